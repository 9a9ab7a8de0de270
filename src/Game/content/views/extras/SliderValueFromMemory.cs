namespace Tumblewick.Content;

/// <summary>Sets its object's slider to a stored preference each time it is shown.</summary>
public class SliderValueFromMemory : Component
{
    public string key { get; init; } = "";

    protected override void OnEnable() => Owner.Require<Slider>().Value = Preferences.GetFloat(key);
}
