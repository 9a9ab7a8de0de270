/*
 * Checks how a new SessionInfo turns a prepared design into a played copy: open cells get colours,
 * fixed colours go through colorMask, and a deep board gets its starting window. Each test draws a
 * board as text, packages it, and calls SetInfo with its number before it reads
 * LevelDesign.selected. Bake does these steps for the simpler boards, and the other tests do them
 * by hand to change the slots first. Where colours are left to chance beside fixed chips or
 * pearls, the test repeats the whole preparation, since one good result would prove little.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;
using Varnok.GameCore;

namespace Tumblewick.Tests.Game.Play;

public sealed class BakeTests : IDisposable
{
    private readonly SessionStage stage = new();

    /// <summary>
    /// Registers the rule under the content folder, so that Bake can ask for it by name like any
    /// other rule.
    /// </summary>
    public BakeTests() => Templates.Define(ContentUtill.Folder + "RecordingRule", t => t.Add(new RecordingRule()));

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Open_colours_are_settled_odd_cells_first_then_even_then_odd_against_their_final_neighbours()
    {
        var session = Bake("* * / * *", rule: "RecordingRule");

        // The rule is asked about all four cells once, then the two odd and the two even ones, and
        // the last round takes even and odd in turn.
        Assert.Equal(
        [
            .. Enumerable.Repeat("AllUnkonwn", 4), "OddSlots", "OddSlots", "EvenSlots", "EvenSlots",
            "EvenFinal", "OddSlots", "EvenFinal", "OddSlots",
        ], ((RecordingRule)session.rule).Asked);
        // The rule answers in design colours, while the played slots hold what colorMask makes of
        // them, so green and blue are looked up there.
        var (even, odd) = (session.colorMask[ItemColor.Green], session.colorMask[ItemColor.Blue]);
        Assert.All(session.design.slots, slot =>
            Assert.Equal((slot.position.x + slot.position.y) % 2 == 0 ? even : odd, slot.chip!["color"].ItemColor));
    }

    [Fact]
    public void A_board_of_open_colours_starts_without_a_line_and_shows_only_the_attempt_s_fruit()
    {
        var session = Bake("* * * * * * / * * * * * * / * * * * * * / * * * * * * / * * * * * * / * * * * * *");

        var colours = session.design.slots.ToDictionary(slot => slot.position, slot => slot.chip!["color"].ItemColor);
        Assert.All(colours.Values, colour => Assert.Contains(colour, session.colorMask.Values));
        foreach (var (cell, colour) in colours)
        {
            // Looking right and up is enough, since a line is found from its leftmost or lowest
            // cell; a step off the board finds no cell and so no line.
            foreach (var step in new[] { new int2(1, 0), new int2(0, 1) })
            {
                var line = colours.TryGetValue(cell + step, out var next) && next == colour
                    && colours.TryGetValue(cell + step + step, out var last) && last == colour;
                Assert.False(line, $"A line of three starts at {cell}.");
            }
        }
    }

    [Fact]
    public void An_open_cell_beside_a_fixed_pair_under_a_block_never_completes_their_line()
    {
        // With two colours, an even pick blind to its neighbours would match the pair about half
        // the time, so 24 tries leave it almost no chance to pass.
        for (var attempt = 0; attempt < 24; attempt++)
        {
            var design = BoardPicture.Parse("R R * *").ToDesign();
            (design.number, design.colorCount) = (6, 2);
            design.goals.Add(new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("StarsGoal")));
            design.slots.Where(slot => slot.position.x < 2).ToList()
                .ForEach(slot => slot.content.Add(new SlotContent(SessionStage.Rock, SlotContent.Type.Block)));
            stage.Package(design);
            MissionInfo.Current.SetInfo(6);

            var session = new SessionInfo(LevelDesign.selected!);

            // Sorted by column, index 0 belongs to the fixed pair and index 2 is the open cell
            // next to it.
            var colours = session.design.slots.OrderBy(slot => slot.position.x).Select(slot => slot.chip!["color"].ItemColor).ToList();
            Assert.NotEqual(colours[0], colours[2]);
        }
    }

    [Fact]
    public void A_pearl_counts_as_every_colour_so_an_open_cell_beside_it_never_completes_a_line()
    {
        for (var attempt = 0; attempt < 24; attempt++)
        {
            // The pair on the left rules green out; the pearl on the right makes red a line too.
            var design = BoardPicture.Parse("G G * R R").ToDesign();
            (design.number, design.colorCount) = (6, 3);
            design.goals.Add(new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("StarsGoal")));
            var pearl = design.slots.Single(slot => slot.position.x == 3);
            // The pearl takes the place of the red chip at column 3, leaving green, green, open,
            // pearl, red; of three colours only one is left for the open cell.
            pearl.content.Clear();
            pearl.content.Add(new SlotContent("Pearl", SlotContent.Type.Chip));
            stage.Package(design);
            MissionInfo.Current.SetInfo(6);

            var session = new SessionInfo(LevelDesign.selected!);

            var open = session.design.slots.Single(slot => slot.position.x == 2).chip!["color"].ItemColor;
            Assert.DoesNotContain(open, (ItemColor[])[session.design.slots[0].chip!["color"].ItemColor, session.design.slots[4].chip!["color"].ItemColor]);
        }
    }

    [Fact]
    public void Open_cells_around_pearls_never_close_a_line_or_a_square_with_them()
    {
        for (var attempt = 0; attempt < 16; attempt++)
        {
            // Pearls three cells apart, as a stage may hold them, each with open cells on every side and corner.
            var design = BoardPicture.Parse(string.Join(" / ", Enumerable.Repeat("* * * * * * * * *", 9))).ToDesign();
            (design.number, design.colorCount) = (6, 4);
            design.goals.Add(new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("StarsGoal")));
            // Columns and rows 1, 4 and 7 give nine pearls, with two open cells between neighbours
            // in a row or column.
            foreach (var pearl in design.slots.Where(slot => slot.position.x % 3 == 1 && slot.position.y % 3 == 1))
            {
                pearl.content.Clear();
                pearl.content.Add(new SlotContent("Pearl", SlotContent.Type.Chip));
            }

            stage.Package(design);
            MissionInfo.Current.SetInfo(6);

            var session = new SessionInfo(LevelDesign.selected!);

            var colours = session.design.slots.ToDictionary(
                slot => slot.position, slot => slot.chip!.name == "Pearl" ? ItemColor.Universal : slot.chip["color"].ItemColor);
            // Each cell stepped to must match the start and also the other cells, because a match
            // through a pearl does not carry over: red matches a pearl and a pearl matches blue,
            // yet red, pearl, blue is no line. A cell off the board makes the match fail.
            bool Match(int2 cell, params int2[] steps) =>
                steps.All(step => colours.TryGetValue(cell + step, out var other) && other.IsMatchWith(colours[cell])
                    && steps.All(second => colours.TryGetValue(cell + second, out var third) && third.IsMatchWith(other)));
            foreach (var cell in colours.Keys.Where(cell => colours[cell] != ItemColor.Universal))
            {
                Assert.False(Match(cell, new int2(1, 0), new int2(2, 0)) || Match(cell, new int2(0, 1), new int2(0, 2)), $"A line starts at {cell}.");
                Assert.False(Match(cell, new int2(1, 0), new int2(0, 1), new int2(1, 1)), $"A square starts at {cell}.");
            }
        }
    }

    [Fact]
    public void Fixed_colours_are_shown_through_the_mask_and_the_played_copy_leaves_the_prepared_design_alone()
    {
        var design = BoardPicture.Parse("R G / B Y").ToDesign();
        design.number = 3;
        design.slots[0].chip!["color"].ItemColor = (ItemColor)5;
        stage.Package(design);
        MissionInfo.Current.SetInfo(3);

        var session = new SessionInfo(LevelDesign.selected!);

        // The sixth colour is not one of the stage's four, and shows as Red.
        var written = LevelDesign.selected!.slots.Select(slot => slot.chip!["color"].ItemColor).ToList();
        Assert.Equal(
            written.Select(colour => session.colorMask.GetValueOrDefault(colour, ItemColor.Red)),
            session.design.slots.Select(slot => slot.chip!["color"].ItemColor));
        // Still 5 after the session has been built: had baking written to the prepared design
        // instead of a copy, this would already be Red.
        Assert.Equal((ItemColor)5, written[0]);
        Assert.Equal(3, written.Skip(1).Distinct().Count(colour => (int)colour < 4));
        Assert.True(session.IsBaked());
    }

    [Fact]
    public void Each_unique_colour_is_one_of_the_mask_s_fruit_not_given_before_and_then_red()
    {
        var session = Bake("* * / * *");

        var given = Enumerable.Range(0, 6).Select(_ => session.GetUniqueColor()).ToList();

        // The order of the first four is left open, so both sides are sorted; the fifth and sixth
        // calls find the mask used up and give red even if it was given before.
        Assert.Equal(session.colorMask.Values.Order(), given.Take(4).Order());
        Assert.Equal([ItemColor.Red, ItemColor.Red], given.Skip(4));
    }

    [Theory]
    [InlineData("RockBlockGoal", 8)]
    [InlineData("StarsGoal", 8)]
    public void A_deep_stage_starts_at_the_top_of_its_board_unless_its_goal_rises(string goal, int start)
    {
        var session = Bake("* * * * / * * * * / * * * * / * * * *", deep: 12, goal: goal);

        // The board is 12 rows deep and shows 4, so the top window starts at row 12 - 4 = 8 and
        // covers rows 8 to 11.
        Assert.Equal((start, new area(new int2(0, start), new int2(4, 4))), (session.deepIndex, session.activeArea));
        Assert.Single(ILiveContentUtill.all.OfType<DeepLevelEdges>());
    }

    [Fact]
    public void A_deep_stage_s_window_moves_down_to_the_highest_target_left_once_none_is_in_view()
    {
        // Twelve rows alternate between two pictures shifted by one colour, so no line stands
        // ready in a row or column.
        var rows = Enumerable.Repeat("R G B Y", 6).SelectMany(row => new[] { row, "G B Y R" });
        var design = BoardPicture.Parse(string.Join(" / ", rows)).ToDesign();
        (design.number, design.deep, design.deepHeight, design.height) = (7, true, 12, 4);
        design.slots.Where(slot => slot.position is { x: 0, y: 9 or 3 })
            .ForEach(slot => slot.content.Add(new SlotContent(SessionStage.Rock, SlotContent.Type.Block)));
        design.goals.Add(new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>("RockBlockGoal")));
        stage.Package(design);
        MissionInfo.Current.SetInfo(7);
        stage.Sessions.StartSession(LevelDesign.selected!);
        stage.Build();
        var session = SessionStage.Session;
        Assert.Equal((8, true, false), (session.deepIndex, Slot.all[new int2(0, 9)].isActiveSlot, Slot.all[new int2(0, 3)].isActiveSlot));

        var inView = Slot.all[new int2(0, 9)];
        inView.Hit(new HitContext(inView, HitReason.Matching, hasCarpet: false));
        // Right after the hit the window stays where it is; only once a second of play has let the
        // block go may it move.
        Assert.False(session.DeepIndexUpdate(force: false));
        stage.Host.Run(1);

        Assert.True(session.DeepIndexUpdate(force: false));
        // Starting at 1, the window covers rows 1 to 4 and so holds the rock at row 3.
        Assert.Equal((1, new area(new int2(0, 1), new int2(4, 4))), (session.deepIndex, session.activeArea));
        Assert.True(Slot.all[new int2(0, 3)].isActiveSlot);
        Assert.False(session.DeepIndexUpdate(force: false));
        // With the target in view the plain call above had nothing to do; force makes the update
        // answer true all the same.
        Assert.True(session.DeepIndexUpdate(force: true));
    }

    /// <summary>
    /// Prepares stage 6 with the given rule and goal and makes a session of it; a deep of 0 means a
    /// plain board. The order matters: SetInfo works on the packaged stage, and
    /// LevelDesign.selected is read only after it.
    /// </summary>
    private SessionInfo Bake(string picture, string rule = "MatchThreeSwap", int deep = 0, string goal = "StarsGoal")
    {
        var design = BoardPicture.Parse(picture).ToDesign();
        (design.number, design.type, design.deep, design.deepHeight) = (6, ContentUtill.GetPrefab<LevelRule>(rule), deep > 0, deep);
        design.goals.Add(new LevelGoalInfo(ContentUtill.GetPrefab<ILevelGoal>(goal)));
        stage.Package(design);
        MissionInfo.Current.SetInfo(6);
        return new SessionInfo(LevelDesign.selected!);
    }

    /// <summary>Notes each colour question, and answers green for an even cell and blue for an odd one.</summary>
    private sealed class RecordingRule : MatchThreeSwapRule
    {
        public List<string> Asked { get; } = [];

        public override ItemColor[]? ColorGeneration(ItemColor[] colors, Dictionary<Side, ItemColor> nears, GenerationType type)
        {
            Asked.Add(type.ToString());
            // A single colour leaves the cell no choice; for the other types the offered colours
            // go back unchanged, so the even and odd rounds alone fix the outcome.
            return type switch
            {
                GenerationType.EvenSlots => [ItemColor.Green],
                GenerationType.OddSlots => [ItemColor.Blue],
                _ => colors,
            };
        }
    }
}
