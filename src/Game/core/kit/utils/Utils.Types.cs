using System.Reflection;

namespace Varnok.GameCore;

public static partial class Utils
{
    /// <summary><typeparamref name="T"/> and every type of its assembly derived from it, abstract ones included, by name.</summary>
    public static List<Type> FindInheritorTypes<T>() =>
        [.. typeof(T).Assembly.GetTypes().Where(typeof(T).IsAssignableFrom).OrderBy(type => type.FullName, StringComparer.Ordinal)];

    public static T? GetAttribute<T>(this Type type) where T : Attribute => type.GetAttributes<T>().FirstOrDefault();

    public static List<T> GetAttributes<T>(this Type type) where T : Attribute => [.. type.GetCustomAttributes<T>()];

    /// <summary>The values in the order of their declaration, or null when <typeparamref name="T"/> is no enumeration.</summary>
    public static List<T>? EnumValues<T>() => typeof(T).IsEnum
        ? [.. typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static).OrderBy(f => f.MetadataToken).Select(f => (T)f.GetValue(null)!)]
        : null;
}
