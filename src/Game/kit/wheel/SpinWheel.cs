namespace Tumblewick.Play;

/// <summary>
/// The kit's wheel: a spin spends one kit spin, grants a prize drawn by weight at once, and turns the wheel up to speed, holds it,
/// and eases it to a stop inside the prize's sector. A second button earns a spin by a video.
/// </summary>
public sealed partial class SpinWheel : Component, ISounded
{
    /// <summary>Degrees a second.</summary>
    public const float spinningMaxVelocity = 500;

    /// <summary>Degrees between two ticks.</summary>
    public const float soundRate = 20;

    public const float HoldSeconds = 2;

    public Button? spinButton { get; init; }
    public Button? rewardedSpinButton { get; init; }
    public SceneObject? wheel { get; init; }
    public ClipPlayer? notEnoughSpins { get; init; }
    public SceneObject? rewardedSpinTimer { get; init; }
    public Dictionary<SpinWheelAssistant.Reward, SpinWhellItem> items { get; } = [];
    public ContentSound? sound { get; private set; }
    public bool spinnig { get; private set; }
    public float lastTime { get; private set; } = -1;

    /// <summary>The angle at which the wheel stops for a sector, with u from −0.5 to 0.5 placing it within the sector.</summary>
    public static float StopAngle(int index, float u) =>
        (index * -SpinWhellItem.SectorAngle) + 360 - 1080 + (u * SpinWhellItem.SectorAngle);

    public void Spin()
    {
        if (!spinnig)
        {
            StartRoutine(Turn());
        }
    }

    public void RewardedRefresh()
    {
        var task = CurrentUser.main.rewardedSpin;
        var available = task.IsAvailable();
        rewardedSpinButton?.Owner.SetActive(available);
        rewardedSpinButton?.Interactable = Advertising.CountOfReadyAds(AdType.Rewarded) > 0;
        rewardedSpinTimer?.SetActive(!available);
    }

    protected override void Awake()
    {
        spinButton?.Clicked += Spin;
        var rewards = SpinWheelAssistant.main.OrNull()?.rewards ?? [];
        var template = ContentUtill.GetPrefabList<SpinWhellItem>().FirstOrDefault();
        for (var i = 0; i < rewards.Count && template is not null && wheel.IsAlive(); i++)
        {
            var sector = template.Owner.Instantiate(wheel).Require<SpinWhellItem>();
            rewards[i].index = sector.index = i;
            (sector.Owner.LocalPosition, sector.Owner.LocalScale, sector.Owner.Name) = (Vector2.Zero, Vector2.One, "Item#" + i);
            sector.SetInfo(rewards[i]);
            items[rewards[i]] = sector;
        }

        sound = Owner.Get<ContentSound>();
        rewardedSpinButton?.Clicked += CurrentUser.main.rewardedSpin.Get;
        ItemCounter.refresh += RewardedRefresh;
    }

    protected override void OnEnable()
    {
        RewardedRefresh();
        wheel?.LocalRotation = Rng.Cosmetic.Range(0f, 360f);
    }

    protected override void OnDestroy() => ItemCounter.refresh = ItemCounter.refresh - RewardedRefresh ?? delegate { };

    /// <summary>Plays a tick whenever the wheel has turned by another <see cref="soundRate"/> degrees.</summary>
    private void Tick(float velocity)
    {
        if (velocity > 0 && Time.UnscaledNow - lastTime > soundRate / velocity)
        {
            sound?.PlayOnUI("Tick");
            lastTime = Time.UnscaledNow;
        }
    }
}
