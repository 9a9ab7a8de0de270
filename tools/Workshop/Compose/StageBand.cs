namespace Tumblewick.Workshop;

/// <summary>
/// The win rate of the automatic player that a composed stage aims at: every fifth stage a hard one, the stage after it easier,
/// the others in the middle of the usual band.
/// </summary>
internal readonly record struct StageBand(double Low, double High, double Aim)
{
    public const int FewestMoves = 15;
    public const int MostMoves = 40;

    public static StageBand Of(int stage) => (stage % 5) switch
    {
        0 => new StageBand(0.2, 0.4, 0.3),
        1 => new StageBand(0.6, 0.8, 0.7),
        _ => new StageBand(0.4, 0.8, 0.55),
    };

    public bool Holds(double rate) => rate >= Low - 1e-9 && rate <= High + 1e-9;

    public override string ToString() => $"{Low * 100:0}-{High * 100:0} %";
}
