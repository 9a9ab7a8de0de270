namespace Tumblewick.Play;

/// <summary>Starts a session for the selected design, unless a kit panel is still moving.</summary>
public sealed class StartLevelButton : Component
{
    public static void OnClick()
    {
        if (CPanel.uiAnimation == 0)
        {
            SessionAssistant.main.StartSession();
        }
    }

    protected override void Awake() => Owner.Get<Button>()?.Clicked += OnClick;
}
