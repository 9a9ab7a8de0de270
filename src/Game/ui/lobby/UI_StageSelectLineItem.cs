namespace Tumblewick.Ui;

/// <summary>One stage of the map: its number and stars, whether it is open, and the player's marker on the current stage.</summary>
public sealed class UI_StageSelectLineItem : Component
{
    public const string aniRattle = "Rattle";
    private const string LockedSound = "OutGame/denied";

    private int _stage;
    private bool _unlock;

    public required Text TxtStage { get; init; }

    public required SceneObject goLock { get; init; }

    public required SceneObject goUnlock { get; init; }

    public required SceneObject goUserIcon { get; init; }

    public required Image[] ImgStars { get; init; }

    /// <summary>Rattles the lock of a stage that is pressed before it is open.</summary>
    public required ClipPlayer LockShake { get; init; }

    public int Stage => _stage;

    public bool IsUnlocked => _unlock;

    public void Init(int stage, int stars, bool unlocked, bool isCurrent)
    {
        (_stage, _unlock) = (stage, unlocked);
        TxtStage.Value = stage.ToString(CultureInfo.InvariantCulture);
        for (var k = 0; k < ImgStars.Length; k++)
        {
            ImgStars[k].Owner.SetActive(k < stars);
        }

        goUnlock.SetActive(unlocked);
        goLock.SetActive(!unlocked);
        goUserIcon.SetActive(isCurrent);
    }

    /// <summary>Prepares an open stage and opens its popup; a locked one only rattles its lock.</summary>
    public void onBtnClick()
    {
        if (!_unlock)
        {
            LockShake.Play(aniRattle);
            AudioAssistant.Shot(LockedSound);
            return;
        }

        StageFlow.Prepare(_stage);
        UI_StageInfo.Show(_stage);
    }
}
