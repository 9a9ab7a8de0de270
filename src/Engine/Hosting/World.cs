using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tumblewick.Engine;

/// <summary>
/// One run of the app: its scenes, clocks, random streams, input and every piece of state that the game treats as static.
/// A world belongs to the thread that steps it; worlds on different threads never meet.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly StateTable states = new();
    private bool paused;

    /// <summary>Makes an empty world, which becomes the current one of this thread.</summary>
    public World(WorldSetup setup)
    {
        Setup = setup;
        PlayRandom = new RandomStream(setup.Seed);
        CosmeticRandom = new RandomStream(~setup.Seed);
        Resize(setup.Width, setup.Height);
        current = this;
    }

    /// <summary>The world that this thread last made, stepped or drew.</summary>
    public static World Current
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get => current ?? ThrowNoWorld();
    }

    public WorldSetup Setup { get; }

    /// <summary>What the game has asked its host to do after this step.</summary>
    public ExitRequest ExitRequest { get; internal set; }

    /// <summary>True from the moment the world begins to shut down.</summary>
    public bool IsQuitting { get; private set; }

    internal Timeline Timeline { get; } = new();

    internal SceneGraph Graph { get; } = new();

    internal ComponentScheduler Components { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal InputQueue Input { get; } = new();

    internal RandomStream PlayRandom { get; }

    internal RandomStream CosmeticRandom { get; }

    internal Viewport Viewport { get; private set; } = new(1, 1);

    /// <summary>The current world's one <typeparamref name="T"/>, made on first use. This is where "statics" live.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T State<T>()
        where T : class, new() => Current.states.Get<T>();

    /// <summary>Hands the world the instance that <see cref="State{T}"/> answers from now on.</summary>
    public void Provide<T>(T state)
        where T : class, new() => states.Set(state);

    /// <summary>
    /// Restarts both random streams where a new world of that seed starts them, so that what follows can be replayed in a fresh
    /// world: a replay tool plays a stage after others and compares.
    /// </summary>
    public void Reseed(int seed)
    {
        PlayRandom.Restart(seed);
        CosmeticRandom.Restart(~seed);
    }

    /// <summary>Makes this the current world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>Queues input for the coming steps.</summary>
    public void Post(InputEvent input) => Input.Enqueue(input);

    /// <summary>Takes the window's size in pixels. An empty size, as of a minimised window, is ignored.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            Viewport = new Viewport(width, height);
        }
    }

    /// <summary>Tells every component that the app went to the background, or came back.</summary>
    public void SetPaused(bool value)
    {
        Enter();
        if (paused != value)
        {
            paused = value;
            Graph.Broadcast(value ? Callback.Pause : Callback.Resume);
            Setup.Preferences.Save();
        }
    }

    /// <summary>Advances the world by one frame of <see cref="Time.Step"/> seconds.</summary>
    public void Step()
    {
        Enter();
        Timeline.Advance();
        (Setup.Clock as ManualClock)?.AdvanceOneStep();
        Input.BeginFrame(Viewport);
        Components.RunStarts();
        State<PointerRouter>().Route(Input);

        if (Timeline.Scale > 0)
        {
            RunPhase(Callback.FixedUpdate, RoutinePhase.FixedStep);
        }

        RunPhase(Callback.Update, RoutinePhase.Frame);
        RunPhase(Callback.LateUpdate, RoutinePhase.EndOfFrame);
        Graph.DestroyPending();
        State<SceneLoader>().EndOfStep(Graph);
    }

    /// <summary>Paints the world over the whole canvas. Drawing never changes what the game does next.</summary>
    public void Draw(SKCanvas canvas)
    {
        Enter();
        State<SceneRenderer>().Draw(Graph, canvas);
    }

    /// <summary>Quits: components are told, the scene and then the kept objects are destroyed, and disposable state is disposed.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        var previous = current;
        Enter();
        IsQuitting = true;
        Graph.Broadcast(Callback.Quit);
        Graph.DestroyRoots(includeKept: false);
        Graph.DestroyRoots(includeKept: true);
        states.DisposeAll();
        Setup.Preferences.Save();
        current = previous == this ? null : previous;
    }

    private void RunPhase(Callback callback, RoutinePhase phase)
    {
        Components.RunStarts();
        Components.Run(callback);
        Components.RunStarts();
        Routines.Resume(phase, Timeline);
    }

    private static World ThrowNoWorld() => throw new InvalidOperationException("This thread has no world.");
}
