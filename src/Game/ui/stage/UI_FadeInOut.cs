/*
 * Fades a full-screen veil up or down and then runs a callback. The static methods pack the end
 * values, callback and optional duration into keyed arguments; Show unpacks them and plays the
 * tween, and OnFinish ends the fade. FadeOut goes from 0 to 1 and leaves the veil covering the
 * screen, while FadeIn goes from 1 to 0 and closes it.
 */
namespace Tumblewick.Ui;

/// <summary>A full-screen fade that any screen change can run; it closes itself once it has faded away.</summary>
public sealed partial class UI_FadeInOut : GameUI
{
    public const string key_from = "from";
    public const string key_to = "to";
    public const string key_duration = "duration";
    public const string key_finish = "finish";

    public float DefaultDuration { get; init; } = 1;

    public required TweenAlpha TweenAlpha { get; init; }

    public Action? Finish { get; private set; }

    public static void FadeOut(Action? finish) => Fade(0, 1, finish, null);

    public static void FadeOut(Action? finish, float duration) => Fade(0, 1, finish, duration);

    public static void FadeIn(Action? finish) => Fade(1, 0, finish, null);

    public static void FadeIn(Action? finish, float duration) => Fade(1, 0, finish, duration);

    public override void Init() => TweenAlpha.AddOnFinished(OnFinish);

    public override void Show(UIParametar[] args)
    {
        // Callback and duration are reset so that a fade without them doesn't inherit the last
        // one's. The end values are not reset, so callers must pass both, as Fade does.
        Finish = null;
        TweenAlpha.duration = DefaultDuration;
        foreach (var arg in args)
        {
            switch (arg.Key)
            {
                case key_from: TweenAlpha.from = arg.GetValue<float>(); break;
                case key_to: TweenAlpha.to = arg.GetValue<float>(); break;
                case key_duration: TweenAlpha.duration = arg.GetValue<float>(); break;
                case key_finish: Finish = arg.GetValue<Action>(); break;
            }
        }

        TweenAlpha.ResetToBeginning();
        TweenAlpha.PlayForward();
    }

    /// <summary>Ignores the back key.</summary>
    public override void Back()
    {
    }

    private static void Fade(float from, float to, Action? finish, float? duration)
    {
        List<UIParametar> args = [new(key_from, from), new(key_to, to), new(key_finish, finish)];
        if (duration is { } seconds)
        {
            args.Add(new(key_duration, seconds));
        }

        UITemplate<GameUI>.Get.ShowUI(nameof(UI_FadeInOut), [.. args]);
    }

    private void OnFinish()
    {
        // The callback runs before the close, and the end value is read only after it.
        Finish?.Invoke();
        if (TweenAlpha.to == 0)
        {
            UITemplate<GameUI>.Get.Close(this);
        }
    }
}
