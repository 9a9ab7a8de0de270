namespace Tumblewick.Content;

/// <summary>What the board objects with a behaviour of their own ask of the board and the stage alike.</summary>
internal static class ChipRules
{
    /// <summary>The colours of the stage; every fruit away from a stage.</summary>
    public static List<ItemColor> StageColours() =>
        SessionInfo.current is { colorMask.Count: > 0 } session ? [.. session.colorMask.Values] : [.. ItemColorUtils.physiscalColors];

    /// <summary>A colour of the stage at random; any fruit away from a stage.</summary>
    public static ItemColor StageColour() => Rng.Play.Pick(StageColours());

    /// <summary>A block lies over the content's slot, so that it stands still and hears nothing beside it.</summary>
    public static bool IsCovered(ISlotContent content) => content.slot.IsAlive() && content.slot.block.IsAlive();

    /// <summary>The content is active and no block covers it.</summary>
    public static bool TakesPart(ISlotContent content) =>
        content.IsAlive() && content.isActiveContent && content.slot!.GetCurrentContent() is IChip;

    /// <summary>Whether a content whose destruction begins was hit by a match.</summary>
    public static bool WasMatched(ISlotContent content) => content.context is { reason: HitReason.Matching };

    /// <summary>Scores a destroyed content by its code in its cell.</summary>
    public static void Score(this ISlotContent content, string code, bool direct = false) =>
        SessionInfo.current?.AddScorePoint(content.slot.OrNull(), code, content.Owner.Name, direct);

    /// <summary>The value of a design generator's switch for a kind in that slot; 0 when there is no generator or no switch.</summary>
    public static int GeneratorSwitch(SlotSettings slot, string kind)
    {
        var key = string.Format(CultureInfo.InvariantCulture, GeneratedWithCondition.keyFormat, kind);
        var generator = slot.content.Find(entry => entry.name == ContentKinds.Generator);
        return generator is not null && generator.HasParameter(key) ? generator[key].Int : 0;
    }
}
