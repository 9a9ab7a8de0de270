namespace Tumblewick.Workshop;

/// <summary>
/// Which shape and recipe each composed stage takes. The plan names its stages, when each kind arrives, and any stage pinned by
/// hand; the others are chosen by rule: a recipe only once its kinds have arrived, neighbours differ in shape and in their first
/// goal, the goal kind least used so far comes next, and no shape meets a recipe twice. A withheld kind's recipes wait unused.
/// </summary>
internal sealed record StagePlan(
    int First, int Last, IReadOnlyDictionary<string, int> Arrivals, IReadOnlyDictionary<int, (string Shape, string Recipe)> Pins, IReadOnlySet<string> Withheld)
{
    internal sealed record Entry(int Stage, BoardShape Shape, Recipe Recipe);

    /// <exception cref="FormatException">A line is none of "stages A B", "arrives KIND N", "withhold KIND" and "pin N SHAPE RECIPE".</exception>
    public static StagePlan Parse(string text)
    {
        var (first, last) = (0, 0);
        var arrivals = new Dictionary<string, int>();
        var pins = new Dictionary<int, (string, string)>();
        var withheld = new HashSet<string>();
        foreach (var (line, number) in text.Split('\n').Select((line, i) => (line.Split("//")[0].Trim(), i + 1)).Where(line => line.Item1 != ""))
        {
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            int Whole(string word) => int.TryParse(word, CultureInfo.InvariantCulture, out var value) ? value : throw new FormatException($"line {number}: '{word}' is no number.");
            switch (words)
            {
                case ["stages", var a, var b]:
                    (first, last) = (Whole(a), Whole(b));
                    break;
                case ["arrives", var kind, var stage]:
                    arrivals[kind] = Whole(stage);
                    break;
                case ["withhold", var kind]:
                    withheld.Add(kind);
                    break;
                case ["pin", var stage, var shape, var recipe]:
                    pins[Whole(stage)] = (shape, recipe);
                    break;
                default:
                    throw new FormatException($"line {number}: write 'stages A B', 'arrives KIND N', 'withhold KIND' or 'pin N SHAPE RECIPE'.");
            }
        }

        return first < 1 || last < first ? throw new FormatException("the plan needs a line 'stages A B'.") : new StagePlan(first, last, arrivals, pins, withheld);
    }

    /// <summary>
    /// Every stage of the plan with its shape and recipe, in order. <paramref name="fits"/> says whether a recipe can be drawn on a
    /// shape at all; a pair that can't is passed over.
    /// </summary>
    /// <exception cref="HostException">A pin or a recipe names what isn't there, or no recipe and shape fit a stage.</exception>
    public List<Entry> Choose(IReadOnlyList<BoardShape> shapes, IReadOnlyList<Recipe> recipes, Func<BoardShape, Recipe, bool> fits)
    {
        var known = new Dictionary<(string, string), bool>();
        bool Fits(Entry entry) => known.TryGetValue((entry.Shape.Name, entry.Recipe.Name), out var fit)
            ? fit
            : known[(entry.Shape.Name, entry.Recipe.Name)] = fits(entry.Shape, entry.Recipe);
        foreach (var kind in recipes.SelectMany(recipe => recipe.Kinds).Where(kind => !Arrivals.ContainsKey(kind)))
        {
            throw new HostException($"No stage of the plan brings the kind '{kind}': add a line 'arrives {kind} N'.");
        }

        // A pinned pair is kept from the rule's choices before its stage, and the stage before a pin differs from it as from any neighbour.
        var (entries, pairs) = (new List<Entry>(), Pins.Values.ToHashSet());
        var (goalUses, recipeUses, shapeUses) = (new Dictionary<string, int>(), new Dictionary<string, int>(), new Dictionary<string, int>());
        for (var stage = First; stage <= Last; stage++)
        {
            var before = entries.LastOrDefault();
            var after = Pins.TryGetValue(stage + 1, out var next) ? Pinned(stage + 1, next, shapes, recipes) : null;
            var entry = Pins.TryGetValue(stage, out var pin)
                ? Pinned(stage, pin, shapes, recipes)
                : Chosen(stage, [before, after], shapes, recipes, pairs, goalUses, recipeUses, shapeUses, Fits);
            entries.Add(entry);
            pairs.Add((entry.Shape.Name, entry.Recipe.Name));
            goalUses[entry.Recipe.Goal] = goalUses.GetValueOrDefault(entry.Recipe.Goal) + 1;
            recipeUses[entry.Recipe.Name] = recipeUses.GetValueOrDefault(entry.Recipe.Name) + 1;
            shapeUses[entry.Shape.Name] = shapeUses.GetValueOrDefault(entry.Shape.Name) + 1;
        }

        return entries;
    }

    private static Entry Pinned(int stage, (string Shape, string Recipe) pin, IReadOnlyList<BoardShape> shapes, IReadOnlyList<Recipe> recipes) => new(
        stage,
        shapes.FirstOrDefault(shape => shape.Name == pin.Shape) ?? throw new HostException($"Stage {stage} is pinned to the shape '{pin.Shape}', which isn't there."),
        recipes.FirstOrDefault(recipe => recipe.Name == pin.Recipe) ?? throw new HostException($"Stage {stage} is pinned to the recipe '{pin.Recipe}', which isn't there."));

    private Entry Chosen(
        int stage, Entry?[] neighbours, IReadOnlyList<BoardShape> shapes, IReadOnlyList<Recipe> recipes, HashSet<(string, string)> pairs,
        Dictionary<string, int> goalUses, Dictionary<string, int> recipeUses, Dictionary<string, int> shapeUses, Func<Entry, bool> fits)
    {
        var options =
            from recipe in recipes
            where recipe.Kinds.All(kind => Arrivals[kind] < stage && !Withheld.Contains(kind)) && Array.TrueForAll(neighbours, other => recipe.Goal != other?.Recipe.Goal)
            from shape in shapes
            where shape.Deep > 0 == recipe.Deep && Array.TrueForAll(neighbours, other => shape.Name != other?.Shape.Name) && !pairs.Contains((shape.Name, recipe.Name))
            orderby goalUses.GetValueOrDefault(recipe.Goal), recipeUses.GetValueOrDefault(recipe.Name), shapeUses.GetValueOrDefault(shape.Name),
                Stable(stage, recipe.Name + "/" + shape.Name)
            select new Entry(stage, shape, recipe);
        return options.FirstOrDefault(fits) ?? throw new HostException($"No recipe and shape fit stage {stage} by the plan's rules.");
    }

    /// <summary>A number from the stage and a name that is the same in every run, unlike a string's own hash.</summary>
    private static uint Stable(int stage, string name) =>
        name.Aggregate((uint)stage * 2654435761u, (hash, c) => (hash ^ c) * 16777619u);
}
