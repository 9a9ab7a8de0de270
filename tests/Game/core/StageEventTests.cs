/*
 * Checks how the static stage events of Project treat their listeners, and when a HitContext
 * raises one. Listen and Raise work by reflection, so a single loop can serve events with and
 * without an argument. xUnit makes a new instance, and with it a new HeadlessHost, for each test.
 */
using Tumblewick.Board;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests.Core;

public sealed class StageEventTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Clearing_leaves_none_of_the_stage_events_heard_but_keeps_the_frame_hook()
    {
        var heard = new List<string>();
        // Any property of type IEvent joins the test by itself; the count of 21 below has to
        // follow when one is added or removed.
        var events = typeof(Project).GetProperties().Where(property => property.PropertyType.IsAssignableTo(typeof(IEvent))).ToList();
        foreach (var property in events)
        {
            Listen(property.GetValue(null)!, () => heard.Add(property.Name));
        }

        var frames = 0;
        // This is a plain delegate and no IEvent, so RaiseAll does not reach it and the test calls
        // it directly.
        Project.update += () => frames++;
        RaiseAll();
        Assert.Equal(21, heard.Count);

        Project.ClearDelegates();
        heard.Clear();
        RaiseAll();
        Project.update();
        Assert.Empty(heard);
        Assert.Equal(1, frames);

        void RaiseAll() => events.ForEach(property => Raise(property.GetValue(null)!));
    }

    [Fact]
    public void A_change_of_listeners_during_a_raise_counts_from_the_next_one()
    {
        var heard = new List<string>();
        void Second() => heard.Add("second");
        void First()
        {
            heard.Add("first");
            // Both changes are made while the event is being raised: this raise still goes on to
            // Second and does not call the late listener.
            Project.onLevelStart.RemoveListener(First);
            Project.onLevelStart.AddListener(() => heard.Add("late"));
        }

        Project.onLevelStart.AddListener(First);
        Project.onLevelStart.AddListener(Second);
        // This lambda is a delegate of its own that was never added, so the removal must pass
        // without effect.
        Project.onLevelStart.RemoveListener(() => heard.Add("never added"));
        Project.onLevelStart.Invoke();
        Assert.Equal(["first", "second"], heard);

        heard.Clear();
        Project.onLevelStart.Invoke();
        Assert.Equal(["second", "late"], heard);
    }

    [Fact]
    public void A_context_raises_the_hit_event_only_when_it_has_a_group()
    {
        var raised = new List<HitContext>();
        Project.onHitSolution.AddListener(raised.Add);

        _ = new HitContext(HitReason.Reaction, hasCarpet: false);
        var slots = new List<Slot>();
        var copied = new HitContext(slots, HitReason.Matching, hasCarpet: true);
        // The slot goes into the caller's list only; the context must have taken its own copy. An
        // empty list still counts as a group.
        slots.Add(null!);

        Assert.Equal([copied], raised);
        Assert.Empty(copied.group!);
    }

    private static void Listen(object stageEvent, Action heard)
    {
        var add = stageEvent.GetType().GetMethod(nameof(Event.AddListener))!;
        var type = add.GetParameters()[0].ParameterType;
        // An event with an argument needs a delegate of its exact type, so Heard is closed over
        // that argument type and bound to a Relay that drops the value.
        var listener = type == typeof(Action)
            ? heard
            : Delegate.CreateDelegate(type, new Relay(heard), typeof(Relay).GetMethod(nameof(Relay.Heard))!.MakeGenericMethod(type.GenericTypeArguments[0]));
        add.Invoke(stageEvent, [listener]);
    }

    private static void Raise(object stageEvent)
    {
        var invoke = stageEvent.GetType().GetMethod(nameof(Event.Invoke))!;
        // For a value type parameter, reflection turns the null into the default value.
        invoke.Invoke(stageEvent, invoke.GetParameters().Length == 0 ? [] : [null]);
    }

    private sealed class Relay(Action heard)
    {
        public void Heard<T>(T argument) => heard();
    }
}
