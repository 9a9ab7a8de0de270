/*
 * Assembles one booster button's scene objects and hands them to the component that switches them.
 * Build nests a card in a square holder: the halo sits on the holder, while the icon, veil, lock
 * and badges sit on the card. Halo, veil and lock start hidden and the icon's tween starts
 * disabled; Highlight later shows either the halo with the tween, or the veil.
 */
namespace Tumblewick.Play;

public sealed partial class UI_IngameBoosterButton
{
    private static readonly Clip Refused = Motion.Shake.Lasting(0.35f);

    /// <summary>The chosen button's glow breathes while it waits.</summary>
    private static readonly Clip Glowing = Clip.Loop(1.2f).Alpha(0.7f, 1, 0.7f).Scale(0.97f, 1.04f, 0.97f);

    /// <summary>A button of the stage's booster bar, as a part of the bar's template: a card of that side with the item's icon.</summary>
    public static UI_IngameBoosterButton Build(IScenePart parent, eItemType item, IBooster? booster, float side)
    {
        var holder = parent.Group($"btn{item}", side, side);
        holder.Add(new EventListenerComponent());
        holder.Add(new ClipPlayer().Add(LockedClip, Refused));
        var halo = holder.Picture("imgHighlight", "boosters/halo", side * 1.3f, side * 1.3f).Hidden();
        halo.Owner.Add(new ClipPlayer(Glowing) { RandomPhase = false });
        var card = holder.Card("Card", side, side);
        // Scales the border with the button: a side of 160 gives 1, a side of 80 gives 0.5.
        card.BorderScale = side / 160;
        var icon = card.Icon("imgIcon", null, side * 0.74f).At(0, side * 0.05f);
        var pulse = icon.Owner.Add(new TweenScale
        {
            from = Vector2.One,
            to = new(1.12f),
            duration = 0.5f,
            style = UITweener.Style.PingPong,
            animationCurve = Ease.Smooth,
            Enabled = false,
        });
        var veil = card.Picture("imgHide", "boosters/veil").Stretched().Hidden();
        var locked = card.Icon("imgLocked", Glyphs.Lock, side * 0.5f).At(0, side * 0.02f).Hidden();
        var badge = side * 0.36f;
        // Shares its size and corner with imgMore, so the two would overlap if both were shown.
        // For a side of 100 each is 36 wide, offset by (-7.2, 7.2).
        var amount = card.Badge("imgAmount", "0", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        var more = card.Badge("imgMore", "", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        more.Face.Icon("Plus", Glyphs.Plus, badge * 0.7f).At(0, badge * 0.04f);
        // No handler yet: the component takes this button in its initializer, so OnClick can be
        // attached only once the component exists.
        var press = card.Clickable(null);
        var component = holder.Add(new UI_IngameBoosterButton
        {
            eItemType = item,
            booster = booster,
            button = press,
            imgIcon = icon,
            imgLocked = locked.Owner,
            imgMore = more.Owner,
            imgAmount = amount.Owner,
            imgHighlight = halo.Owner,
            imgHide = veil.Owner,
            txtCount = amount.Label,
            HighlightAni = pulse,
        });
        press.Clicked += component.OnClick;
        return component;
    }
}
