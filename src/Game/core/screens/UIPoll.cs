namespace Oltar;

/// <summary>The parent of all parked screens, which takes them along from scene to scene.</summary>
public sealed class UIPoll : SingletonMono<UIPoll>;
