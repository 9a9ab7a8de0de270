namespace Tumblewick.Content;

/// <summary>An effect that is one clip, "Effect", on its animator, and is complete when that has played.</summary>
public class AnimationEffect : IEffect, IAnimated
{
    public const string clipName = "Effect";

    public virtual IEnumerable<string> GetAnimationNames() => [clipName];

    public override void Launch()
    {
        if (!animator.IsAlive())
        {
            Initialize();
        }

        if (animator.IsAlive())
        {
            animator.Play(clipName);
        }
    }

    public override bool IsComplete() => !animator.IsAlive() || !animator.IsPlaying();
}
