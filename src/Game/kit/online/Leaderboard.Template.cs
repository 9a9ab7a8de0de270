/*
 * Builds the leaderboard popup; the Leaderboard component sits on the column of rows alone,
 * because each load destroys its owner's children and slides that owner sideways.
 */
namespace Tumblewick.Services;

public sealed partial class Leaderboard
{
    public const string TemplatePath = "Prefabs/UI/KitLeaderboard";

    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        var root = t.Popup(1000, 1320);
        root.Ribbon("", tone: Tone.Blue).Label.Owner.Add(new KitPhrase("leaderboard/title"));
        var hollow = root.Inset("Hollow", 880, 1000).At(Anchor.Top, 0, -680);
        hollow.Group("Rows", 840, 960).Column("Board", 14).Owner.Add(new Leaderboard());
    }
}
