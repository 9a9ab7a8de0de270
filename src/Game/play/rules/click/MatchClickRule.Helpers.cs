namespace Tumblewick.Play;

public sealed partial class MatchClickRule
{
    /// <summary>While the board waits, the chips of each group that a tap would turn into a special chip wear its picture.</summary>
    public void ShowHelpers()
    {
        foreach (var group in FindMoves())
        {
            if (combinations.FirstOrDefault(entry => entry.Accepts(group)) is { helper: { } helper })
            {
                group.ForEach(slot => SetHelper(slot.GetCurrentContent(), helper));
            }
        }
    }

    public static void HideHelpers()
    {
        foreach (var content in ILiveContentUtill.GetAll<ISlotContent>())
        {
            SetHelper(content, null);
        }
    }

    private static void SetHelper(ISlotContent? content, Sprite? helper)
    {
        if (content.IsAlive())
        {
            foreach (var picture in content.Owner.GetAllInChildren<SpriteHelper>())
            {
                picture.SetTeture(helper);
            }
        }
    }
}
