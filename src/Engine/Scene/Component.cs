namespace Tumblewick.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception from a callback is logged and ends that call alone.
/// A component that overrides no per-frame callback costs nothing per frame.
/// </summary>
public abstract partial class Component : IMortal, IScenePart
{
    private bool enabled = true;
    private bool woken;
    private bool waking;
    private bool removed;

    /// <summary>The object that carries this component; set when it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no per-frame callbacks and is not drawn. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled != value)
            {
                enabled = value;
                if (woken)
                {
                    Reconcile();
                }
            }
        }
    }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    bool IMortal.IsDestroyed => IsDestroyed;

    internal bool IsDestroyed => removed || Owner is { IsDestroyed: true };

    internal bool HasStarted { get; set; }

    /// <summary>One bit for each per-frame list that holds this component.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Owner.World.Graph.RemoveLater(this);

    /// <summary>Names the kind and its object, so that a message never walks the scene's tree of references.</summary>
    public override string ToString() => Owner is null ? GetType().Name : $"{GetType().Name} on {Owner.Path}";

    /// <summary>Runs for every live component when it comes into being, active or not, before any of its fellows wakes.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs once, when the object is first active, also if the component is disabled.</summary>
    protected virtual void Awake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Runs once, before the component's first frame.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Runs each frame before <see cref="Update"/>, unless the time scale is 0.</summary>
    protected virtual void FixedUpdate()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs each frame after every <see cref="Update"/> and after the routines.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs when a component that has woken is destroyed.</summary>
    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnApplicationPause(bool paused)
    {
    }

    /// <summary>Runs before anything is destroyed when the app ends.</summary>
    protected virtual void OnApplicationQuit()
    {
    }

    /// <summary>
    /// A copy is built by running its template's builder again. Override this to take over the values that the game changes on
    /// the template at run time; <paramref name="template"/> is the template's counterpart of this component.
    /// </summary>
    protected internal virtual void CopyTemplateValues(Component template)
    {
    }
}
