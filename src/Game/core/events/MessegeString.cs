/*
 * Supplies the strings by which senders and listeners on the event bus agree on a message and its
 * parameters. A name goes into an EventMessege, which EventMessegeMgr hands to the registered
 * listeners, and each listener picks out the names it handles. The match is on text alone, so a
 * name that no listener knows is ignored without an error.
 */
namespace Tumblewick.Core;

/// <summary>The names of the event bus's messages, and the keys of their parameters.</summary>
public static class MessegeString
{
    /// <summary>
    /// With nameof the text is the identifier itself, here "event_InGameLoading", so renaming a
    /// constant also changes the string that is sent.
    /// </summary>
    public const string event_InGameLoading = nameof(event_InGameLoading);
    public const string event_InGameLoadingFinish = nameof(event_InGameLoadingFinish);
    public const string event_InGameStart = nameof(event_InGameStart);
    public const string event_InGameState = nameof(event_InGameState);
    public const string event_InGameMove = nameof(event_InGameMove);
    public const string event_InGameScore = nameof(event_InGameScore);
    public const string event_InGameStar = nameof(event_InGameStar);
    public const string event_InGameGoalEffect = nameof(event_InGameGoalEffect);
    public const string event_InGameRemoteEffect = nameof(event_InGameRemoteEffect);
    public const string event_InGameMissionUpdate = nameof(event_InGameMissionUpdate);
    public const string event_InGameGauge = nameof(event_InGameGauge);
    public const string event_InGameEnableSkip = nameof(event_InGameEnableSkip);
    public const string event_InGameShowAds = nameof(event_InGameShowAds);
    public const string event_InGameAddScoreEffect = nameof(event_InGameAddScoreEffect);
    public const string event_InGameShowScoreEffect = nameof(event_InGameShowScoreEffect);
    public const string event_InGameCombo = nameof(event_InGameCombo);
    public const string event_ItemBuyComplete = nameof(event_ItemBuyComplete);
    public const string event_RefreshItem = nameof(event_RefreshItem);
    public const string event_HotTimeCanReward = nameof(event_HotTimeCanReward);
    public const string event_LobbyItemUpdate = nameof(event_LobbyItemUpdate);
    public const string event_AddGetItemEffect = nameof(event_AddGetItemEffect);
    public const string event_ClosePopup = nameof(event_ClosePopup);
    public const string event_BoostOn = nameof(event_BoostOn);
    public const string event_BoostOff = nameof(event_BoostOff);
    public const string event_AdsFreeEnable = nameof(event_AdsFreeEnable);
    public const string event_FloatingAdsState = nameof(event_FloatingAdsState);
    /// <summary>
    /// The text lacks the "event_" prefix of the identifier, so a literal "event_WaitItemUseFinish"
    /// would not match this message.
    /// </summary>
    public const string event_WaitItemUseFinish = "WaitItemUseFinish";

    /// <summary>
    /// Keys for EventMessege.GetValue, which yields the default when a message lacks the key. The
    /// key of a lone value, "par_Value", is EventMessege.ValueKey instead.
    /// </summary>
    public const string par_Postion = nameof(par_Postion);
    public const string par_GoalType = nameof(par_GoalType);
    public const string par_Count = nameof(par_Count);
    public const string par_Size = nameof(par_Size);
    public const string par_Color = nameof(par_Color);
    public const string par_Slot = nameof(par_Slot);
    public const string par_Direct = nameof(par_Direct);
}
