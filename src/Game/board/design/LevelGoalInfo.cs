using System.Xml.Linq;

namespace Tumblewick.Board;

/// <summary>One goal of a stage file: the goal's template and its settings.</summary>
public sealed class LevelGoalInfo(ILevelGoal? prefab)
{
    public ILevelGoal? prefab { get; set; } = prefab;

    public List<LevelParameter> parameters { get; set; } = [];

    /// <summary>The parameter of that name, added with default values when it is missing.</summary>
    public LevelParameter this[string key] => parameters.Named(key);

    public bool HasParameter(string key) => parameters.Has(key);

    /// <summary>A copy that shares the template and the list of parameters.</summary>
    public LevelGoalInfo Clone() => new(prefab) { parameters = parameters };

    public static LevelGoalInfo Deserialize(XElement element) => Deserialize(element, StageReading.Unnamed, "A goal");

    internal static LevelGoalInfo Deserialize(XElement element, StageReading reading, string item)
    {
        var name = reading.Attribute(element, "type", item);
        var goal = new LevelGoalInfo(reading.Template<ILevelGoal>(name, item));
        goal.parameters.AddRange(element.Elements("param").Select(param => LevelParameter.Deserialize(param, reading)));
        return goal;
    }

    public XElement Serialize(string elementName) => Write(elementName, TemplateName(prefab), parameters);

    /// <summary>The goal form, for a goal known by its template's name alone.</summary>
    internal static XElement Write(string elementName, string template, IEnumerable<LevelParameter> parameters) =>
        new(elementName, new XAttribute("type", template), parameters.Select(parameter => parameter.Serialize("param")));

    /// <summary>The name under which a stage file names a template; "" for none.</summary>
    internal static string TemplateName(Component? template) => template.IsAlive() ? template.Owner.Name : "";
}
