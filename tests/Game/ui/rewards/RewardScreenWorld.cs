using Oltar;
using Tumblewick.Core;
using Tumblewick.Data;
using Tumblewick.Ui;
using static Tumblewick.Data.eItemType;

namespace Tumblewick.Tests;

/// <summary>A lobby-side world with small reward tables, which hears the icons that the popups announce and their closing.</summary>
internal sealed class RewardScreenWorld : HeadlessHost
{
    public RewardScreenWorld()
    {
        var core = new SceneObject("Core");
        core.KeepAcrossScenes();
        core.Add(new Project());
        AudioAssistant.AddTo(core);
        var ear = new SceneObject("Ear");
        ear.KeepAcrossScenes();
        ear.Add(new Ear(Heard));
        ear.Add(new EventListenerComponent());
        Table_adsreward_database.Data = new() { [9] = new() { index = 9, reward_type = FreeCash, reward_Count = 2 } };
    }

    public static UserData Player => UserData.Current;

    public static UIPopup? TopPopup => UITemplate<UIPopup>.Get.CurrentUI;

    /// <summary>The kinds announced for the lobby's flying icons, and "closed" for each closing, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>Owns the item that grants every video at once.</summary>
    public static void SkipVideos() => Player.AddItem("Test", AdsVideoFree, 1);

    /// <summary>Clicks the object of that path under the top popup once it has opened.</summary>
    public void Click(string path)
    {
        Run(0.6);
        Click(TopPopup?.Owner.Find(path) ?? throw new InvalidOperationException($"Nothing named {path} is showing."));
        Step(2);
    }

    public void NextDay() => Clock.UtcNow = Clock.UtcNow.AddDays(1);

    public static string TextOf(UIPopup popup, string path) => popup.Owner.Find(path)!.Get<Text>()!.Value;

    public static bool Shows(UIPopup popup, string path) => popup.Owner.Find(path) is { IsActive: true };

    public static bool Lit(UIPopup popup, string path) => popup.Owner.Find(path)!.Get<Button>()!.Interactable;

    private sealed class Ear(List<string> heard) : Component, IEventListener
    {
        public void EventListener(EventMessege message)
        {
            if (message.EventName == MessegeString.event_AddGetItemEffect)
            {
                heard.Add(message.GetValue<eItemType>().ToString());
            }
            else if (message.EventName == MessegeString.event_ClosePopup)
            {
                heard.Add("closed");
            }
        }
    }
}
