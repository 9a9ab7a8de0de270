namespace Tumblewick.Play;

/// <summary>The gold glove over a held chip pops in each time it is shown, the first time included.</summary>
public sealed class GoldGloveView : Component, IAnimated
{
    public const string ShowClip = "Awake";

    public IEnumerable<string> GetAnimationNames() => [ShowClip];

    protected override void OnEnable() => Owner.Get<ContentAnimator>().OrNull()?.Play(ShowClip);
}
