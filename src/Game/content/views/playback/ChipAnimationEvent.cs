namespace Tumblewick.Content;

/// <summary>What the events inside an object's clips can ask of it.</summary>
public class ChipAnimationEvent : Component
{
    private const float FadeSeconds = 0.2f;

    public void PlayAnimation(string name) => Owner.Require<ClipPlayer>().CrossFade(name, FadeSeconds);

    public void DestroySelf() => Log.Error("Don't use it!!!!");

    public void DestroyIt() => Owner.Destroy();

    public void SoundShot(string sound) => AudioAssistant.Shot(sound);
}
