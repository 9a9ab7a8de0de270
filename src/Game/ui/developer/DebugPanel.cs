namespace Tumblewick.Ui;

/// <summary>The developer's panel of live values and buttons. Without a panel in the scene, its static operations do nothing.</summary>
public sealed class DebugPanel : ComponentAssistant<DebugPanel>
{
    public OrderedDictionary<(string Name, string Category), string> messages { get; } = [];

    public OrderedDictionary<string, Action> buttons { get; } = [];

    public static void Log(string name, string category, object? message) => main.OrNull()?.messages[(name, category)] = $"{message}";

    public static void AddDelegate(string name, Action action) => main.OrNull()?.buttons[name] = action;
}
