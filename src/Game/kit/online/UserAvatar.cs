namespace Tumblewick.Services;

/// <summary>A player's picture: the default until the friend layer has it.</summary>
public sealed class UserAvatar : Component
{
    public Image? image { get; set; }

    /// <summary>Shows the player's own picture, whatever the id.</summary>
    public bool currentUser { get; init; }

    public string facebookUserID { get; set; } = "";

    public Sprite? defaultPicture { get; init; }

    private string Id => currentUser ? Online.MeId : facebookUserID;

    /// <summary>Shows what the friend layer has for the id, and asks for it when it has nothing.</summary>
    public void Refresh()
    {
        var picture = Online.main.IsAlive() ? Online.main.GetOrOrderAvatar(Id, OnDownloaded) : null;
        image?.Sprite = picture ?? defaultPicture;
    }

    protected override void Awake()
    {
        image ??= Owner.Get<Image>();
        ItemCounter.refresh += Refresh;
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDestroy()
    {
        ItemCounter.refresh = ItemCounter.refresh - Refresh ?? delegate { };
        if (Online.main.IsAlive())
        {
            StopListening();
        }
    }

    private void OnDownloaded(string id, Sprite picture)
    {
        if (id != Id)
        {
            return;
        }

        if (this.IsAlive())
        {
            image?.Sprite = picture;
        }

        StopListening();
    }

    private void StopListening() => Online.main.onAvatarDownloaded = Online.main.onAvatarDownloaded - OnDownloaded ?? delegate { };
}
