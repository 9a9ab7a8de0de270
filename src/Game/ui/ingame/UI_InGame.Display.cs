namespace Tumblewick.Ui;

public sealed partial class UI_InGame
{
    private const string StageTitleKey = "STAGE";
    private const string StarClip = "Lit";
    private const string MovesClip = "Bump";
    private const string BoostSound = "OutGame/popup_open";
    private const string StarSound = "InGame/star_reached";
    private const float SkipRevealSeconds = 5;

    /// <summary>Shows the moves left; the number bumps when it changes.</summary>
    public void UpdateMoveCount(int count)
    {
        var text = count.ToString(CultureInfo.InvariantCulture);
        if (txtMoveCount.Value != text)
        {
            txtMoveCount.Value = text;
            txtMoveCount.Owner.Get<ClipPlayer>()?.Play(MovesClip);
        }
    }

    /// <summary>Counts the score up and fills the bar towards the third star, which fills it; before the stage's thresholds are known it stays empty.</summary>
    public void UpdateScore(int score)
    {
        txtScore.ToValue(score, isSFX: false);
        fillPregressbar.SetStartToCurrentValue();
        fillPregressbar.to = thirdStarScore > 0 ? Math.Min(score / thirdStarScore, 1) : 0;
        fillPregressbar.ResetToBeginning();
        fillPregressbar.PlayForward();
    }

    /// <summary>Places the star marks along the bar at their share of the third star's score.</summary>
    public void SetStars(float first, float second, float third)
    {
        thirdStarScore = third;
        var width = tfScore.EnsureRect().Size.X;
        var y = tfStar3.EnsureRect().AnchoredPosition.Y;
        var share = third > 0 ? width / third : 0;
        tfStar1.EnsureRect().AnchoredPosition = new Vector2(first * share, y);
        tfStar2.EnsureRect().AnchoredPosition = new Vector2(second * share, y);
        tfStar3.EnsureRect().AnchoredPosition = new Vector2(width, y);
    }

    /// <summary>Lights the marks of the stars reached; a mark that comes on stamps in.</summary>
    public void UpdateStar(int star)
    {
        var before = LitCount();
        ShowStarMarks(star);
        if (star is >= 1 and <= 3)
        {
            spineCharacter.Play(star switch { 1 => ani_star1, 2 => ani_star2, _ => ani_star3 });
            spineCharacter.Queue(ani_Idle, loop: true);
            if (star > before)
            {
                AudioAssistant.Shot(StarSound);
            }
        }
    }

    public void SetMission()
    {
        var targets = MissionInfo.Current.MissionTargets.ToList();
        for (var i = 0; i < GoalItems.Length; i++)
        {
            GoalItems[i].Owner.SetActive(i < targets.Count);
            if (i < targets.Count)
            {
                GoalItems[i].Init(targets[i].Key, targets[i].Value);
            }
        }
    }

    public void UpdateMission(GoalItem goal, int count)
    {
        MissionInfo.Current.RemainCounts[goal] = count;
        foreach (var item in GoalItems.Where(item => item.Owner.IsActive && item.Mission == goal))
        {
            item.SetCount(count, isInit: false);
        }
    }

    /// <summary>The world position of the icon of the first shown slot of that goal, else the origin.</summary>
    public Vector3 GetMissionPos(GoalItem goal) =>
        Array.Find(GoalItems, item => item.Owner.IsActive && item.Mission == goal) is { } slot
            ? new Vector3(slot.GetIconPosion(), 0)
            : Vector3.Zero;

    public void SetBooster()
    {
        foreach (var button in IngameBoosterButtons)
        {
            button.Refresh();
            button.UnHighlight();
        }
    }

    public void ShowItemBoost(bool on, eItemType item)
    {
        goItemBoostPanel.SetActive(on);
        if (!on)
        {
            return;
        }

        AudioAssistant.Shot(BoostSound);
        imgBoostIcon.Sprite = DataTableUtill.Icon(item);
        txtBoostName.Value = DataTableUtill.Item_Name(item);
        txtBoostExplication.Value = DataTableUtill.Item_Explanation(item);
        tpItemBoost.ResetToBeginning();
        tpItemBoost.PlayForward();
    }

    /// <summary>After a while, shows or hides the skip button of the end bonus, once every goal is complete.</summary>
    public IEnumerator SetSkipButton(float sec, bool enable)
    {
        yield return Wait.Seconds(sec);
        if (SessionInfo.current?.IsCompleteTarget() == true)
        {
            goSkipButton.SetActive(enable);
        }
    }

    private void ShowCombo(int index)
    {
        if (index >= 0 && index < ani_spineText.Length)
        {
            spineText.Stop();
            spineText.Play(ani_spineText[index]);
        }
    }

    private void ShowStarMarks(int star)
    {
        SceneObject[] marks = [goStarActive1, goStarActive2, goStarActive3];
        for (var i = 0; i < marks.Length; i++)
        {
            var lit = star > i;
            if (lit && !marks[i].IsActive)
            {
                marks[i].SetActive(true);
                marks[i].Get<ClipPlayer>()?.Play(StarClip);
            }

            marks[i].SetActive(lit);
        }
    }

    private int LitCount() => (goStarActive1.IsActive ? 1 : 0) + (goStarActive2.IsActive ? 1 : 0) + (goStarActive3.IsActive ? 1 : 0);
}
