/*
 * Turns both booster settings on, polls each frame for a press or a changed move count, then turns
 * them off until the dialogue's end.
 */
using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>Lets the booster buttons work until one is pressed, or a move is spent.</summary>
public sealed class ActionWaitItemClick : ActionInfo
{
    public override void Serialize(XElement xml)
    {
    }

    public override void Deserialize(XElement xml)
    {
    }

    public override IEnumerator Logic()
    {
        var moves = ActionWaitNextMove.MovesLeft();
        SetBoosters(true);
        // The press flag isn't cleared here, so one already set ends the wait at once;
        // ActionItemUse clears it.
        while (!UI_IngameBoosterButton.isClick && ActionWaitNextMove.MovesLeft() == moves)
        {
            yield return null;
        }

        SetBoosters(false);
    }

    public override void OnDialogueComplete() => SetBoosters(true);

    private static void SetBoosters(bool enabled)
    {
        if (SessionInfo.current is { } session)
        {
            (session.settings.mBoostersEnable, session.settings.sBoostersEnable) = (enabled, enabled);
        }
    }
}
