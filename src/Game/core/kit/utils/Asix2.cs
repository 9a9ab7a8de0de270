namespace Varnok.GameCore;

/// <summary>The plane in which flat values lie inside space.</summary>
public enum Asix2
{
    XY,
    XZ,
    YZ,
}
