namespace Tumblewick.Ui;

/// <summary>The overlay shown while a scene or a stage is being prepared. The scenes that change place one each.</summary>
public sealed partial class UI_LoadingCharacter : Component
{
    public const string TemplateName = "Prefabs/UI/UI_LoadingCharacter";

    /// <summary>The instance made last.</summary>
    public static UI_LoadingCharacter? current
    {
        get => World.State<Latest>().Instance;
        private set => World.State<Latest>().Instance = value;
    }

    public static void Show() => SetShown(true);

    public static void Hide() => SetShown(false);

    protected override void OnCreate() => current = this;

    private static void SetShown(bool shown)
    {
        if (current.IsAlive())
        {
            current.Owner.SetActive(shown);
        }
    }

    private sealed class Latest
    {
        public UI_LoadingCharacter? Instance { get; set; }
    }
}
