/*
 * Fades the volume of the owner's audio source.
 */
namespace Tumblewick.Ui;

/// <summary>Fades the audio source of its object.</summary>
public class TweenVolume : LevelTween
{
    public override float value
    {
        get => Source()?.Volume ?? 0;
        set => Source()?.Volume = value;
    }

    public static TweenVolume Begin(SceneObject owner, float duration, float volume) => Aim(Begin<TweenVolume>(owner, duration), volume);

    /// <summary>
    /// Looks the source up at each access. A missing one is logged while the tween is enabled;
    /// disabling it then keeps further accesses from repeating the error.
    /// </summary>
    private AudioSource? Source()
    {
        var source = Owner.Get<AudioSource>();
        if (source is null && Enabled)
        {
            Log.Error("TweenVolume needs an AudioSource to work with");
            Enabled = false;
        }

        return source;
    }
}
