namespace Tumblewick.Ui;

/// <summary>A decoration that plays its animation at once and then again every <see cref="CycleTime"/> seconds.</summary>
public sealed class UI_CloudAnim : Component
{
    public required ClipPlayer Anim { get; init; }

    public float CycleTime { get; init; } = 10;

    /// <summary>The time left to the next replay.</summary>
    public float delay { get; private set; }

    protected override void Update()
    {
        if (delay <= 0)
        {
            delay = CycleTime;
            Anim.Play();
        }
        else
        {
            delay -= Time.Delta;
        }
    }
}
