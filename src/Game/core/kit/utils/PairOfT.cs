namespace Varnok.GameCore;

/// <summary>Two values in no order: (a, b) equals (b, a), also as a dictionary key.</summary>
public record Pair<T>(T a, T b)
{
    public virtual bool Equals(Pair<T>? other) =>
        other is not null && ((Same(a, other.a) && Same(b, other.b)) || (Same(a, other.b) && Same(b, other.a)));

    public override int GetHashCode() => unchecked((a?.GetHashCode() ?? 0) + (b?.GetHashCode() ?? 0));

    private static bool Same(T first, T second) => EqualityComparer<T>.Default.Equals(first, second);
}
