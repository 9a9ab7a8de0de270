namespace Tumblewick.Play;

/// <summary>The base of the buttons on the kit's stage map.</summary>
public abstract class IMapButton : Component;
