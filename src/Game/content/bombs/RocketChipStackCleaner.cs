namespace Tumblewick.Content;

/// <summary>Drops every rocket's reservation each time the board settles, also those of rockets still in flight.</summary>
public sealed class RocketChipStackCleaner : Reaction
{
    public override int GetPriority() => 0;

    public override ReactionType GetReactionType() => ReactionType.Match;

    public override bool IsEnable() => true;

    public override IEnumerator React()
    {
        RocketChip.stack.Clear();
        yield break;
    }
}
