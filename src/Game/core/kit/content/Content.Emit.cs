namespace Varnok.GameCore;

public sealed partial class Content
{
    private const string WrongName = "This is a wrong name. Content manager dosn't contain anything like this.";

    private const string WrongReference =
        "This is a wrong reference. Use only original references from Content manager or instances which was created by original reference.";

    /// <summary>A live copy, registered in <see cref="ILiveContent.all"/>.</summary>
    public static ILiveContent? Emit(string name) => Emit<ILiveContent>(name);

    public static L? Emit<L>(string name)
        where L : ILiveContent => Index is null ? null : EmitCopy<L>(GetPrefab(name) ?? throw new KeyNotFoundException(WrongName));

    /// <summary>A live copy of the template that a component belongs to or came from; without one, of the first of its kind.</summary>
    public static L? Emit<L>(L? reference = null)
        where L : ILiveContent
    {
        if (Index is not { } index || (reference ?? GetPrefab<L>()) is not { } source)
        {
            return null;
        }

        return source.original is not null || index.ContainsValue(source.Owner)
            ? EmitCopy<L>(source.original ?? source.Owner)
            : throw new ArgumentException(WrongReference);
    }

    /// <summary>A live copy of the first template that has a component of the type and, when one is given, the name.</summary>
    public static ILiveContent? Emit(Type refType, string? name = null)
    {
        if (Index is not { } index)
        {
            return null;
        }

        if (name is not null && !index.ContainsKey(name))
        {
            throw new KeyNotFoundException(WrongName);
        }

        if (!refType.IsAssignableTo(typeof(ILiveContent)))
        {
            throw new ArgumentException("The ref type must be assignable from ILiveContent");
        }

        var template = GetPrefab<ILiveContent>(found => refType.IsInstanceOfType(found) && (name is null || found.Owner.Name == name));
        return template is null ? null : EmitCopy<ILiveContent>(template.Owner);
    }

    private static L EmitCopy<L>(SceneObject template)
        where L : ILiveContent
    {
        var copy = template.Instantiate().Require<L>();
        copy.original = template;
        ILiveContent.Add(copy);
        return copy;
    }
}
