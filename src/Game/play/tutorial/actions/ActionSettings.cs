using System.Xml.Linq;

namespace Tumblewick.Play;

/// <summary>
/// The tutorial's first step: which boosters may be used and whether hints show, from the board's build on. When it runs it waits
/// for the open popups, the goal popup first of all, to close. With rollback everything is on again at the end.
/// </summary>
public sealed class ActionSettings : ActionInfo
{
    public bool mBooster { get; set; } = true;

    public bool sBooster { get; set; } = true;

    public bool rollback { get; set; } = true;

    public bool hints { get; set; } = true;

    public string keyPath { get; set; } = "untitled";

    /// <summary>The key path of the settings step that ran last; nothing in play reads it.</summary>
    public static string? KeyPath
    {
        get => World.State<Shared>().KeyPath;
        set => World.State<Shared>().KeyPath = value;
    }

    public override void Serialize(XElement xml)
    {
        xml.SetAttributeValue("mBooster", Written(mBooster));
        xml.SetAttributeValue("sBooster", Written(sBooster));
        xml.SetAttributeValue("rollback", Written(rollback));
        xml.SetAttributeValue("hints", Written(hints));
        xml.SetAttributeValue("keyPath", keyPath);
    }

    public override void Deserialize(XElement xml)
    {
        mBooster = Flag(xml, "mBooster", true);
        sBooster = Flag(xml, "sBooster", true);
        rollback = Flag(xml, "rollback", true);
        hints = Flag(xml, "hints", true);
        keyPath = Text(xml, "keyPath", "untitled");
    }

    public override void OnDialogueCreated() => Apply();

    public override IEnumerator Logic()
    {
        Apply();
        while (UITemplate<UIPopup>.Get.CurrentUI.IsAlive())
        {
            yield return null;
        }
    }

    public override void OnDialogueComplete()
    {
        if (rollback && SessionInfo.current is { } session)
        {
            (session.settings.mBoostersEnable, session.settings.sBoostersEnable, session.settings.showHints) = (true, true, true);
            UI_IngameBoosterButton.Booster = eItemType.NONE;
        }

        KeyPath = null;
    }

    private void Apply()
    {
        if (SessionInfo.current is { } session)
        {
            (session.settings.mBoostersEnable, session.settings.sBoostersEnable, session.settings.showHints) = (mBooster, sBooster, hints);
        }

        KeyPath = keyPath;
    }

    private sealed class Shared
    {
        public string? KeyPath { get; set; }
    }
}
