namespace Tumblewick.Bake;

/// <summary>Something wrong in a source file. <paramref name="Line"/> counts from 1.</summary>
public sealed record AssetFault(string File, int Line, string Message)
{
    /// <summary>The form that editors and the build recognise as an error.</summary>
    public override string ToString() => $"{File}({Line}): error: {Message}";
}
