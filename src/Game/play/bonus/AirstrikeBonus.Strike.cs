namespace Tumblewick.Play;

public sealed partial class AirstrikeBonus
{
    /// <summary>One strike costs a move: its own cell is hit bare, and the eight around it share one blast.</summary>
    public static void Strike(Slot target)
    {
        SessionInfo.current!.BurnMove(1);
        target.Hit(null);
        var around = Utils.allSides.Select(side => Slot.allActive.GetValueOrDefault(target.position + side)).OfType<Slot>().ToList();
        var context = new HitContext(around, HitReason.BombExplosion, hasCarpet: false);
        around.ForEach(slot => slot.Hit(context));
        GameCamera.main.OrNull()?.Shake(0.08f, 0.12f);
    }
}
