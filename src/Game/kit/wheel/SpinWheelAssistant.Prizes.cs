namespace Tumblewick.Play;

public sealed partial class SpinWheelAssistant
{
    /// <summary>The wheel's twelve prizes, in sector order: coins and lives mostly, boosters rarer, the big purse rarest.</summary>
    public static List<Reward> Prizes() =>
    [
        new(ItemID.coin, 50, 20) { icon = Sprite.Named(Glyphs.Coin) },
        new(ItemID.life, 1, 14) { icon = Sprite.Named("kit/heart") },
        new(ItemID.extramoves, 1, 8) { type = Reward.Type.Rare, icon = Sprite.Named("icons/continue_moves_icon") },
        new(ItemID.coin, 100, 12) { icon = Sprite.Named(Glyphs.Coin) },
        new(ItemID.paint, 1, 6) { type = Reward.Type.Rare, icon = Sprite.Named("bombs/cake") },
        new(ItemID.life, 2, 10) { icon = Sprite.Named("kit/heart") },
        new(ItemID.coin, 1000, 1) { type = Reward.Type.Unique, icon = Sprite.Named(Glyphs.Coin) },
        new(ItemID.coin, 25, 20) { icon = Sprite.Named(Glyphs.Coin) },
        new(ItemID.firework, 1, 6) { type = Reward.Type.Rare, icon = Sprite.Named("bombs/rocket_red") },
        new(ItemID.spin, 1, 8) { icon = Sprite.Named("glyphs/replay") },
        new(ItemID.pearl, 1, 5) { type = Reward.Type.Rare, icon = Sprite.Named("chips/pearl") },
        new(ItemID.coin, 250, 4) { type = Reward.Type.Unique, icon = Sprite.Named(Glyphs.Coin) },
    ];
}
