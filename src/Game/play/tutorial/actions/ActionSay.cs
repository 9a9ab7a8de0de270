/*
 * Shares one speech bubble, held in world state, among the say steps. OnDialogueStart emits it
 * inactive under the tutorial's object; Logic fills it, shows it, waits for the tap and hides it;
 * OnDialogueComplete kills it and clears the reference. Say must run before the wait, since it
 * resets clicked and brings up the surface that takes the tap.
 */
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Says a line of the tutorial's texts in the bubble, towards the speaker at a corner, and waits for the player's tap.</summary>
public sealed class ActionSay : ActionInfo
{
    public const string BubbleTemplate = "SpeechBubble";

    public ActionCharacter.Corner corner { get; set; }

    /// <summary>The code name of the line in the tutorial's texts.</summary>
    public string codename { get; set; } = "";

    /// <summary>The one bubble of the running tutorial.</summary>
    public static SpeechBubble? bubble
    {
        get => World.State<Shared>().Bubble;
        set => World.State<Shared>().Bubble = value;
    }

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("corner", Written((int)corner));
        xml.SetAttributeValue("key", codename);
    }

    public override void Deserialize(XElement xml)
    {
        corner = (ActionCharacter.Corner)Integer(xml, "corner", 0);
        codename = Text(xml, "key", "");
    }

    public override void OnDialogueStart()
    {
        if (bubble.IsAlive() || dialogue is null)
        {
            return;
        }

        bubble = ContentUtill.Emit<SpeechBubble>(BubbleTemplate);
        bubble.Owner.SetParent(dialogue.Tutorial, keepWorld: false);
        bubble.Owner.Stretched();
        // Logic plays the Show animation only for an inactive bubble, so it has to start out that
        // way.
        bubble.Owner.SetActive(false);
    }

    public override IEnumerator Logic()
    {
        if (!bubble.IsAlive())
        {
            yield break;
        }

        var row = Table_tutorial_database.Data.Values.FirstOrDefault(entry => entry.codename == codename);
        // A code name without a row is shown as it stands, so the step still runs and still waits
        // for its tap.
        var text = row is null ? codename : Localization.Get.GetTutorialText(row);
        bubble.Say(text, ActionCharacter.ShownAt(corner));
        if (!bubble.Owner.IsActive)
        {
            yield return dialogue!.StartRoutine(bubble.Show());
        }

        // Polled once a frame; the bubble's OnClick sets the flag.
        while (!bubble.clicked)
        {
            yield return null;
        }

        // Hide ends by deactivating the bubble, so the next line plays Show again.
        yield return dialogue!.StartRoutine(bubble.Hide());
    }

    public override void OnDialogueComplete()
    {
        if (bubble.IsAlive())
        {
            bubble.Kill();
        }

        bubble = null;
    }

    public override string GetDetails() => codename;

    private sealed class Shared
    {
        public SpeechBubble? Bubble { get; set; }
    }
}
