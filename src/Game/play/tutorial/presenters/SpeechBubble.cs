namespace Tumblewick.Play;

/// <summary>The tutorial's speech bubble: a line of text with an arrow towards the speaker, which waits for the player's tap.</summary>
public sealed class SpeechBubble : Presenter
{
    public required SceneObject arrow { get; init; }

    public required Text label { get; init; }

    /// <summary>The surface that takes the tap; shown only while a line waits for it.</summary>
    public required Button clickHandler { get; init; }

    public bool clicked { get; private set; }

    public SceneObject? arrowConnector { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        clickHandler.Owner.SetActive(false);
        clickHandler.Clicked += OnClick;
    }

    /// <summary>Shows the line whole, with the arrow on the speaker's pose when there is a speaker.</summary>
    public void Say(string text, Character? character)
    {
        label.Value = text;
        if (character.IsAlive() && character.currentPose is { } pose && pose.IsAlive())
        {
            arrowConnector = pose.bubbleConnector;
            arrow.Position = arrowConnector.Position;
            var facing = character.Owner.LocalScale;
            arrow.LocalScale = facing;
            label.Owner.LocalScale = facing;
            arrow.SetActive(true);
        }
        else
        {
            arrow.SetActive(false);
        }

        clicked = false;
        clickHandler.Owner.SetActive(true);
    }

    public void OnClick()
    {
        clicked = true;
        clickHandler.Owner.SetActive(false);
    }
}
