/*
 * Carries a stage from the goal popup to the removal of its board. Run starts _Session, which
 * builds the board while the popup is up, makes sure that a move exists, and lets Prepared and
 * Started announce the stage and grant moves. Only then do the chosen items go in and ModeLoop
 * take over. The steps share mode and eachMoveReaction, which must be right before the loop
 * starts.
 */
namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const int FailuresBeforeExtraMoves = 8;
    private const int GoalVideoMoves = 3;
    private const float GuideInterval = 10;

    /// <summary>The stage routine: set-up, then one mode pipeline after another until one names no successor.</summary>
    private IEnumerator _Session()
    {
        var goalPopup = UI_MissionInfo.Show();
        reactions = Reaction.GetReactions();
        // ReactionMode queues move reactions for each move by which the count has dropped below
        // this.
        eachMoveReaction = SessionInfo.current!.GetMovesCount();
        AudioAssistant.main.OrNull()?.PlayMusic("InGame");
        ISlotContent.gravityLockers.Clear();
        IChip.fallingChips.Clear();
        // IsStill needs 0 here, so a count left from another stage would keep AfterGravity
        // waiting.
        MatchSolutionsCount = 0;
        ISlotContent.NodeBombLockers = false;
        yield return StartRoutine(FieldAssistant.main.CreateField());
        EventMessegeMgr.SendMsg("event_InGameLoading");
        if (!IsThereAnyMoves())
        {
            Log.Debug("There is no any moves");
            Shuffle(true);
        }

        reactions.OfType<ConveyorBeltReaction>().FirstOrDefault()?.GroupInit();

        yield return Prepared();
        GameCamera.main.OrNull()?.ShowField(20);
        yield return Wait.While(() => GameCamera.main.IsAlive() && GameCamera.main.animate);
        EventMessegeMgr.SendMsg("event_InGameLoadingFinish", SessionInfo.current!.design);
        // A popup that is already gone counts as done, so the stage cannot hang on it.
        yield return Wait.Until(() => !goalPopup.IsAlive() || goalPopup.IsColplete);
        yield return Started(goalPopup);
        yield return StartRoutine(AddPreItem());
        if (SessionAssistant.main.IsAiPlay)
        {
            LevelAssistant.main.RunAI();
        }

        // Not yielded, since the guide loops without end and has to run beside the modes.
        StartRoutine(ShowGuid(first: true));
        SessionAssistant.main._PlayLog.BeginTime = Clock.Now;
        yield return ModeLoop();
        SessionInfo.current!.isPlaying = false;
        // Out of Wait, SetMode refuses changes and the guide stays hidden.
        mode = PlayingMode.NA;
        FieldAssistant.RemoveField();
    }

    /// <summary>The board is built: the camera is placed and the stage announced.</summary>
    private IEnumerator Prepared()
    {
        GameCamera.main.OrNull()?.SetPosition(-5, 5);
        Project.onLevelCreate.Invoke();
        // ModeLoop starts from this mode, so the new board falls and settles before the first
        // matching.
        mode = PlayingMode.Gravity;
        yield return null;
        SessionInfo.current!.DeepIndexUpdate(true);
        Project.onLevelStart.Invoke();
        yield return null;
    }

    /// <summary>The goal popup is done: moves are granted, and play begins.</summary>
    private IEnumerator Started(UI_MissionInfo? goalPopup)
    {
        // Read before Close, while the popup can still be asked.
        var watchedVideo = goalPopup.IsAlive() && goalPopup.IsShowAds;
        if (goalPopup.IsAlive())
        {
            goalPopup.Close();
        }

        if (watchedVideo)
        {
            SessionInfo.current!.AddMove(GoalVideoMoves);
            // Raised with the grant: with 20 left at 20 while 23 moves remain, the first three
            // moves spent would queue no move reactions.
            eachMoveReaction = SessionInfo.current!.GetMovesCount();
        }

        // From the eighth failure on, AddPreMove gives 5 moves, on top of any 3 from the video.
        if (UserData.Current.GetStageFailCount(MissionInfo.Current.Level) >= FailuresBeforeExtraMoves)
        {
            AddPreMove();
        }

        EventMessegeMgr.SendMsg("event_InGameStart");
        SessionInfo.current!.isPlaying = true;
        yield break;
    }

    /// <summary>Shows the falling directions now and then while the player is asked for a move.</summary>
    public IEnumerator ShowGuid(bool first)
    {
        while (true)
        {
            // The first pass shows the guide in whatever mode; later ones look only once per
            // interval, so a wait that falls between two looks shows nothing.
            if (GetMode() == PlayingMode.Wait || first)
            {
                Slot.ShowGravirationGuide();
            }

            first = false;
            yield return Wait.Seconds(GuideInterval);
        }
    }
}
