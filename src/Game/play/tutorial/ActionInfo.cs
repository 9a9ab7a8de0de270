using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// One step of a tutorial script, read from an element named after its class. The runner starts each step once the one before
/// has ended; every step hears the tutorial's start, each step's start and end, and the tutorial's end.
/// </summary>
public abstract partial class ActionInfo
{
    protected ActionInfo() => name = NameOf(GetType());

    /// <summary>The running tutorial; set when it starts.</summary>
    public Dialogue? dialogue { get; set; }

    /// <summary>The class name without "Action", in words: "Wait Next Move".</summary>
    public string name { get; }

    /// <summary>Every action kind, by class name.</summary>
    public static IReadOnlyDictionary<string, Type> types => World.State<Registry>().Types;

    public override string ToString() => name;

    public abstract void Serialize(XElement xml);

    /// <exception cref="FormatException">An attribute can't be read; the action is then left out.</exception>
    public abstract void Deserialize(XElement xml);

    /// <summary>The step itself; the runner waits for its end.</summary>
    public abstract IEnumerator Logic();

    public virtual void OnDialogueStart()
    {
    }

    public virtual void OnActionStart(ActionInfo action)
    {
    }

    public virtual void OnActionComplete(ActionInfo action)
    {
    }

    public virtual void OnDialogueComplete()
    {
    }

    /// <summary>Runs while the board is built, before the tutorial starts.</summary>
    public virtual void OnDialogueCreated()
    {
    }

    /// <summary>Label and value pairs that describe the step, for editing tools.</summary>
    public virtual IEnumerable<(string Label, string Value)> GetState() => [];

    public virtual string GetDetails() => "";

    /// <summary>Hears which booster was just used for free.</summary>
    public virtual void SetItemUseType(eItemType type)
    {
    }

    /// <summary>A new action for the element, or null when its name is no action kind or its settings can't be read.</summary>
    public static ActionInfo? Parse(XElement element)
    {
        if (!types.TryGetValue(element.Name.LocalName, out var type))
        {
            return null;
        }

        try
        {
            var action = (ActionInfo)Activator.CreateInstance(type)!;
            action.Deserialize(element);
            return action;
        }
        catch (Exception fault) when (fault is FormatException or ArgumentException or OverflowException or System.Reflection.TargetInvocationException)
        {
            return null;
        }
    }

    public static XElement ToXML(ActionInfo action)
    {
        var element = new XElement(action.GetType().Name);
        action.Serialize(element);
        return element;
    }

    private static string NameOf(Type type)
    {
        var bare = type.Name.StartsWith("Action", StringComparison.Ordinal) ? type.Name["Action".Length..] : type.Name;
        return string.Concat(bare.Select((letter, i) => i > 0 && char.IsUpper(letter) ? $" {letter}" : $"{letter}"));
    }

    private sealed class Registry
    {
        public Dictionary<string, Type> Types { get; } = typeof(ActionInfo).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ActionInfo)) && !type.IsAbstract)
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .ToDictionary(type => type.Name);
    }
}
