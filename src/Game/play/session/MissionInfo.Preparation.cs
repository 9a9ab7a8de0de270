namespace Tumblewick.Play;

public sealed partial class MissionInfo
{
    /// <summary>Prepares a stage for the next session: a fresh colour seed, and its goal targets from its design.</summary>
    public void SetInfo(int stage)
    {
        Project.DrawRandomSeed();
        MissionTargets = [];
        Level = stage;
        RemainCounts = new(MissionTargets);
    }
}
