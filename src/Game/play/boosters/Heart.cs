namespace Tumblewick.Play;

/// <summary>One life of the kit's row of hearts: full while that life is there, filling as the next one refills, clear beyond it.</summary>
public sealed partial class Heart : Component
{
    private Color color = Color.White;

    /// <summary>Which life this heart shows, from 0.</summary>
    public int number { get; init; }

    public required Image image { get; init; }

    protected override void Awake() => color = image.Color.WithAlpha(1);

    protected override void Update()
    {
        if (CurrentUser.main is not { } user)
        {
            return;
        }

        var (lives, slots) = (user[ItemID.life], user[ItemID.lifeslot]);
        var alpha = lives >= slots ? 1
            : number < lives ? 1
            : number == lives ? user.lifeSystem.GetLifeProgression()
            : 0;
        image.Color = color.WithAlpha(alpha);
    }
}
