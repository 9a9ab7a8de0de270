/*
 * Shares one busy indicator among overlapping users by counting them. Show raises the count and
 * opens the popup, and Hide lowers it and closes the popup only when it reaches zero. The count
 * and the open popup live in a Users object fetched from World.State, not on the popup itself.
 * While it is shown, Update turns the ring and keeps its fruit upright.
 */
namespace Tumblewick.Ui;

/// <summary>The busy indicator, a turning ring of fruit. Each of its users pairs one <c>Show</c> with one <see cref="Hide"/>.</summary>
public sealed class UI_LoadingIcon : UIPopup
{
    private const float DegreesPerSecond = 200;
    private const float Radius = 130;

    public required SceneObject Ring { get; init; }

    private static Users Shared => World.State<Users>();

    public static void Show()
    {
        // With two overlapping users the count goes to 2; the first Hide leaves 1 and the ring
        // stays, the second reaches 0 and closes it.
        Shared._showCount++;
        Shared._current = UITemplate<UIPopup>.Get.ShowUI<UI_LoadingIcon>();
    }

    public static void Hide()
    {
        // Stops at zero, so a surplus Hide can't push the count to -1 and make the next Show come
        // out as 0.
        Shared._showCount = Math.Max(0, Shared._showCount - 1);
        if (Shared._showCount == 0)
        {
            Shared._current.OrNull()?.Close();
            Shared._current = null;
        }
    }

    public override void Init()
    {
    }

    public override void Show(UIParametar[] args)
    {
    }

    /// <summary>
    /// Left empty so that the back key can't dismiss the indicator while its users are still busy.
    /// </summary>
    public override void Back()
    {
    }

    protected override void Update()
    {
        // Computed from the clock and not added up per frame, so the frame rate doesn't matter;
        // one full turn takes 360 / 200 = 1.8 seconds.
        var turn = Time.UnscaledNow * -DegreesPerSecond;
        Ring.Turned(turn);
        foreach (var fruit in Ring.Children)
        {
            // Cancels the ring's own rotation, so the fruit travel round the circle without
            // tipping over.
            fruit.Turned(-turn);
        }
    }

    [Template("Prefabs/UI/UI_LoadingIcon")]
    private static void Build(SceneObject t)
    {
        var root = t.BarePopup();
        root.Icon("Glow", "effects/glow", 620).Tinted(Theme.Gold with { A = 0.35f });
        var ring = root.Group("Ring");
        string[] colours = ["red", "gray", "yellow", "green", "blue", "purple"];
        foreach (var (place, colour) in colours.Index())
        {
            // Spreads the six fruit evenly, 60 degrees apart: place 0 lands at (130, 0), place 1
            // at about (65, 113).
            var (sin, cos) = MathF.SinCos(MathF.Tau * place / colours.Length);
            ring.Icon("Fruit", $"chips/fruit_{colour}", 120).At(cos * Radius, sin * Radius);
        }

        t.Add(new UI_LoadingIcon { SortLayer = UIMgr.eSortLayer.CanvasSystem, Ring = ring });
    }

    private sealed class Users
    {
        public int _showCount { get; set; }

        public UI_LoadingIcon? _current { get; set; }
    }
}
