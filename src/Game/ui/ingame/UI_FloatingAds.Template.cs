/*
 * Builds the parcel's part of the stage display: three turning points at each side, the goal, the
 * parcel with its video badge and the reward bubble. The component receives them all through its
 * required properties and moves only the box, so that whatever hangs on the box travels along.
 */
namespace Tumblewick.Ui;

public sealed partial class UI_FloatingAds
{
    private static readonly float[] TurnHeights = [420, 120, -180];

    /// <summary>
    /// Plays on the picture inside goBox, not on goBox itself, whose position Update sets during a
    /// flight.
    /// </summary>
    private static readonly Clip Sway = Clip.Loop(2.4f).Y(-8, 10, -8).Turn(-4, 4, -4);

    /// <summary>Adds the parcel, its turning points at both sides and its goal in the lower left corner to a full-screen display.</summary>
    public static UI_FloatingAds Build(SceneObject display)
    {
        var layer = display.Group(nameof(UI_FloatingAds)).Stretched();
        layer.Add(new EventListenerComponent());
        SceneObject[] left = [.. TurnHeights.Select((y, i) => layer.Group($"Left{i}").At(Anchor.Left, 110, y))];
        SceneObject[] right = [.. TurnHeights.Select((y, i) => layer.Group($"Right{i}").At(Anchor.Right, -110, y))];
        var goal = layer.Group("tfGoal").At(Anchor.BottomLeft, 120, 330);

        var box = layer.Group("goBox", 180, 252).Hidden();
        box.Picture("Parcel", "lobby/parcel", 180, 252).Owner.Add(new ClipPlayer(Sway));
        box.Badge("Video", "", Tone.Blue, 70, 70).At(Anchor.BottomRight, 0, 10).Face.Icon("Icon", Glyphs.Video, 44);
        var bubble = UI_AdsBubble.Build(box).At(Anchor.Top, 60, 70);
        bubble.Owner.Add(new ClipPlayer(Motion.Breathe));

        var ads = layer.Add(new UI_FloatingAds
        {
            tfRotationLeftPoints = left,
            tfRotationRightPoints = right,
            tfGoal = goal,
            goBox = box,
            uIAdsBubble = bubble,
        });
        // Comes last because the handler belongs to the finished component.
        box.Clickable(ads.OnBtnClick);
        return ads;
    }
}
