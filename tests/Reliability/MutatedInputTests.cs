/*
 * Damages the file and the tutorial script of stage 13 many times over and hands each copy to its
 * reader in a launched game. Launched starts the game and waits for LevelAssistant, which both
 * tests need before they can ask for a design. An exception that a test doesn't expect ends the
 * sampling and fails it.
 */
using System.Text;
using CsCheck;
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Play;

namespace Tumblewick.Tests.Reliability;

/// <summary>Damaged copies of good inputs: each reader answers a clear error or its default, and never anything else.</summary>
public sealed class MutatedInputTests
{
    /// <summary>
    /// The caller owns the world and disposes of it.
    /// </summary>
    private static ServiceWorld Launched()
    {
        var world = new ServiceWorld();
        Launch.Begin();
        world.RunUntil(() => LevelAssistant.main.IsAlive(), 20);
        return world;
    }

    [Fact]
    public void A_damaged_stage_file_is_read_or_refused_with_the_stage_s_own_error()
    {
        using var world = Launched();
        var file = $"Levels/level_{Table_stage_database.Data[13].LevelID}";
        var good = Resources.Bytes(file)!;

        Mutations.Of(good).Sample(bytes =>
        {
            Resources.Replace(file, bytes);
            // Comes after the replacement, so that GetDesign reads the new bytes and not a design
            // from an earlier round.
            LevelAssistant.main.Clear();
            try
            {
                // Reading without an error is as good an outcome as the stage's own error, so the
                // design itself isn't checked.
                _ = LevelAssistant.main.GetDesign(13);
            }
            catch (StageFileException)
            {
            }
        }, iter: Mutations.Count, threads: 1);
    }

    [Fact]
    public void A_damaged_tutorial_script_gives_the_actions_that_still_read()
    {
        using var world = Launched();
        var entry = LevelAssistant.main.GetDesign(13).extensions.OfType<ILevelExtension.LevelExtensionInfo>().Single(extension => extension.prefab is Dialogue);
        var good = Dialogue.GetActionParameter(entry).Text;

        Mutations.Of(good).Sample(text =>
        {
            // A fresh clone for each round keeps one round's damage out of the next.
            var copy = entry.Clone();
            Dialogue.GetActionParameter(copy).Text = text;
            Assert.All(Dialogue.GetActionList(copy), action => Assert.NotNull(action));
        }, iter: Mutations.Count, threads: 1);
    }
}
