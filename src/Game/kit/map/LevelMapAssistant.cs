namespace Tumblewick.Play;

/// <summary>The kit's stage map as a run of segments, each a template of a <see cref="MapLocation"/>.</summary>
public sealed class LevelMapAssistant : ComponentAssistant<LevelMapAssistant>
{
    /// <summary>The segments' templates, in map order.</summary>
    public List<SceneObject> locations { get; init; } = [];

    public List<MapLocationInfo> infos { get; } = [];

    /// <summary>A copy of the segment in that place of the run, or null past its end.</summary>
    public MapLocation? CreateLocation(int order, SceneObject? parent = null)
    {
        if (order < 0 || order >= infos.Count)
        {
            return null;
        }

        var location = infos[order].location.Instantiate(parent).Require<MapLocation>();
        location.firstLevel = infos[order].firstLevel;
        return location;
    }

    /// <summary>A copy of the segment that holds the stage, or null when none does.</summary>
    public MapLocation? CreateLocationByLevel(int level, SceneObject? parent = null) =>
        infos.Find(info => info.firstLevel <= level && level <= info.lastLevel) is { } found ? CreateLocation(found.order, parent) : null;

    protected override void Awake()
    {
        var before = 0;
        for (var order = 0; order < locations.Count; order++)
        {
            var count = locations[order].Get<MapLocation>()?.levelCount ?? 0;
            infos.Add(new MapLocationInfo(locations[order], count, before + 1, before + count, order));
            before += count;
        }
    }
}
