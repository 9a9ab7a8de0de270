using System.Reflection;

namespace Tumblewick.Ui;

/// <summary>Calls the methods of components by name, for callbacks that are bound as text.</summary>
internal static class NamedCall
{
    private const BindingFlags AnyInstanceMember = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the method on every component of the receiver that has it, passing the sender to those that take one.</summary>
    public static void Send(SceneObject? receiver, string? name, Component sender)
    {
        if (!receiver.IsAlive() || string.IsNullOrEmpty(name))
        {
            return;
        }

        foreach (var component in receiver.Components.ToArray())
        {
            if ((Find(component, name, 1) ?? Find(component, name, 0)) is { } method)
            {
                Invoke(component, method, method.GetParameters().Length == 1 ? [sender] : []);
            }
        }
    }

    public static MethodInfo? Find(Component target, string name, int argumentCount) => target.GetType().GetMethods(AnyInstanceMember)
        .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == argumentCount);

    public static void Invoke(Component target, MethodInfo method, object?[] arguments) =>
        method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, CultureInfo.InvariantCulture);

    /// <summary>The value of a property or field.</summary>
    public static object? Read(object source, string name) => source.GetType().GetProperty(name, AnyInstanceMember) is { } property
        ? property.GetValue(source)
        : source.GetType().GetField(name, AnyInstanceMember)?.GetValue(source);
}
