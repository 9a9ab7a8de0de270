namespace Tumblewick.Play;

/// <summary>A booster's button on the stage screen.</summary>
public partial class UI_IngameBoosterButton
{
    /// <summary>The booster that the tutorial's item-use step asks for; NONE when it asks for none.</summary>
    public static eItemType Booster
    {
        get => World.State<Tutorial>().Booster;
        set => World.State<Tutorial>().Booster = value;
    }

    private sealed class Tutorial
    {
        public eItemType Booster { get; set; }
    }
}
