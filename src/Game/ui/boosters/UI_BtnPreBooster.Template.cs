namespace Tumblewick.Ui;

public sealed partial class UI_BtnPreBooster
{
    private const string LockedClip = "Locked";
    private const string ChosenClip = "Chosen";
    private const string LockedSound = "OutGame/denied";

    private static readonly Clip Refused = Motion.Shake.Lasting(0.35f);
    private static readonly Clip Glowing = Clip.Loop(1.2f).Alpha(0.7f, 1, 0.7f).Scale(0.97f, 1.04f, 0.97f);

    /// <summary>The pre-stage items of the stage popup, in the order of the item table.</summary>
    public static readonly eItemType[] Items = [eItemType.Pre_rainbow, eItemType.Pre_set, eItemType.Pre_moveplus];

    /// <summary>A tile of a side: the item on a card, its count or a plus below right, and a tick with a glow once it is taken.</summary>
    public static UI_BtnPreBooster Build(IScenePart parent, eItemType item, float side)
    {
        var holder = parent.Group($"btn{item}", side, side);
        holder.Add(new EventListenerComponent());
        holder.Add(new ClipPlayer().Add(LockedClip, Refused).Add(ChosenClip, Motion.Bump));
        var card = holder.Card("Card", side, side);
        card.BorderScale = side / 160;
        var icon = card.Icon("imgIcon", null, side * 0.74f).At(0, side * 0.05f);
        var locked = card.Icon("goLocked", Glyphs.Lock, side * 0.5f).At(0, side * 0.02f).Hidden();

        // Over the card and under the badges, so that the count stays readable while the glow runs round the card.
        var check = card.Group("goCheck", side, side).Hidden();
        check.Picture("Halo", "boosters/halo", side * 1.3f, side * 1.3f).Owner.Add(new ClipPlayer(Glowing));
        check.Icon("Tick", Glyphs.Check, side * 0.42f).At(Anchor.TopLeft, side * 0.12f, -side * 0.1f);
        var badge = side * 0.36f;
        var amount = card.Badge("goAmount", "0", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        var more = card.Badge("goMore", "", Tone.Green, badge, badge).At(Anchor.BottomRight, -badge * 0.2f, badge * 0.2f);
        more.Face.Icon("Plus", Glyphs.Plus, badge * 0.7f).At(0, badge * 0.04f);
        var tile = holder.Add(new UI_BtnPreBooster
        {
            eItemType = item,
            imgIcon = icon,
            goLocked = locked.Owner,
            goMore = more.Owner,
            goCheck = check,
            goAmount = amount.Owner,
            txtCount = amount.Label,
        });
        card.Clickable(tile.OnClick);
        return tile;
    }
}
