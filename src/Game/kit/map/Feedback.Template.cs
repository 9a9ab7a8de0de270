/*
 * Builds the praise message's template: a hidden plate with a label, a player for the Showing clip
 * and the Feedback component that ties them together.
 */
namespace Tumblewick.Play;

public sealed partial class Feedback
{
    public const string TemplateName = "Feedback";

    /// <summary>Pops in, holds for a second and a half and fades, and is hidden in between.</summary>
    private static readonly Clip Showing = Clip.Once(2.4f).On("Message").Active(0, true)
        .Scale(0, (0.15f, 1.15f, Ease.Out), (0.25f, 1), (0.85f, 1), (1, 0.8f)).Alpha(0, (0.12f, 1), (0.8f, 1), (1, 0)).Active(1, false);

    [Template("Prefabs/UI/" + TemplateName)]
    private static void Build(SceneObject t)
    {
        t.Stretched();
        var message = t.Plate("Message", Tone.Berry, 640, 260).At(0, 220);
        var label = message.Label("txtMessage", "", Theme.On(Tone.Berry, 96), 560, 220).At(0, 10);
        message.Owner.SetActive(false);
        // The clip goes in under ClipName, the name Show uses both to play it and to test whether
        // a message is still on screen.
        t.Add(new Feedback { animation = t.Add(new ClipPlayer().Add(ClipName, Showing)), text = label });
    }
}
