/*
 * Shows one goal of the stage as an icon with a count, a check or a cross. Init sets the kind and
 * the first state; later counts come through SetCount, which animates and sounds them. The two
 * clips are registered on the item's ClipPlayer when it is built, under the names held here.
 */
namespace Tumblewick.Ui;

/// <summary>One goal's icon with the count still open, or with a mark that it was met or missed.</summary>
public sealed partial class UI_GoalItem : Component
{
    private const string ClipName = "UI_GoalItem";
    private const string CountSound = "InGame/mission_yes";
    private const string DoneSound = "InGame/goal_done";
    private const string DoneClip = "Done";

    private ClipPlayer? anim;
    /// <summary>
    /// The count last shown, which is the upper limit for the next update.
    /// </summary>
    private int count;

    public required Image Icon { get; init; }

    public required Text txtCount { get; init; }

    public required Image imgComplete { get; init; }

    public required Image imgFailed { get; init; }

    /// <summary>The goal kind shown.</summary>
    public GoalItem Mission { get; private set; }

    public void Init(GoalItem mission, int count)
    {
        SetMission(mission);
        SetCount(count, isInit: true);
    }

    /// <summary>
    /// Shows a result only; the stored count keeps its value.
    /// </summary>
    public void Init(GoalItem mission, bool isComplete)
    {
        SetMission(mission);
        SetComplete(isComplete);
    }

    public void SetMission(GoalItem mission)
    {
        Mission = mission;
        Icon.Sprite = mission.Icon();
    }

    /// <summary>Shows a count, or the complete mark at 0. Outside the first showing a count never rises, and the item bumps.</summary>
    public void SetCount(int count, bool isInit)
    {
        // Read before the field is overwritten, so that the done stamp and its sound come only on
        // the step from open to met, not again on a further 0.
        var wasOpen = this.count > 0;
        if (!isInit)
        {
            // With 3 shown, an update to 5 leaves 3.
            count = Math.Min(count, this.count);
        }

        this.count = count;
        imgFailed.Owner.SetActive(false);
        imgComplete.Owner.SetActive(count <= 0);
        txtCount.Owner.SetActive(count > 0);
        txtCount.Value = count.ToString(CultureInfo.InvariantCulture);
        if (!isInit)
        {
            anim?.Stop(ClipName);
            anim?.Play(ClipName);
            AudioAssistant.Shot(CountSound);
            if (wasOpen && count <= 0)
            {
                anim?.Play(DoneClip);
                AudioAssistant.Shot(DoneSound);
            }
        }
    }

    public void SetComplete(bool isComplete)
    {
        txtCount.Owner.SetActive(false);
        imgComplete.Owner.SetActive(isComplete);
        imgFailed.Owner.SetActive(!isComplete);
    }

    /// <summary>
    /// GetMissionPos passes this on as the place where goal effects land.
    /// </summary>
    public Vector2 GetIconPosion() => Icon.Owner.ToWorld(Icon.Rect.Bounds.Center);

    protected override void OnCreate() => anim = Owner.Get<ClipPlayer>();
}
