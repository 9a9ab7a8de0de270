namespace Tumblewick.Content;

/// <summary>Passes the last request of each frame to a device that can vibrate. A desktop has none, so no scene of ours places it.</summary>
/// <param name="vibrator">Makes the device vibrate for some milliseconds.</param>
public class Vibration(Action<long> vibrator) : ComponentAssistant<Vibration>
{
    private long? vibrationTime;

    public void Vibrate(long milliseconds) => vibrationTime = milliseconds;

    protected override void LateUpdate()
    {
        if (vibrationTime is { } duration)
        {
            vibrationTime = null;
            vibrator(duration);
        }
    }
}
