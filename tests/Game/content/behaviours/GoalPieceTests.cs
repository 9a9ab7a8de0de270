/*
 * Exercises pieces that feed goals or hatch, mostly by hitting a cell directly and then stepping
 * the host until the effect has played out. Before direct hits a test advances the rule's
 * matchDate once, and several cells may be hit under that one date. Refills are off on the
 * RuleStage boards, so what the live-content counts find came from the layout or from the pieces
 * themselves. The chain test uses a scene with pointer input instead, and the key test puts a
 * small safe class on the board to count arrivals.
 */
using System.Xml.Linq;
using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;
using Tumblewick.Tests.Game.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Content;

/// <summary>Ingredients, eggs, pearls and the chip provider, on boards played by the real swap rule.</summary>
public sealed class GoalPieceTests
{
    [Fact]
    public void An_ingredient_ignores_hits_away_from_a_holder_and_is_collected_when_it_comes_to_rest_on_one()
    {
        // Dragging (1, 2) left makes R R R in the first column, under the letter; the holder lies at its foot.
        using var game = new RuleStage("_ G B / G R Y / R B G / R Y B", generators: false,
            headings: "key i = Ingredient\nkey h = IngredientHolder", layer: "i . . / . . . / . . . / h . .");
        var letter = (IngredientChip)game[0, 3].chip!;
        // The letter starts at (0, 3), three cells above the holder, so this hit must not collect
        // it.
        game.Rule.matchDate++;
        game[0, 3].Hit(new HitContext(game[0, 3], HitReason.Matching, hasCarpet: false));
        game.Host.Step(30);
        Assert.False(letter.destroying);

        game.Drag(from: (1, 2), to: (0, 2));
        game.RunUntilStill();
        // With the three reds gone the letter drops from (0, 3) to (0, 0), where the holder takes
        // it.
        Assert.False(letter.IsAlive());
        Assert.Equal(0, ILiveContentUtill.Count<IngredientChip>());
    }

    [Fact]
    public void Every_egg_hatches_and_a_hatched_clock_takes_the_eggs_colour_shows_five_and_skips_a_move()
    {
        // Twenty eggs at the top, over a row that holds a move, so that the board waits for the player and nothing falls.
        using var game = new RuleStage(
            $"{string.Join(' ', Enumerable.Repeat('_', 20))} / R R G R B Y R B Y B R Y B R Y B R Y B R", generators: false,
            headings: "key e = EggChip color=G", layer: $"{string.Join(' ', Enumerable.Repeat('e', 20))} / {string.Join(' ', Enumerable.Repeat('.', 20))}");
        game.Rule.matchDate++;
        // The cells are gathered into a list before the first hit, so hatching can't change what
        // is being walked.
        Slot.all.Values.Where(cell => cell.chip is EggChip).ToList().ForEach(cell => cell.Hit(new HitContext(cell, HitReason.BombExplosion, hasCarpet: false)));
        game.Host.Step(60);

        var clocks = ILiveContentUtill.GetAll<AlarmClockChip>();
        Assert.Equal(0, ILiveContentUtill.Count<EggChip>());
        // Assert.All passes on an empty list, so this line makes sure that there is a clock to
        // check.
        Assert.NotEmpty(clocks);
        Assert.All(clocks, clock => Assert.Equal((5, true, ItemColor.Green), (clock.countdown, clock.firstCount, clock.color)));
    }

    [Fact]
    public void A_hatched_crate_has_one_layer_and_shows_just_that_one()
    {
        const int Eggs = 40;
        // The letters repeat R R G R B Y: swapping the third and fourth makes R R R, yet no three
        // match as laid out.
        using var game = new RuleStage(
            $"{string.Join(' ', Enumerable.Repeat('_', Eggs))} / {string.Join(' ', Enumerable.Range(0, Eggs).Select(n => "RRGRBY"[n % 6]))}",
            generators: false, headings: "key e = EggChip color=G",
            layer: $"{string.Join(' ', Enumerable.Repeat('e', Eggs))} / {string.Join(' ', Enumerable.Repeat('.', Eggs))}");
        game.Rule.matchDate++;
        Slot.all.Values.Where(cell => cell.chip is EggChip).ToList().ForEach(cell => cell.Hit(new HitContext(cell, HitReason.BombExplosion, hasCarpet: false)));
        game.Host.Step(60);

        // The same green eggs can also hatch into crates; forty of them give the test some to
        // inspect.
        var crates = ILiveContentUtill.GetAll<Sandwich>();
        Assert.NotEmpty(crates);
        Assert.All(crates, crate => Assert.Equal((1, 1), (crate.layer, crate.layerObjects.Count(part => part.IsAlive()))));
    }

    [Fact]
    public void A_pearl_is_every_colour_whatever_paints_it()
    {
        using var game = new RuleStage("R R G R / B Y B _", generators: false, headings: "key p = Pearl", layer: ". . . . / . . . p");
        var pearl = (Pearl)game[3, 0].chip!;
        // Both ways in are tried, the shared Repaint and the colour setter itself.
        ISlotContent.Repaint(pearl, ItemColor.Blue);
        pearl.color = ItemColor.Red;

        Assert.Equal(ItemColor.Universal, pearl.color);
    }

    /// <summary>Under the chain rule a pearl drawn into a chain wears the chain's colour as a halo, and lets it go with the chain.</summary>
    [Fact]
    public void A_pearl_drawn_into_a_chain_shows_the_chain_s_colour_until_it_is_let_go()
    {
        using var game = new GameSceneWorld("""
            rule MatchChain
            moves 20
            colours 4
            randomize no
            stars 100 200 300
            goal colour R=30 G=30
            key p = Pearl
            board
              R _ G B
              G B Y R
              B Y R G
            layer
              . p . .
              . . . .
              . . . .
            """);
        var pearl = ILiveContentUtill.GetAll<Pearl>().Single();
        var halo = pearl.halo!.Get<SpriteRenderer>()!;
        // The chain begins on the chip left of the pearl, so its colour is what the halo must
        // take.
        var chain = ((SimpleChip)Slot.allActive[new int2(0, 2)].chip!).color;

        game.Press(RulePointer.Cell((0, 2)));
        game.Run(2);
        game.Move(RulePointer.Cell((1, 2)));
        game.Run(2);
        Assert.True(halo.Owner.IsActive);
        // The halo's own alpha is put into the expected colour, so only red, green and blue are
        // compared.
        Assert.Equal(RealColors.Get(chain).WithAlpha(halo.Color.A), halo.Color);

        game.Release(RulePointer.Cell((1, 2)));
        game.Run(2);
        Assert.False(halo.Owner.IsActive);
        Assert.Equal(ItemColor.Universal, pearl.color);
    }

    [Fact]
    public void A_chip_provider_keeps_its_moves_ranges_and_templates_in_the_snapshot()
    {
        using var game = new RuleStage("R R G R / B Y B Y", generators: false);
        var pearl = ContentUtill.GetPrefab<IChip>("Pearl")!;
        // A range of 5 to 5 leaves one possible number of moves, and the repeated template shows
        // whether duplicates survive.
        var provider = new ChipsProvider(new IntRange(5, 5), new IntRange(2, 3), [pearl, pearl]);
        var xml = new XElement("ChipsProvider");
        provider.Serialize(xml);

        var read = new ChipsProvider();
        read.Deserizalie(xml);
        Assert.Equal((5, new IntRange(5, 5), new IntRange(2, 3)), (read.moves, read.movesPeriod, read.chipsCount));
        Assert.Equal([pearl, pearl], read.prefabs);
        // An element without the provider's data is refused instead of giving an empty provider.
        Assert.Throws<FormatException>(() => new ChipsProvider().Deserizalie(new XElement("ChipsProvider")));
    }

    [Fact]
    public void Each_life_buoy_raises_the_flood_a_row_and_the_count_shown_is_the_rows_left_to_rise()
    {
        using var game = new RuleStage("R R G R / B Y B _ / Y B Y _", generators: false,
            headings: "key y = LifeBuoyChip color=B", layer: ". . . . / . . . y / . . . y");
        var info = new LevelGoalInfo(null);
        info["count"].Float = 1;
        var flood = ContentUtill.Emit<FloodGoal>("FloodGoal");
        flood.SetInfo(info, SessionInfo.current!);
        // The board is three rows high and the flood starts at one, so two remain; the buoys then
        // move the pair from (1, 2) to (2, 1) to (3, 0).
        Assert.Equal((1, 2, false), (flood.deep, flood.Count(), flood.IsComplete()));

        game.Rule.matchDate++;
        game[3, 0].Hit(new HitContext(game[3, 0], HitReason.Matching, hasCarpet: false));
        Assert.Equal((2, 1, false), (flood.deep, flood.Count(), flood.IsComplete()));
        // No new match date here: a second buoy broken under the same one must still count, and at
        // once, as no step runs.
        game[3, 1].Hit(new HitContext(game[3, 1], HitReason.Matching, hasCarpet: false));
        Assert.Equal((3, 0, true), (flood.deep, flood.Count(), flood.IsComplete()));
    }

    [Fact]
    public void A_broken_key_sends_a_key_to_every_safe_and_each_safe_hears_of_it_on_arrival()
    {
        using var game = new RuleStage("R R G R / B Y B _ / _ B _ Y", generators: false,
            headings: "key k = KeyChip color=G", layer: ". . . . / . . . k / . . . .");
        // Select is lazy, so the list makes sure that each safe is created once.
        var safes = new[] { game[0, 0], game[2, 0] }.Select(cell =>
        {
            var safe = new SceneObject(KeyChip.SafeTemplate).Add(new FakeSafe());
            safe.Setup(cell);
            return safe;
        }).ToList();

        game.Rule.matchDate++;
        game[3, 1].Hit(new HitContext(game[3, 1], HitReason.Matching, hasCarpet: false));
        game.Host.RunUntil(() => safes.TrueForAll(safe => safe.keys == 1), 5);
        // A broken key may still be playing out its end, so keys being destroyed are left out.
        Assert.Equal(0, ILiveContentUtill.Count<KeyChip>(key => !key.destroying));
    }

    /// <summary>A safe that counts the keys that reach it.</summary>
    private sealed class FakeSafe : IBlock, ICollectable
    {
        public int keys { get; private set; }

        public override bool CanItContainChip() => false;

        /// <summary>
        /// Counts whatever content is reported, without checking that it is a key.
        /// </summary>
        public void OnContentCollected(ISlotContent content) => keys++;

        public override void Serialize(XElement xml)
        {
        }

        public override void Deserialize(XElement xml, SlotContent slotContent)
        {
        }
    }
}
