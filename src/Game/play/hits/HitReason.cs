namespace Tumblewick.Play;

/// <summary>Why a slot is hit. Some board objects take damage only for some reasons.</summary>
public enum HitReason
{
    Unknown = 0,
    Matching = 1,
    BombExplosion = 2,
    Reaction = 3,
    Complete = 4,
}
