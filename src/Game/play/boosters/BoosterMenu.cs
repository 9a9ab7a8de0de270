namespace Tumblewick.Play;

/// <summary>The kit's menu before a stage; starting from it counts as having chosen boosters.</summary>
public sealed partial class BoosterMenu : Component
{
    public static BoosterMenu? main
    {
        get => World.State<Holder>().Current;
        private set => World.State<Holder>().Current = value;
    }

    public void StartLevel()
    {
        if (SessionInfo.current is { } session)
        {
            session.boosterSelected = true;
        }
    }

    protected override void OnCreate() => main = this;

    private sealed class Holder
    {
        public BoosterMenu? Current { get; set; }
    }
}
