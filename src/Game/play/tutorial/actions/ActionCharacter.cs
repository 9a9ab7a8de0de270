/*
 * Controls which speaker stands at each lower corner during a tutorial. All steps of this kind
 * share two tables: the speakers made so far, and the one shown at each corner. The start hook of
 * each step makes its speaker ahead of time and leaves it inactive, so Logic only has to hide,
 * pose or show what exists. The end hook destroys the speakers and clears both tables for the next
 * tutorial.
 */
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Brings a speaker on at a lower corner in a pose, changes the pose of the one there, or takes the corner's speaker off.</summary>
public sealed class ActionCharacter : ActionInfo
{
    /// <summary>
    /// Scripts store the number, not the name, so renumbering would change what existing scripts
    /// mean; a missing attribute reads as 0, Left.
    /// </summary>
    public enum Corner
    {
        Left = 0,
        Right = 1,
    }

    public enum ActionType
    {
        Show = 0,
        Hide = 1,
    }

    public string prefab { get; set; } = "";

    public Corner corner { get; set; }

    public ActionType type { get; set; }

    public string? pose { get; set; }

    /// <summary>Every speaker made for the running tutorial, by corner and template.</summary>
    public static Dictionary<Corner, Dictionary<string, Character>>? characters
    {
        get => World.State<Shared>().Characters;
        set => World.State<Shared>().Characters = value;
    }

    /// <summary>The speaker shown at each corner.</summary>
    public static Dictionary<Corner, Character?>? current
    {
        get => World.State<Shared>().Current;
        set => World.State<Shared>().Current = value;
    }

    /// <summary>
    /// A speaker that was destroyed but is still in the table counts as none.
    /// </summary>
    public static Character? ShownAt(Corner corner) => current?.GetValueOrDefault(corner) is { } shown && shown.IsAlive() ? shown : null;

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("prefab", prefab);
        xml.SetAttributeValue("corner", Written((int)corner));
        xml.SetAttributeValue("type", Written((int)type));
        // A null pose writes no attribute, and a missing attribute reads back as null.
        xml.SetAttributeValue("pose", pose);
    }

    public override void Deserialize(XElement xml)
    {
        prefab = Text(xml, "prefab", "");
        corner = (Corner)Integer(xml, "corner", 0);
        type = (ActionType)Integer(xml, "type", 0);
        pose = xml.Attribute("pose")?.Value;
    }

    public override void OnDialogueStart()
    {
        // Every step of this kind runs this hook, so only the first creates the tables and the
        // later ones add to them.
        current ??= new() { [Corner.Left] = null, [Corner.Right] = null };
        characters ??= [];
        var byTemplate = characters.TryGetValue(corner, out var found) ? found : characters[corner] = [];
        // Steps with the same corner and template share one speaker, while the same template at
        // both corners gives two. The runner sets dialogue before this hook, as the speaker needs
        // it for a parent.
        if ((byTemplate.GetValueOrDefault(prefab) is { } made && made.IsAlive()) || dialogue is null
            || ContentUtill.GetPrefab<Character>(prefab) is not { } template)
        {
            return;
        }

        var speaker = ContentUtill.Emit(template);
        speaker.Owner.SetParent(dialogue.Tutorial, keepWorld: false);
        speaker.Owner.At(corner == Corner.Left ? Anchor.BottomLeft : Anchor.BottomRight, 0, 0);
        // A negative width mirrors the speaker at the right corner, so one template serves both
        // sides.
        speaker.Owner.LocalScale = new Vector2(corner == Corner.Left ? 1 : -1, 1);
        speaker.Owner.SetActive(false);
        byTemplate[prefab] = speaker;
    }

    public override IEnumerator Logic()
    {
        var shown = ShownAt(corner);
        // Lets a clip that is still playing finish before the speaker is hidden or changed.
        while (shown.IsAlive() && shown.animator.IsAlive() && shown.animator.IsPlaying())
        {
            yield return null;
        }

        if (type == ActionType.Hide)
        {
            // Hiding goes by corner alone: whoever stands there leaves, whatever prefab the step
            // names.
            if (shown.IsAlive())
            {
                yield return dialogue!.StartRoutine(shown.Hide());
                current![corner] = null;
            }

            yield break;
        }

        if (characters?.GetValueOrDefault(corner)?.GetValueOrDefault(prefab) is not { } speaker || !speaker.IsAlive())
        {
            yield break;
        }

        if (shown.IsAlive() && shown != speaker)
        {
            yield return dialogue!.StartRoutine(shown.Hide());
            // Clearing the local as well makes the test below treat the corner as empty, so the
            // new speaker gets its entrance.
            current![corner] = shown = null;
        }

        speaker.SetPose(pose);
        // If the same speaker already stands here, only its pose changes and no entrance plays.
        if (!shown.IsAlive())
        {
            current![corner] = speaker;
            yield return dialogue!.StartRoutine(speaker.Show());
        }
    }

    /// <summary>
    /// The first step to get here destroys the speakers of all steps and clears the tables; later
    /// ones find null and do nothing. It also runs on a skip.
    /// </summary>
    public override void OnDialogueComplete()
    {
        foreach (var speaker in characters?.Values.SelectMany(byTemplate => byTemplate.Values) ?? [])
        {
            if (speaker.IsAlive())
            {
                speaker.Kill();
            }
        }

        (characters, current) = (null, null);
    }

    public override string GetDetails() => $"{type} {prefab} {pose}";

    private sealed class Shared
    {
        public Dictionary<Corner, Dictionary<string, Character>>? Characters { get; set; }

        public Dictionary<Corner, Character?>? Current { get; set; }
    }
}
