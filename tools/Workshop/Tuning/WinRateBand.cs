using System.Text.Json.Serialization;

namespace Tumblewick.Workshop;

/// <summary>
/// The win rates, in percent, that the automatic player should reach on a stage, without boosters or continues. The opening
/// stages are won nearly always, the early ones mostly; from stage 51 on a stage lies between 40 and 80, except that every fifth
/// from 55 on is a hard one and the stage after it an easier one, a breather.
/// </summary>
internal sealed record WinRateBand(
    [property: JsonPropertyName("kind")] string Kind,
    [property: JsonPropertyName("low")] double Low,
    [property: JsonPropertyName("high")] double High)
{
    public const int LastOpening = 15;
    public const int LastEarly = 50;
    public const int FirstHard = 55;
    public const int HardEvery = 5;

    /// <summary>The rate that tuning aims at.</summary>
    [JsonIgnore]
    public double Middle => (Low + High) / 2;

    public static WinRateBand For(int stage) => stage switch
    {
        <= LastOpening => new("opening", 85, 100),
        <= LastEarly => new("early", 60, 100),
        >= FirstHard when (stage - FirstHard) % HardEvery == 0 => new("hard", 20, 40),
        > FirstHard when (stage - FirstHard) % HardEvery == 1 => new("easier", 60, 80),
        _ => new("usual", 40, 80),
    };

    public bool Holds(double rate) => rate >= Low && rate <= High;

    /// <summary>How far the rate lies outside the band, in points; 0 inside it.</summary>
    public double Distance(double rate) => Math.Max(0, Math.Max(Low - rate, rate - High));

    public override string ToString() => $"{Kind} {Low:0}-{High:0} %";
}
