using ScottPlot;
using Color = ScottPlot.Color;

namespace Tumblewick.Workshop;

/// <summary>
/// The picture of win rate by stage: each run of stages with one band is a shaded strip from the band's low to its high rate,
/// the hard stages' strips in a colour of their own; each stage is a dot, a hard one a triangle.
/// </summary>
internal static class WinRatePlot
{
    private static readonly Color UsualBand = Color.FromHex("#9BC59D").WithAlpha(0.45);
    private static readonly Color HardBand = Color.FromHex("#E58F65").WithAlpha(0.55);
    private static readonly Color UsualStage = Color.FromHex("#2F4858");
    private static readonly Color HardStage = Color.FromHex("#B23A48");

    public static void Save(IReadOnlyList<StageSummary> summaries, string file, int width, int height)
    {
        var plot = new Plot();
        var ordered = summaries.OrderBy(summary => summary.Stage).ToList();
        var named = new HashSet<bool>();
        foreach (var strip in Strips(ordered))
        {
            var (band, hard) = (strip[0].Band, strip[0].Band.Kind == "hard");
            var shade = plot.Add.Rectangle(strip[0].Stage - 0.5, strip[^1].Stage + 0.5, band.Low, band.High);
            (shade.FillColor, shade.LineWidth) = (hard ? HardBand : UsualBand, 0);
            shade.LegendText = named.Add(hard) ? (hard ? "hard stage's band" : "band") : "";
        }

        Dots(plot, [.. ordered.Where(summary => summary.Band.Kind != "hard")], UsualStage, MarkerShape.FilledCircle, "stage");
        Dots(plot, [.. ordered.Where(summary => summary.Band.Kind == "hard")], HardStage, MarkerShape.FilledTriangleUp, "hard stage");
        plot.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericAutomatic { IntegerTicksOnly = true };
        plot.Axes.SetLimits(ordered[0].Stage - 1, ordered[^1].Stage + 1, 0, 101);
        plot.Title($"Win rate of the automatic player, {ordered.Sum(summary => summary.Runs) / ordered.Count} attempts a stage");
        plot.XLabel("stage");
        plot.YLabel("won (%)");
        plot.ShowLegend(Alignment.LowerLeft);
        plot.SavePng(file, width, height);
    }

    /// <summary>The stages in runs of one band and of next numbers.</summary>
    private static List<List<StageSummary>> Strips(List<StageSummary> ordered)
    {
        var strips = new List<List<StageSummary>>();
        foreach (var summary in ordered)
        {
            if (strips is [.., var last] && last[^1].Band == summary.Band && last[^1].Stage + 1 == summary.Stage)
            {
                last.Add(summary);
            }
            else
            {
                strips.Add([summary]);
            }
        }

        return strips;
    }

    private static void Dots(Plot plot, List<StageSummary> stages, Color color, MarkerShape shape, string legend)
    {
        if (stages is [])
        {
            return;
        }

        var dots = plot.Add.Scatter(stages.Select(stage => (double)stage.Stage).ToArray(), stages.Select(stage => stage.Rate).ToArray(), color);
        (dots.LineWidth, dots.MarkerShape, dots.MarkerSize, dots.LegendText) = (0, shape, 6, legend);
    }
}
