namespace Tumblewick.Content;

/// <summary>Gives its object one of several pictures before its first frame.</summary>
public class SetRandomSprite : Component
{
    public enum Target
    {
        Sprite,
        Image,
    }

    public Target target { get; init; }

    public IReadOnlyList<Sprite> sprites { get; init; } = [];

    protected override void Start()
    {
        if (sprites.Count > 0)
        {
            SpriteView.Write(target == Target.Sprite ? Owner.Require<SpriteRenderer>() : Owner.Require<Image>(), Rng.Cosmetic.Pick(sprites));
        }
    }
}
