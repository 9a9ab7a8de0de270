namespace Tumblewick.Tests;

/// <summary>A component that writes down the engine's calls, as "name.call".</summary>
public sealed class Probe(List<string>? calls = null) : Component
{
    /// <summary>A probe on a new object, for a test to start routines on.</summary>
    public static Probe Place(string name = "probe", List<string>? calls = null) => new SceneObject(name).Add(new Probe(calls));

    protected override void Awake() => Note("awake");

    protected override void OnEnable() => Note("enable");

    protected override void Start() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls?.Add($"{Owner.Name}.{call}");
}
