/*
 * Holds at most one requested scene and exchanges it in EndOfStep, which destroys the roots that
 * are not kept before it builds the new ones. A request at progress 0 takes at least two calls,
 * one to reach 0.9 and one to exchange; a request at 0.9 can exchange in the first.
 */
namespace Tumblewick.Engine;

/// <summary>Exchanges scenes between two steps. Of several requests the last one wins.</summary>
internal sealed class SceneLoader
{
    private SceneLoad? pending;

    public string Active { get; private set; } = "";

    public SceneLoad Request(string name, float progress)
    {
        var build = BuilderCatalogue.Scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");
        return pending = new SceneLoad(name, build) { Progress = progress };
    }

    public void EndOfStep(SceneGraph graph)
    {
        if (pending is not { } load)
        {
            return;
        }

        if (load.Progress < SceneLoad.Ready || !load.AllowActivation)
        {
            load.Progress = SceneLoad.Ready;
            return;
        }

        // Cleared before any callback can run, so that a scene requested during the exchange stays
        // pending for the next call.
        pending = null;
        graph.DestroyRoots(includeKept: false);
        Active = load.Name;
        load.Progress = 1;
        try
        {
            SceneObject.BuildScene(load.Name, load.Build);
            Log.Debug($"Scene {load.Name} is showing.");
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
