namespace Tumblewick.Content;

/// <summary>The hammer booster's mallet: it flies to the chosen slot, swings, and strikes at the end of its swing.</summary>
public class HammerEffect : NodeEffect
{
    public const string ActionName = "Item_hammer_action";

    /// <summary>The shares of the swing before and after the blow lands.</summary>
    private const float Blow = 0.8f;

    public Rig? skeletonAnimation { get; init; }

    public float MoveSpeed { get; set; } = 1;

    public override void Launch() => StartRoutine(Strike());

    private IEnumerator Strike()
    {
        startPosition = Owner.Position - (skeletonAnimation.IsAlive() ? skeletonAnimation.Owner.LocalPosition : Vector2.Zero);
        while (!FlyStep())
        {
            yield return null;
        }

        var swing = skeletonAnimation.IsAlive() ? skeletonAnimation.Play(ActionName) : 0;
        Sound("OnAwake");
        yield return Wait.Seconds(Blow * swing);
        Sound("OnDeath");
        onReach();
        yield return Wait.Seconds((1 - Blow) * swing);
        ISlotContent.gravityLockers.Remove(this);
        yield return Death();
        isComplete = true;
    }

    /// <summary>The swish of the swing and the knock of the blow, from the sound table of every strike.</summary>
    private void Sound(string name)
    {
        if (sound.IsAlive())
        {
            sound.Play(name);
        }
    }
}
