namespace Tumblewick.Content;

/// <summary>What the special chips share: their colour, their gauge report, their carpet and how they go off.</summary>
internal static class BombKit
{
    private const string CarpetName = "CarpetTile";

    /// <summary>A physical colour stays, as when a match painted the new chip; anything else becomes a colour of the stage.</summary>
    public static ItemColor Settled(ItemColor color) => color.IsPhysicalColor() ? color : ChipRules.StageColour();

    /// <summary>Reports a special chip's gauge points when it has any.</summary>
    public static void ReportGauge(ILiveContentUtill content)
    {
        if (content.DestroyPoint > 0 && SessionInfo.current is { } session)
        {
            session.AddGameGauge(content.DestroyPoint, content.Owner.Name);
        }
    }

    /// <summary>Whether the cell lies on carpet, which a blast from it spreads.</summary>
    public static bool HasCarpet(Slot? slot) => slot.IsAlive() && slot.CheckModifier(modifier => modifier.Owner.Name == CarpetName);

    public static bool HasCarpet(int2 position) => HasCarpet(Slot.allActive.GetValueOrDefault(position));

    /// <summary>Sets a chip off where it lies: its cell takes the hit, and the chip too when it has left the cell.</summary>
    public static void Explode(IChip bomb)
    {
        var home = bomb.slot;
        if (home.IsAlive())
        {
            home.HitAndScore();
        }

        if (!home.IsAlive() || home.chip != bomb)
        {
            bomb.Hit(null);
        }
    }

    /// <summary>Emits a content's destroying effect once more, at a point, in a colour, and lets the content aim it.</summary>
    public static IEffect? EmitDestroyingEffect(ISlotContent content, Vector2 at, ItemColor color) =>
        content.destroyingEffect.IsAlive() ? Play(content.destroyingEffect, at, color, content.OnCreateDestroyingEffect) : null;

    /// <summary>Emits an effect at a point, painted in a physical colour, lets the caller adjust it, and plays it.</summary>
    public static T Play<T>(T template, Vector2 at, ItemColor color, Action<IEffect>? adjust = null)
        where T : IEffect
    {
        var effect = ContentUtill.Emit(template);
        effect.Owner.Position = at;
        if (color.IsPhysicalColor())
        {
            effect.Repaint(color);
        }

        adjust?.Invoke(effect);
        effect.Play();
        return effect;
    }
}
