namespace Tumblewick.Play;

/// <summary>A speaker of the tutorial, who comes on at a lower corner in one of the poses among its children.</summary>
public sealed class Character : Presenter
{
    public List<CharacterPose> poses { get; private set; } = [];

    public CharacterPose? currentPose { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        FindPoses();
    }

    public void FindPoses()
    {
        poses = Owner.GetAllInChildren<CharacterPose>(includeInactive: true);
        poses.ForEach(pose => pose.Owner.SetActive(false));
    }

    /// <summary>The pose of that name, or the first pose when none has it.</summary>
    public void SetPose(string? name)
    {
        currentPose = poses.Find(pose => pose.Owner.Name == name) ?? poses.FirstOrDefault();
        poses.ForEach(pose => pose.Owner.SetActive(pose == currentPose));
    }
}
