namespace Tumblewick.Workshop;

/// <summary>Something to look at or to play: a routine that takes an empty world there, and ends once it is showing.</summary>
internal sealed record Target(string Name, Func<IEnumerator> Open)
{
    /// <summary>What the host then does, as a person would, before the target is looked at: none by default.</summary>
    public Action<HeadlessHost>? Then { get; init; }

    /// <summary>Starts opening the target in the current world. The routine outlives scene loads.</summary>
    public Routine Begin()
    {
        var usher = new SceneObject("Workshop");
        usher.KeepAcrossScenes();
        return usher.Add(new Usher()).StartRoutine(Open());
    }

    /// <summary>Steps the host's world until the target is showing.</summary>
    public void ShowIn(HeadlessHost host)
    {
        var opening = Begin();

        // Scenes load at the end of a step, also the one that a target asked for as its last act.
        host.RunUntil(() => !opening.IsRunning, what: $"{Name} to open");
        host.Step();
        Then?.Invoke(host);
    }

    private sealed class Usher : Component;
}
