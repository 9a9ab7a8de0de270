namespace Tumblewick.Workshop;

/// <summary>The bench's bare scene, to look at: <c>--screen Bare</c>.</summary>
internal static class BenchPreviews
{
    [Preview("Bare")]
    private static void Bare() => BareScene.Build();
}
