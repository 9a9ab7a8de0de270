namespace Tumblewick.Engine;

public abstract partial class Component
{
    private List<Routine>? routines;

    /// <summary>
    /// Starts a routine and runs its first step at once. It ends with this component's object, also when that is only deactivated.
    /// On an inactive object nothing starts, and an error is logged.
    /// </summary>
    public Routine StartRoutine(IEnumerator body)
    {
        var routine = new Routine(this, body);
        if (!Owner.IsActive || removed)
        {
            Log.Error($"The routine {body.GetType().Name} can't start: '{Owner.Name}' is not active.");
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Owner.World.Routines.Start(routine);
        return routine;
    }

    /// <summary>Runs an action after some scaled seconds, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            last.Stop();
        }
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
