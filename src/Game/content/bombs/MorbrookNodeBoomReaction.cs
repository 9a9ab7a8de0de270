namespace Tumblewick.Content;

/// <summary>The gauge bomb as a reaction: it reports itself switched off, so the gauge bomb never goes off by itself.</summary>
public sealed class MorbrookNodeBoomReaction : Reaction
{
    public override int GetPriority() => 99;

    public override ReactionType GetReactionType() => ReactionType.ALL;

    public override bool IsEnable() => false;

    public override IEnumerator React()
    {
        var session = SessionInfo.current!;
        if (session.IsCompleteTarget() || !session.UseGameGauge())
        {
            yield break;
        }

        var boom = ContentUtill.GetPrefab<MorbrookNodeBoom>(MorbrookNodeBoom.TemplateName);
        if (!boom.IsAlive())
        {
            yield break;
        }

        var live = ContentUtill.Emit(boom);
        AudioAssistant.Shot("InGame/gauge_charge");
        live.Owner.Position = new Vector2(session.GameGaugePoint.X, session.GameGaugePoint.Y);
        yield return live.Logic();
        yield return Wait.Seconds(0.3f);
        yield return ReactionResult.GravityAndRepeate;
    }
}
