namespace Tumblewick.Play;

/// <summary>The pictures of the friends who stand at one stage of the kit's map.</summary>
public sealed partial class LevelMapAvatars : Component
{
    public const string TemplateName = "LevelMapAvatars";

    /// <summary>The places for pictures, each holding a <see cref="UserAvatar"/> among its children.</summary>
    public List<SceneObject> avatars { get; init; } = [];

    /// <summary>Gives each place a friend's id in order, and removes the places that are left over.</summary>
    public void Set(IReadOnlyList<string> ids)
    {
        for (var j = 0; j < ids.Count && j < avatars.Count; j++)
        {
            if (avatars[j].GetInChildren<UserAvatar>(includeInactive: true) is { } avatar)
            {
                avatar.facebookUserID = ids[j];
                avatars[j].SetActive(true);
                avatar.Refresh();
            }
        }

        for (var j = ids.Count; j < avatars.Count; j++)
        {
            avatars[j].Destroy();
        }
    }
}
