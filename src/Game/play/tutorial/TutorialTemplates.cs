/*
 * Builds the object trees that the tutorial runs on, with one method for each template path. Each
 * method adds children and components to the object it is given, and the clips declared at the top
 * move those children by path, such as "Canvas/Tutorial". A renamed child therefore has to change
 * in its clip too. Dialogue and ActionCharacter then drive the results while a script runs.
 */
namespace Tumblewick.Play;

/// <summary>The tutorial's objects: the runner with its canvas and skip button, the bubble, the hand and Morbrook in his poses.</summary>
internal static class TutorialTemplates
{
    /// <summary>
    /// ActionCharacter looks a speaker up by the prefab name stored in the script, so scripts that
    /// use this speaker depend on the exact text.
    /// </summary>
    public const string Morbrook = "Tutorial_Morbrook";

    /// <summary>
    /// Setup in Dialogue switches the canvas off, so this clip has to switch it on at its start or
    /// the fade would stay unseen.
    /// </summary>
    private static readonly Clip CanvasIn = Clip.Once(0.25f).On("Canvas").Active(0, true).On("Canvas/Tutorial").Alpha(0, 1);
    /// <summary>
    /// The order is the reverse of the entrance: the canvas goes off only at the end, once the fade
    /// is done.
    /// </summary>
    private static readonly Clip CanvasOut = Clip.Once(0.25f).On("Canvas/Tutorial").Alpha(1, 0).On("Canvas").Active(1, false);
    private static readonly Clip BubbleIn = Clip.Once(0.3f).On("Panel").Scale(0.6f, (0.7f, 1.06f, Ease.Out), 1).Alpha(0, (0.4f, 1));
    private static readonly Clip BubbleOut = Clip.Once(0.18f).On("Panel").Scale(1, (1, 0.8f, Ease.In)).Alpha(1, 0);
    private static readonly Clip SpeakerIn = Clip.Once(0.4f).On("Stand").Y(-420, (0.75f, 20, Ease.Out), 0);
    private static readonly Clip SpeakerOut = Clip.Once(0.3f).On("Stand").Y(0, (1, -420, Ease.In));

    [Template(ContentUtill.Folder + nameof(Dialogue))]
    private static void Dialogue(SceneObject t)
    {
        var canvas = t.Child("Canvas");
        canvas.Add(new Canvas { SortingLayer = SortingLayers.CanvasGameFront, SortingOrder = 20 });
        var stage = canvas.Group("Tutorial").Stretched();
        var skip = canvas.BigButton("btnSkip", Words.Key("SKIP"), null, Tone.Blue, Glyphs.FastForward, 300, 110).At(Anchor.TopRight, -190, -470);
        var dialogue = t.Add(new Dialogue { Tutorial = stage, btn_Skip = skip });
        skip.Clicked += dialogue.OnSkipBtn;
        t.Add(new EventListenerComponent());
        // Dialogue plays its clips by these two names and waits for each, so they must match its
        // constants.
        t.Clips(("Show", CanvasIn), ("Hide", CanvasOut));
    }

    [Template(ContentUtill.Folder + ActionSay.BubbleTemplate)]
    private static void Bubble(SceneObject t)
    {
        t.Stretched();
        // The whole board takes the tap that goes on, but not the top bar: the pause stays within reach.
        var tap = t.Group("Tap").Stretched(0, 330, 0, 0).Clickable(null);
        tap.Sinks = false;
        var panel = Kit.Picture(t, "Panel", "kit/bubble", 800, 290).At(Anchor.Bottom, 110, 640);
        var label = panel.Label("Text", "", Theme.Body.Sized(46), 720, 220).At(0, 8);
        panel.Icon("Next", Glyphs.Play, 44).At(Anchor.BottomRight, -44, 40).Tinted(Theme.Accent)
            .Owner.Add(new ClipPlayer(Motion.Breathe));
        var arrow = Kit.Picture(t, "Arrow", "kit/bubble_tail", 64, 48).Owner;
        t.Add(new SpeechBubble { arrow = arrow, label = label, clickHandler = tap });
        t.Clips(("Show", BubbleIn), ("Hide", BubbleOut));
    }

    [Template(ContentUtill.Folder + ActionHelper.HandTemplate)]
    private static void Hand(SceneObject t)
    {
        t.Stretched();
        var hand = t.Group("Hand");
        var picture = Kit.Picture(hand, "Glove", "effects/tutorial_hand", 130, 162);
        // The tween starts disabled, so the glove rests until other code enables it.
        picture.Owner.Add(new TweenPosition { duration = 0.9f, style = UITweener.Style.Loop, Enabled = false });
        t.Add(new DialogueHelper());
    }

    [Template(ContentUtill.Folder + Morbrook)]
    private static void Speaker(SceneObject t)
    {
        t.Sized(320, 380);
        // The speaker clips move this child and leave alone the root, which ActionCharacter places
        // at a corner and mirrors on the right.
        var stand = t.Group("Stand", 320, 380).At(Anchor.BottomLeft, 320, 520);
        t.Add(new StandIn());
        // Each pose gets a body of its own, named after the pose and starting in it, with its own
        // connector for the bubble.
        foreach (var pose in (string[])[MorbrookRig.Talk, MorbrookRig.Wave, MorbrookRig.Point, MorbrookRig.Think])
        {
            var body = stand.Group(pose, 320, 380).Scaled(0.95f);
            body.Add(new Rig(MorbrookRig.Model) { StartWith = pose, Mix = 0.15f });
            var mouth = body.Group("Connector").At(90, 250);
            body.Add(new CharacterPose { bubbleConnector = mouth });
        }

        t.Add(new Character());
        t.Clips(("Show", SpeakerIn), ("Hide", SpeakerOut));
    }
}
