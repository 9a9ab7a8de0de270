namespace Tumblewick.Content;

/// <summary>The burst of every destroyed plain chip, in its colour. The most frequent effect, so it comes from a pool.</summary>
public class SimpleChipEffect : GameEffect
{
    public const string objectname = ContentUtill.Folder + "SimpleChipEffect";

    private const int PoolSize = 200;

    /// <summary>The highest of the climbing match sounds.</summary>
    private const int HighestNote = 11;

    public string ani_Bomb { get; init; } = "";

    public string ani_Merge { get; init; } = "";

    /// <summary>Makes the pool; start-up calls it, and the first burst does when start-up did not.</summary>
    public static void ObjectPoolLoad() => Pools.Create(objectname, PoolSize);

    /// <summary>A chip destroyed by a match.</summary>
    public static void ShowEffectBomb(Vector2 position, ItemColor color) => Show(position, color, effect => effect.ani_Bomb);

    /// <summary>A chip drawn into a new special chip.</summary>
    public static void ShowEffectMerge(Vector2 position, ItemColor color) => Show(position, color, effect => effect.ani_Merge);

    /// <summary>The match sound, a note higher for each match of the chain.</summary>
    public static void PlaySFX()
    {
        var combo = SessionInfo.current?.combo ?? 0;
        AudioAssistant.Shot($"InGame/block_match{Math.Min(combo + 1, HighestNote)}");
    }

    private static void Show(Vector2 position, ItemColor color, Func<SimpleChipEffect, string> animation)
    {
        ObjectPoolLoad();
        var effect = Take<SimpleChipEffect>(objectname, position, color);
        effect.SpineAnimationPlay(animation(effect));
        PlaySFX();
    }
}
