/*
 * Turns a line of text into actions and replays them on a headless host. The constructor parses
 * all of the text, so an action that can't be read throws before anything is played; Play then
 * runs the actions in order. Objects are looked up by name only when their click runs, so a script
 * can click something that an earlier action brought up.
 */
namespace Tumblewick.Workshop;

/// <summary>What a player does before a shot, such as <c>click 270,800; wait 0.5; back</c>. Points are pixels of the picture.</summary>
internal sealed class InputScript
{
    public const string Grammar =
        "click X,Y | click OBJECT | drag X,Y X,Y | press X,Y | release X,Y | wheel X,Y NOTCHES | type TEXT | back | wait SECONDS";

    private readonly List<Action<HeadlessHost>> actions;

    /// <exception cref="HostException">The text is not a script.</exception>
    public InputScript(string text) =>
        actions = [.. text.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    public void Play(HeadlessHost host) => actions.ForEach(action => action(host));

    /// <summary>
    /// The order of the arms matters: "click 270,800" is taken as a point, and only text that is no
    /// point is looked up as an object's name. A name with a space makes three words and falls
    /// through to the error, as does a negative wait. Typed words are joined again by single
    /// spaces, so longer runs of spaces shrink to one.
    /// </summary>
    private static Action<HeadlessHost> Parse(string action) => action.Split(' ', StringSplitOptions.RemoveEmptyEntries) switch
    {
        ["click", var at] when Point(at) is { } point => Send(InputEvent.Press(point), InputEvent.Release(point)),
        ["click", var name] => host => host.Click(Scenes.Find(name) ?? throw new HostException($"No object '{name}' is showing.")),
        ["drag", var from, var to] when Point(from) is { } start && Point(to) is { } end => Drag(start, end),
        ["press", var at] when Point(at) is { } point => Send(InputEvent.Press(point)),
        ["release", var at] when Point(at) is { } point => Send(InputEvent.Release(point)),
        ["wheel", var at, var turn] when Point(at) is { } point && Number(turn) is { } notches => Send(InputEvent.Wheel(point, notches)),
        ["type", .. var words] => Send(InputEvent.Typed(string.Join(' ', words))),
        ["back"] => Send(InputEvent.Back()),
        ["wait", var time] when Number(time) is >= 0 and var seconds => host => host.Run(seconds),
        _ => throw new HostException($"'{action}' is none of: {Grammar}."),
    };

    private static Action<HeadlessHost> Send(params InputEvent[] events) => host => Array.ForEach(events, host.Send);

    private static Action<HeadlessHost> Drag(Vector2 from, Vector2 to)
    {
        const int Moves = 6;
        // The moves stop at sixths of the way and the last is at the end point: from x = 0 to 60
        // they are 10, 20 and so on to 60. Without the cast, integer division would leave the
        // first five at the start.
        var path = Enumerable.Range(1, Moves).Select(i => InputEvent.Move(Vector2.Lerp(from, to, (float)i / Moves)));
        return Send([InputEvent.Press(from), .. path, InputEvent.Release(to)]);
    }

    /// <summary>
    /// Answers null instead of throwing, so that the switch in Parse can try its next arm.
    /// </summary>
    private static Vector2? Point(string text) =>
        text.Split(',') is [var x, var y] && Number(x) is { } across && Number(y) is { } down ? new Vector2(across, down) : null;

    /// <summary>
    /// The invariant culture reads "0.5" alike under any language setting; infinities and NaN are
    /// turned down here, before they can become a position or a time.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : null;
}
