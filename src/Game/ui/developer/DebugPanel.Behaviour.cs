/*
 * Runs the panel: it collects log lines and named values, counts frames, and switches between the
 * open board and the tab. Changes to messages and visibility only set the changed flag, and Update
 * answers it with at most one Redraw a frame, however many lines arrived.
 */
namespace Tumblewick.Ui;

public sealed partial class DebugPanel
{
    /// <summary>The panel's parts, which its template makes.</summary>
    public sealed record Parts(CanvasGroup group, Text lines, SceneObject controlPanel, LineLayout categoryContent, LineLayout delegateContent, SceneObject unlockPanel);

    public void Lock()
    {
        locked = true;
        parts.controlPanel.SetActive(false);
        parts.unlockPanel.SetActive(true);
        (parts.group.Alpha, parts.group.BlocksPointer) = (0.5f, false);
        // Redraw tests locked as well, so showing the category again cannot bring these buttons
        // back while the panel is locked.
        parts.delegateContent.Owner.SetActive(false);
        changed = true;
    }

    public void Unlock()
    {
        locked = false;
        parts.controlPanel.SetActive(true);
        parts.unlockPanel.SetActive(false);
        (parts.group.Alpha, parts.group.BlocksPointer) = (1, true);
        parts.delegateContent.Owner.SetActive(categories.GetValueOrDefault(Delegates)?.shown ?? true);
        changed = true;
    }

    /// <summary>Whether the engine's own log lines are left out.</summary>
    public void ToggleDefaultLog()
    {
        ignoreDefLog = !ignoreDefLog;
        changed = true;
    }

    /// <summary>
    /// The number of categories stays the same here, so drawnCategories is set to -1, which no
    /// count equals, to make Redraw rebuild the category buttons in their new colours.
    /// </summary>
    public void ShowAll(bool shown)
    {
        foreach (var category in categories.Values)
        {
            category.shown = shown;
        }

        (changed, drawnCategories) = (true, -1);
    }

    public void Close() => Owner.SetActive(false);

    protected override void Start()
    {
        if (onlyInDebugMode && !App.IsDeveloper)
        {
            Owner.Destroy();
            return;
        }

        Engine.Log.Written += OnLogged;
        if (lockOnStart)
        {
            Lock();
        }
        else
        {
            Unlock();
        }
    }

    /// <summary>
    /// Harmless when Start destroyed the panel before subscribing: removing a handler that was
    /// never added does nothing.
    /// </summary>
    protected override void OnDestroy() => Engine.Log.Written -= OnLogged;

    protected override void Update()
    {
        frames++;
        var elapsed = Time.ExactUnscaledNow - since;
        if (elapsed > fpsUpdateDelay)
        {
            // The average over the period: 30 frames in 0.5 seconds give 60.
            Write("FPS", System, Math.Round(frames / elapsed).ToString(CultureInfo.InvariantCulture));
            Write("DeviceID", System, App.DeviceId);
            (frames, since) = (0, Time.ExactUnscaledNow);
        }

        if (changed)
        {
            // Cleared before drawing, so a change made during Redraw is drawn next frame instead
            // of being lost.
            changed = false;
            Redraw();
        }
    }

    /// <summary>A category seen for the first time starts hidden, unless the panel shows new ones; the system's and the buttons' show.</summary>
    private void EnsureCategory(string category)
    {
        if (!categories.ContainsKey(category))
        {
            categories[category] = new Category(category) { shown = !hideNewCategories || category is System or Delegates };
        }
    }

    private void Write(string name, string category, string text)
    {
        EnsureCategory(category);

        // A value written again with the same text causes no redraw.
        if (!messages.TryGetValue((name, category), out var old) || old != text)
        {
            messages[(name, category)] = text;
            changed = true;
        }
    }

    private void OnLogged(LogEntry entry)
    {
        if (ignoreDefLog)
        {
            return;
        }

        var (category, trace) = entry.Level switch
        {
            LogLevel.Warning => ("Warning", entry.Exception?.StackTrace),
            LogLevel.Error or LogLevel.Exception => ("Error", entry.Exception?.StackTrace),
            _ => ("Log", null),
        };
        // The name doubles as the key: a repeat with the same message and trace lands on its old
        // entry. The LogLine prefix tells Line to show the text without this name.
        var name = $"{LogLine}{(trace ?? "").GetHashCode().ToString(CultureInfo.InvariantCulture)}{entry.Message}";
        // Redraw shows only the text before the first line break, so the trace is stored but not
        // drawn.
        Write(name, category, trace is null ? entry.Message : $"{entry.Message}\n{trace}");
    }
}
