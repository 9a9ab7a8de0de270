namespace Tumblewick.Play;

public sealed partial class LevelAssistant
{
    /// <summary>Lets an automatic player play the current session, on its rule object.</summary>
    public void RunAI()
    {
        var session = SessionInfo.current!;
        if (AIPlayer.Create(session) is not { } player)
        {
            Log.Error("AI player is not implemented for this kind of levels");
            return;
        }

        session.rule.StartRoutine(player.Work(session));
    }
}
