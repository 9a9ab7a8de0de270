namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    /// <summary>The win: the stage's listeners end with it.</summary>
    public void YouWin()
    {
        EventMessegeMgr.SendMsg("event_InGameEnableSkip", false);
        Project.onLevelComplete.Invoke();
        Project.onLevelEnd.Invoke();
        Project.ClearDelegates();
    }

    /// <summary>The loss: the stage's listeners end with it.</summary>
    private IEnumerator YouLose()
    {
        Project.onLevelFailed.Invoke();
        Project.onLevelEnd.Invoke();
        Project.ClearDelegates();
        yield break;
    }

    /// <summary>Applies the items chosen before the stage, once the goal popup has closed.</summary>
    public IEnumerator AddPreItem()
    {
        yield return null;
    }
}
