namespace Tumblewick.Core;

/// <summary>Plays its object's "ClickSound" whenever the object's button is clicked.</summary>
public class ButtonSound : Component, ISounded
{
    private const string Click = "ClickSound";

    public IEnumerable<string> GetSoundNames() => [Click];

    protected override void Start()
    {
        var sound = Owner.Require<ContentSound>();
        Owner.Require<Button>().Clicked += () => sound.PlayOnUI(Click);
    }
}
