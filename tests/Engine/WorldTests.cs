/*
 * Guards what lets several worlds run in one process: no changeable static state, no influence
 * between threads, and no allocation in a resting scene. The first test searches the assemblies by
 * reflection, the second compares games played side by side with the same games played alone, and
 * the third measures repeated steps and draws.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using SkiaSharp;
using Tumblewick.Core;

namespace Tumblewick.Tests.Engine;

public sealed class WorldTests
{
    /// <summary>
    /// A readonly field of these types can still be changed through its contents. They are open
    /// generic types, so a field's type is reduced to its definition before the lookup.
    /// </summary>
    private static readonly Type[] MutableCollections =
        [typeof(List<>), typeof(Dictionary<,>), typeof(OrderedDictionary<,>), typeof(HashSet<>), typeof(Queue<>), typeof(Stack<>)];

    [Fact]
    public void No_static_field_of_the_engine_or_the_game_can_change()
    {
        var mutable = new[] { typeof(World).Assembly, typeof(Project).Assembly }
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.Name.StartsWith('<') && type.DeclaringType?.IsSubclassOf(typeof(System.Text.Json.Serialization.JsonSerializerContext)) != true)
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)))
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(field => !field.IsLiteral && (!field.IsInitOnly || IsMutableCollection(field.FieldType)))
            .Select(field => $"{field.DeclaringType!.Name}.{field.Name}");

        // The one exception says which world a thread is in.
        Assert.Equal("World.current", string.Join(", ", mutable));
    }

    [Fact]
    public void Two_worlds_in_step_on_two_threads_do_not_touch_each_other()
    {
        // Both threads meet after each step, so their steps interleave. Each must signal equally
        // often, or the other waits forever.
        using var turn = new Barrier(2);
        var results = new int[2];
        var threads = new[] { 0, 1 }.Select(i => new Thread(() => results[i] = Play(seed: i, turn.SignalAndWait))).ToList();

        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        // The same seeds played alone give the reference; that the two results differ shows the
        // seed matters.
        Assert.Equal([Play(0, () => { }), Play(1, () => { })], results);
        Assert.NotEqual(results[0], results[1]);
    }

    [Fact]
    public void Five_hundred_resting_sprites_with_waiting_routines_allocate_nothing_per_step_or_picture()
    {
        using var host = new HeadlessHost(new WorldSetup { Width = 54, Height = 96 });
        using var surface = SKSurface.Create(new SKImageInfo(54, 96));
        var canvas = surface.Canvas;
        for (var i = 0; i < 500; i++)
        {
            var sprite = new SceneObject("fruit").Add(new SpriteRenderer { Sprite = Sprite.Named("chips/fruit_red"), SortingOrder = i % 7 });
            // Half the routines resume each frame and half wait on a timer, so both ways of
            // waiting are measured.
            sprite.StartRoutine(Idle(i % 2 == 0 ? null : Wait.Seconds(0.05f)));
        }

        Assert.Equal(0, Allocations.Settled(RunFrames));

        void RunFrames()
        {
            for (var i = 0; i < 30; i++)
            {
                host.Step();
                host.World.Draw(canvas);
            }
        }
    }

    private static bool IsMutableCollection(Type type) => type.IsGenericType && MutableCollections.Contains(type.GetGenericTypeDefinition());

    private static IEnumerator Idle(Wait? wait)
    {
        while (true)
        {
            // The same wait object is yielded each time, so the routine itself allocates nothing.
            yield return wait;
        }
    }

    private static int Play(int seed, Action betweenSteps)
    {
        using var host = new HeadlessHost(new WorldSetup { Seed = seed });
        new SceneObject("Core").Add(new Project());
        // Mixes the world's random numbers with its count of root objects, so a leak of either
        // from the other world changes the result.
        Project.update += () => Project.randomSeed += Rng.Play.Range(0, 1000) * Scenes.Roots.Count;
        for (var i = 0; i < 50; i++)
        {
            host.Step();
            betweenSteps();
        }

        return Project.randomSeed;
    }
}
