namespace Tumblewick.Play;

/// <summary>A booster's button on the stage screen.</summary>
public sealed partial class UI_IngameBoosterButton
{
    /// <summary>The booster that the tutorial's item-use step asks for; NONE when it asks for none.</summary>
    public static eItemType Booster
    {
        get => World.State<Tutorial>().Booster;
        set => World.State<Tutorial>().Booster = value;
    }

    /// <summary>A booster was chosen through a button since the tutorial last cleared this.</summary>
    public static bool isClick
    {
        get => World.State<Tutorial>().IsClick;
        set => World.State<Tutorial>().IsClick = value;
    }

    /// <summary>Every in-stage button, as the in-stage display publishes them.</summary>
    public static List<UI_IngameBoosterButton> BoosterButtons => World.State<Tutorial>().Buttons;

    private sealed class Tutorial
    {
        public eItemType Booster { get; set; }

        public bool IsClick { get; set; }

        public List<UI_IngameBoosterButton> Buttons { get; } = [];
    }
}
