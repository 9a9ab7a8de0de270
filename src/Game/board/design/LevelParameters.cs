namespace Tumblewick.Board;

/// <summary>The look-ups that every list of named parameters offers.</summary>
public static class LevelParameters
{
    /// <summary>The first parameter of that name. A missing one is added with default values, so that a look-up never fails.</summary>
    public static LevelParameter Named(this List<LevelParameter> parameters, string name)
    {
        if (parameters.Find(parameter => parameter.name == name) is { } found)
        {
            return found;
        }

        var added = new LevelParameter(name);
        parameters.Add(added);
        return added;
    }

    public static bool Has(this List<LevelParameter> parameters, string name) => parameters.Exists(parameter => parameter.name == name);

    public static List<LevelParameter> Clones(this List<LevelParameter> parameters) =>
        parameters.ConvertAll(parameter => parameter.Clone());
}
