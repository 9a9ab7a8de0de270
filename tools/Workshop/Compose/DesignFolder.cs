/*
 * Loads what the composer works from. Read lists the shape and recipe files, parses each through
 * one helper and adds the plan, so a missing folder, a missing plan or a malformed file ends the
 * load with a HostException.
 */
namespace Tumblewick.Workshop;

/// <summary>The composer's inputs: the shapes, the recipes and the plan, read from the stages' design folder.</summary>
internal sealed record DesignFolder(IReadOnlyList<BoardShape> Shapes, IReadOnlyList<Recipe> Recipes, StagePlan Plan)
{
    public static string Path => System.IO.Path.Combine(Repository.Root, "assets", "stages", "design");

    /// <exception cref="HostException">A file can't be read: the message names it and the fault.</exception>
    public static DesignFolder Read(string folder)
    {
        // The parser gets the file's name without its extension as the item's name, and its
        // FormatException is rethrown with the path in front, since the parser itself doesn't know
        // it.
        T Each<T>(string file, Func<string, string, T> parse)
        {
            try
            {
                return parse(System.IO.Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
            }
            catch (FormatException fault)
            {
                throw new HostException($"{file}: {fault.Message}");
            }
        }

        // Ordinal order gives the plan the same lists whatever order the file system returns.
        IEnumerable<string> Files(string name, string pattern) => Directory.Exists(System.IO.Path.Combine(folder, name))
            ? Directory.GetFiles(System.IO.Path.Combine(folder, name), pattern).Order(StringComparer.Ordinal)
            : throw new HostException($"There is no folder {name} in {folder}.");

        var plan = System.IO.Path.Combine(folder, "plan.txt");
        return new DesignFolder(
            [.. Files("shapes", "*.shape").Select(file => Each(file, BoardShape.Parse))],
            [.. Files("recipes", "*.recipe").Select(file => Each(file, Recipe.Parse))],
            File.Exists(plan) ? Each(plan, (_, text) => StagePlan.Parse(text)) : throw new HostException($"There is no plan {plan}."));
    }
}
