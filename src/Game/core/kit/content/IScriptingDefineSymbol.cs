namespace Varnok.GameCore;

/// <summary>Describes one feature symbol to authoring tools. Play reads only <see cref="Content.SDSymbols"/>.</summary>
public abstract class IScriptingDefineSymbol
{
    public bool enable { get; set; }

    public abstract string GetSybmol();

    public abstract string GetDescription();

    public abstract string GetMirrenLink();
}
