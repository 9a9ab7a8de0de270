/*
 * Splits a category's slash-separated address into a parent path and a last segment, and joins
 * them again, so that either form can be set or read.
 */
namespace Varnok.GameCore;

/// <summary>A category of the <see cref="Content"/> manager's items.</summary>
public sealed class TreeFolder
{
    public string path { get; set; } = "";

    public string name { get; set; } = "";

    public string fullPath
    {
        get => path.Length == 0 ? name : $"{path}/{name}";
        set
        {
            // Without a slash the index is -1, which Math.Max turns into an empty path: "a/b/c"
            // gives "a/b" and "c", while "c" gives "" and "c".
            var slash = value.LastIndexOf('/');
            (path, name) = (value[..Math.Max(slash, 0)], value[(slash + 1)..]);
        }
    }

    public override int GetHashCode() => fullPath.GetHashCode(StringComparison.Ordinal);
}
