/*
 * Brings a component's callbacks in line with its state. Reconcile compares whether the component
 * should run with IsRunning and makes the Awake, Enable or Disable call that follows; Detach takes
 * the same path to shut it down. Call logs what a callback throws, so the steps after it still
 * happen.
 */
namespace Tumblewick.Engine;

public abstract partial class Component
{
    /// <summary>Makes whatever calls are due. Callbacks may change activity themselves, so this is safe to enter again.</summary>
    internal void Reconcile()
    {
        // An Awake that changes Enabled or the object's activity can lead back here. The outer
        // call reads the state afresh once Awake is over, so Enable never runs in the middle of
        // Awake.
        if (waking)
        {
            return;
        }

        if (!woken && Owner.IsActive)
        {
            woken = waking = true;
            Call(Callback.Awake);
            waking = false;
        }

        var shouldRun = enabled && Owner.IsActive && !removed;
        if (shouldRun != IsRunning)
        {
            // Set before the callback: if OnEnable disables its own component, the nested call
            // sees a running one and makes the Disable call.
            IsRunning = shouldRun;
            if (shouldRun)
            {
                Owner.World.Components.Enlist(this);
            }

            Call(shouldRun ? Callback.Enable : Callback.Disable);
        }
    }

    internal void CallIfWoken(Callback callback)
    {
        if (woken)
        {
            Call(callback);
        }
    }

    internal void Detach()
    {
        if (IsDestroyed)
        {
            return;
        }

        // Set first, so that Reconcile finds the component should not run and calls Disable before
        // Destroy, and so that neither callback can start a new routine.
        removed = true;
        StopAllRoutines();
        Reconcile();
        CallIfWoken(Callback.Destroy);
        Owner.Forget(this);
    }

    internal void Call(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        switch (callback)
        {
            case Callback.Update: Update(); break;
            case Callback.LateUpdate: LateUpdate(); break;
            case Callback.FixedUpdate: FixedUpdate(); break;
            case Callback.Create: OnCreate(); break;
            case Callback.Awake: Awake(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.Start: Start(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.Pause: OnApplicationPause(true); break;
            case Callback.Resume: OnApplicationPause(false); break;
            case Callback.Quit: OnApplicationQuit(); break;
        }
    }
}
