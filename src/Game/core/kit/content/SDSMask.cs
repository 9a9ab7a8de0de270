namespace Varnok.GameCore;

/// <summary>Destroys its object unless the build has all the features that it needs.</summary>
public sealed class SDSMask : Component
{
    /// <summary>Symbols that must be among <see cref="Content.SDSymbols"/>.</summary>
    public string[] requirements { get; init; } = [];

    protected override void Awake()
    {
        if (!Content.main.IsAlive())
        {
            Log.Error("Content manager is not found");
        }
        else if (requirements.Except(Content.main.SDSymbols).Any())
        {
            Owner.Destroy();
        }
    }
}
