/*
 * Plays a stage twice with one seed, once in a fresh world and once in a world already used, and
 * compares the lists of moves and score that StageAttempt.Play fills. The used world has either
 * played another stage to its end or had a board removed in the middle of play. Equal lists mean
 * that nothing left behind reached the second board. Each host is disposed before the next is
 * made.
 */
using Tumblewick.Board;
using Tumblewick.Workshop;
using Varnok.GameCore;

namespace Tumblewick.Tests.Workshop;

/// <summary>Whatever a stage leaves behind must not change the next one: a board's state lives and ends with the board.</summary>
public sealed class SameWorldTests
{
    private static string Folder => Path.Combine(Repository.Root, "assets", "stages", "showcase");

    [Theory]
    [InlineData("household", "blocks")]
    [InlineData("bombs", "chips")]
    [InlineData("mixed-cellar", "mixed-parlour")]
    [InlineData("tiles", "tiles")]
    [InlineData("water", "belts")]
    [InlineData("belts", "water")]
    [InlineData("balloons", "balloons")]
    public void A_stage_played_after_another_in_the_same_world_plays_as_in_a_fresh_world(string before, string stage)
    {
        const int Seed = 7;
        var (earlier, subject) = (Showcase(before), Showcase(stage));

        var fresh = new List<(int Moves, int Score)>();
        using (var host = new HeadlessHost(new WorldSetup { Seed = Seed }))
        {
            host.World.Enter();
            Finished(StageAttempt.Play(host, subject, 1, Seed, fresh));
        }

        var replayed = new List<(int Moves, int Score)>();
        // This world starts from seed 3 and not 7, so the lists can only agree if the attempt's
        // own seed decides the play, whatever was drawn before it.
        using (var host = new HeadlessHost(new WorldSetup { Seed = 3 }))
        {
            host.World.Enter();
            Finished(StageAttempt.Play(host, earlier, 1, 3));
            Finished(StageAttempt.Play(host, subject, 1, Seed, replayed));
        }

        // Two empty lists would be equal too, so the comparison only counts once the stage has
        // left at least four entries.
        Assert.True(fresh.Count > 3, "the stage was hardly played");
        Assert.Equal(fresh, replayed);
    }

    [Theory]
    [InlineData("bombs")]
    [InlineData("household")]
    [InlineData("balloons")]
    [InlineData("mixed-cellar")]
    public void A_stage_replayed_from_pause_in_the_middle_of_a_cascade_plays_as_in_a_fresh_world(string stage)
    {
        const int Seed = 7;
        var subject = Showcase(stage);

        var fresh = new List<(int Moves, int Score)>();
        using (var host = new HeadlessHost(new WorldSetup { Seed = Seed }))
        {
            host.World.Enter();
            Finished(StageAttempt.Play(host, subject, 1, Seed, fresh));
        }

        var replayed = new List<(int Moves, int Score)>();
        using (var host = new HeadlessHost(new WorldSetup { Seed = 3 }))
        {
            host.World.Enter();
            // Three moves leave a board in use, with the automatic player already begun, which the
            // replay has to start over from.
            PlayMoves(host, subject, moves: 3);

            // The pause popup's replay: the board goes while its blasts, flights and falls are still under way.
            FieldAssistant.RemoveField();
            host.Step();
            Finished(StageAttempt.Play(host, subject, 1, Seed, replayed));
        }

        Assert.True(fresh.Count > 3, "the stage was hardly played");
        Assert.Equal(fresh, replayed);
    }

    /// <summary>Lets the automatic player make the given number of moves, and stops a few frames after the last.</summary>
    private static void PlayMoves(HeadlessHost host, StageSubject subject, int moves)
    {
        // The stage must be installed before the automatic player begins on it. Reseeding and
        // providing a new URandom come before Begin, so the moves made here start from seed 3.
        subject.Install();
        AutoPlay.Prepare();
        host.World.Reseed(3);
        host.World.Provide(new URandom());
        AutoPlay.Begin(1);
        // MovesLeft may be negative while no stage is running, and a change from or to such a
        // value is not a move. For example -1, 20, 19, 18, 17 counts 0, 1, 2, 3 and ends the loop.
        var (seen, made) = (AutoPlay.MovesLeft, 0);
        for (var frame = 0; made < moves && frame < 100_000; frame++)
        {
            host.Step();
            if (AutoPlay.MovesLeft is var left && left != seen)
            {
                (seen, made) = (left, left >= 0 && seen >= 0 ? made + 1 : made);
            }
        }

        // The loop also ends after 100,000 frames, and this tells a stuck player from one that
        // made its moves.
        Assert.Equal(moves, made);
        // Eight frames are enough to set the last move going without waiting for the board to
        // settle, which is the state the caller wants to interrupt.
        host.Step(8);
    }

    private static StageSubject Showcase(string name) => StageSubject.From(null, new FileInfo(Path.Combine(Folder, $"{name}.stage")));

    /// <summary>
    /// A lost stage is as good as a won one here. Any other end fails at once with its fault,
    /// before the lists are compared.
    /// </summary>
    private static AttemptResult Finished(AttemptResult result)
    {
        Assert.True(result.End is AttemptEnd.Won or AttemptEnd.Lost, $"{result.End}: {result.Fault}");
        return result;
    }
}
