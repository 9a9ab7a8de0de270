namespace Tumblewick.Ui;

/// <summary>The bubble over a video button that shows what the video brings.</summary>
public sealed class UI_AdsBubble : Component
{
    public required Image imgIcon { get; init; }

    public required Text txtRewardCound { get; init; }

    /// <summary>A bubble with the icon left of the count, as a template's part; its tail points down at the button below it.</summary>
    public static UI_AdsBubble Build(IScenePart parent, string name = "AdsBubble", float width = 230)
    {
        var bubble = parent.Bubble(name, "", width, 110);
        var icon = bubble.Face.Icon("imgIcon", null, 84).At(Anchor.Left, 56, 6);
        bubble.Label.Stretched(100, 10, 20, 18);
        bubble.Label.Style = Theme.Heading.Sized(50);
        return bubble.Owner.Add(new UI_AdsBubble { imgIcon = icon, txtRewardCound = bubble.Label });
    }

    public void SetReward(eItemType item, int count)
    {
        imgIcon.Sprite = DataTableUtill.Icon(item);
        txtRewardCound.Value = "x" + count.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Only the text changes; the icon stays as it was.</summary>
    public void SetReward(eItemType item, string text) => txtRewardCound.Value = text;
}
