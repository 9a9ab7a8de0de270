namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>Where the gauge bomb starts; this value means that it has not been looked for yet.</summary>
    private static readonly Vector2 unlocated = Vector2.One;

    /// <summary>The booster gauge. Nothing in play raises it, so the gauge bomb never fires on its own.</summary>
    public float GameGauge { get; set; }

    public float GameGaugeMax { get; set; } = 200;

    /// <summary>What one gauge bomb spends, and the divisor of the ratio that the display shows.</summary>
    public float GameGaugeCost { get; set; } = 100;

    public Vector2 GameGaugePoint { get; set; } = unlocated;

    public bool CanGameGauge() => GameGauge >= GameGaugeCost;

    public float GetGameGaugePer() => GameGauge / GameGaugeCost;

    /// <summary>Notes a special chip's gauge points in the play log and plays the charge; the gauge itself stays where it is.</summary>
    public void AddGameGauge(float point, string log)
    {
        if (isClear)
        {
            return;
        }

        SessionAssistant.main._PlayLog.gauge += (int)point;
        AudioAssistant.Shot("InGame/gauge_charge");
        GameGauge = Math.Min(GameGauge, GameGaugeMax);
        EventMessegeMgr.SendMsg(MessegeString.event_InGameGauge, GetGameGaugePer());
    }

    /// <summary>Spends one gauge bomb's worth.</summary>
    /// <returns>False when the gauge holds too little.</returns>
    public bool UseGameGauge()
    {
        if (GameGauge < GameGaugeCost)
        {
            return false;
        }

        if (GameGaugePoint == unlocated && ObjectTag.GetFirst("GaugeBoomPoint") is { } point)
        {
            GameGaugePoint = point.Position;
        }

        GameGauge -= GameGaugeCost;
        EventMessegeMgr.SendMsg(MessegeString.event_InGameGauge, GetGameGaugePer());
        return true;
    }
}
