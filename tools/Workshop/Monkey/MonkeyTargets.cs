using Oltar;
using Tumblewick.Board;
using Tumblewick.Play;
using Tumblewick.Services;
using Varnok.GameCore;

namespace Tumblewick.Workshop;

/// <summary>What the monkey can aim at in this frame: the controls that a press would reach, the board's cells and the lists.</summary>
internal sealed class MonkeyTargets
{
    private readonly List<(Vector2 Point, string Path)> controls = [];
    private readonly List<Vector2> lists = [];
    private readonly List<string> cards = [];

    /// <summary>Each control's centre, and its path to tell it apart from the others.</summary>
    public IReadOnlyList<(Vector2 Point, string Path)> Controls => controls;

    /// <summary>Sums up what is showing: the names of the active objects and the words of their labels.</summary>
    public int Look { get; private set; }

    public IReadOnlyList<Vector2> Lists => lists;

    /// <summary>The stand-ins' cards that are showing: they are no popups, but they are screens.</summary>
    public IReadOnlyList<string> Cards => cards;

    /// <summary>The cells of the board, by grid position, while the rule waits for a move.</summary>
    public IReadOnlyDictionary<int2, Vector2> Cells { get; private set; } = new Dictionary<int2, Vector2>();

    /// <summary>The swaps that the rule last found to make a match, by grid position.</summary>
    public IReadOnlyList<(int2 From, int2 To)> GoodSwaps { get; private set; } = [];

    /// <summary>Whether a stage is being played out with nothing over it, so that the next move waits for the board.</summary>
    public bool BoardBusy { get; private set; }

    /// <summary>Whether anything at all would answer the pointer.</summary>
    public bool Any => controls.Count > 0 || Cells.Count > 0;

    /// <summary>Looks again. A control counts only where the topmost graphic at its centre hands the press to it.</summary>
    public void Survey()
    {
        controls.Clear();
        lists.Clear();
        cards.Clear();
        var look = default(HashCode);
        foreach (var root in Scenes.Roots)
        {
            Walk(root, ref look);
        }

        Look = look.ToHashCode();

        var mode = SessionInfo.current?.rule.OrNull()?.GetMode();
        BoardBusy = mode is not null and not PlayingMode.Wait && !UiPointerBlocked();
        Cells = mode == PlayingMode.Wait && !UiPointerBlocked()
            ? Slot.allActive.Where(pair => pair.Value.IsAlive()).ToDictionary(pair => pair.Key, pair => pair.Value.Owner.Position)
            : new Dictionary<int2, Vector2>();
        GoodSwaps = Cells.Count > 0 && SessionInfo.current?.rule.OrNull() is MatchThreeSwapRule rule
            ? [.. rule.FindMoveList.Select(move => (move.from, move.to)).Where(swap => Cells.ContainsKey(swap.from) && Cells.ContainsKey(swap.to))]
            : [];
    }

    private static bool OnScreen(Vector2 point)
    {
        var screen = Camera.WorldToScreen(point);
        return screen.X >= 0 && screen.Y >= 0 && screen.X <= Screen.Width && screen.Y <= Screen.Height;
    }

    /// <summary>Whether a popup lies over the board, so that its cells can't be reached.</summary>
    private static bool UiPointerBlocked() => UITemplate<UIPopup>.Get.CurrentUI is not null;

    /// <summary>The nearest handler of a press at or above the graphic that catches it, as the pointer router finds it.</summary>
    private static T? HandlerAt<T>(Vector2 point)
        where T : class
    {
        for (var at = UiPointer.HitAt(point)?.Owner; at is not null; at = at.Parent)
        {
            if (at.Get<T>() is { } handler && handler is Component { IsRunning: true })
            {
                return handler;
            }
        }

        return null;
    }

    private void Walk(SceneObject node, ref HashCode look)
    {
        if (!node.IsActive)
        {
            return;
        }

        look.Add(node.Name);
        look.Add(node.Get<Text>()?.Value);
        foreach (var component in node.Components)
        {
            if (!component.IsRunning)
            {
                continue;
            }

            if (component is HouseCard)
            {
                cards.Add(node.Name);
            }

            if (component is IPressHandler press && component is not Button { Interactable: false }
                && node.Rect is { } rect && node.ToWorld(rect.Bounds.Center) is var centre && OnScreen(centre)
                && ReferenceEquals(HandlerAt<IPressHandler>(centre), press))
            {
                controls.Add((centre, node.Path));
            }
            else if (component is ScrollView or RecyclingList && node.Rect is { } box
                && node.ToWorld(box.Bounds.Center) is var middle && OnScreen(middle) && HandlerAt<IDragHandler>(middle) is not null)
            {
                lists.Add(middle);
            }
        }

        foreach (var child in node.Children)
        {
            Walk(child, ref look);
        }
    }
}
