namespace Tumblewick.Ui;

public sealed partial class DebugPanel
{
    /// <summary>What the names of the log's own lines begin with.</summary>
    private const string LogLine = "\u0001";

    private int drawnCategories = -1;
    private int drawnButtons = -1;

    /// <summary>The colour of a category's lines, as rich text gives it.</summary>
    public static string ColourOf(string category) => category switch
    {
        System => "#66FF99",
        "Warning" => "#E6E666",
        "Error" => "#FF6666",
        _ => "#FFFFFF",
    };

    private void Redraw()
    {
        var shown = messages.Where(entry => categories.GetValueOrDefault(entry.Key.Category)?.shown ?? true)
            .TakeLast(MostLines);
        parts.lines.Value = string.Join("\n", shown.Select(entry =>
            $"<color={ColourOf(entry.Key.Category)}>{Line(entry.Key.Name, entry.Value.Split('\n')[0])}</color>"));
        if (drawnCategories != categories.Count)
        {
            drawnCategories = categories.Count;
            Rebuild(parts.categoryContent, categories.Values.Select(category => (category.name, category.shown, (Action)(() => Flip(category)))), 190);
        }

        if (drawnButtons != buttons.Count)
        {
            drawnButtons = buttons.Count;
            Rebuild(parts.delegateContent, buttons.Select(entry => (entry.Key, false, (Action)(() => buttons[entry.Key]()))), 460);
        }

        parts.delegateContent.Owner.SetActive(!locked && (categories.GetValueOrDefault(Delegates)?.shown ?? true));
    }

    /// <summary>A line of the log shows its text alone; a named value its name too.</summary>
    private static string Line(string name, string text) => name.StartsWith(LogLine, StringComparison.Ordinal) ? text : $"{name}: {text}";

    private void Flip(Category category)
    {
        category.shown = !category.shown;
        (changed, drawnCategories) = (true, -1);
    }

    /// <summary>One button per entry; a lit one is green.</summary>
    private static void Rebuild(LineLayout holder, IEnumerable<(string Name, bool Lit, Action Run)> entries, float width)
    {
        foreach (var child in holder.Owner.Children.ToList())
        {
            child.Destroy();
        }

        foreach (var (name, lit, run) in entries)
        {
            holder.BigButton(name, name, run, lit ? Tone.Green : Tone.Blue, width: width, height: 72);
        }
    }
}
