/*
 * Bakes in two phases: all recipe files are read and checked first, and only if none has a fault
 * are the takes rendered. Rendering is spread over threads, while writing the clips and the index
 * happens afterwards on the calling thread, in order of name. The output order therefore doesn't
 * depend on which take is done first.
 */
using System.Collections.Concurrent;
using System.Text;
using Tumblewick.Engine;

namespace Tumblewick.Bake.Sound;

/// <summary>Synthesises every recipe of assets/sound into clips, and writes their index.</summary>
public sealed class SoundStep : IBakeStep
{
    private const string Folder = "assets/sound";

    public string Name => "Sound";

    public IEnumerable<string> Inputs => [Folder];

    public void Bake(BakeContext context)
    {
        var recipes = ReadRecipes(context);
        if (context.Faults.Count > 0)
        {
            return;
        }

        // The music takes longest, so it starts first.
        var takes = recipes.OrderByDescending(recipe => recipe.Loop)
            .SelectMany(recipe => Enumerable.Range(0, recipe.Takes).Select(take => new Performance(recipe, take)));
        // Without buffering, a thread fetches one take at a time, so short takes don't wait in a
        // batch behind long music. Nothing is rendered until ToList below.
        var clips = Partitioner.Create(takes, EnumerablePartitionerOptions.NoBuffering).AsParallel().Select(take => take.Render());
        var index = new StringBuilder();
        foreach (var clip in clips.ToList().OrderBy(clip => clip.Name, StringComparer.Ordinal))
        {
            context.Write(AudioClip.PathOf(clip.Name), WaveFile.From(clip));
            index.Append(CultureInfo.InvariantCulture, $"{clip.Name} {clip.Channels} {clip.Frames}\n");
        }

        context.Write(AudioClip.IndexPath, Encoding.UTF8.GetBytes(index.ToString()));
    }

    private static List<Recipe> ReadRecipes(BakeContext context)
    {
        var recipes = new Dictionary<string, Recipe>();
        foreach (var file in context.Files(Folder, "*.sound"))
        {
            // A new reader for each file keeps tempo and phrases from leaking into the next one.
            var reader = new RecipeReader((line, message) => context.Fault(file, line, message));
            foreach (var (recipe, line) in reader.Read(File.ReadLines(file)))
            {
                // Names are unique across all files, and the first in file order stays. A
                // duplicate gets this fault only, as the other checks are skipped.
                if (!recipes.TryAdd(recipe.Name, recipe))
                {
                    context.Fault(file, line, $"There is already a sound '{recipe.Name}'.");
                }
                else if (recipe.Notes.Count == 0)
                {
                    context.Fault(file, line, $"'{recipe.Name}' has no notes.");
                }
                else if (recipe.Notes.Any(note => note.Time >= recipe.Loop))
                {
                    // An effect has no Loop, and comparing with null is false, so only music can
                    // fail here. With a loop of 32 seconds a note at 32 is a fault, but one at
                    // 31.9 may ring past the end.
                    context.Fault(file, line, $"'{recipe.Name}' has notes after the end of its loop.");
                }
            }
        }

        return [.. recipes.Values];
    }
}
