namespace Tumblewick.Ui;

/// <summary>
/// A parcel under a balloon that, when the floating-ad timer allows it, drifts across the stage and back. Caught with a tap, it
/// sails to a corner and offers its reward for a video. Each change of state is announced, so that the display can make room.
/// </summary>
public sealed partial class UI_FloatingAds : Component, IEventListener
{
    /// <summary>The row of the ad-reward table that the parcel holds.</summary>
    private const int RewardRow = 8;

    private SceneObject? targetTranform;

    public enum eState
    {
        Wait,
        Flying,
        ToGoal,
        WaitClick,
    }

    /// <summary>Seconds of one leg across the screen.</summary>
    public float FloatingDuraion { get; init; } = 5;

    /// <summary>Seconds of the flight to the goal point.</summary>
    public float GaolDuraion { get; init; } = 5;

    public required SceneObject[] tfRotationLeftPoints { get; init; }

    public required SceneObject[] tfRotationRightPoints { get; init; }

    public required SceneObject tfGoal { get; init; }

    public required SceneObject goBox { get; init; }

    /// <summary>The reward, shown once the parcel has reached its goal.</summary>
    public required UI_AdsBubble uIAdsBubble { get; init; }

    public eState State { get; private set; }

    public bool isLeft { get; private set; }

    public Vector2 nowPosition { get; private set; }

    public float flayingTime { get; private set; }

    public int bounceCount { get; private set; }

    public Table_adsreward_database? adsData { get; private set; }

    public void Stop()
    {
        goBox.SetActive(false);
        uIAdsBubble.Owner.SetActive(false);
        SetState(eState.Wait);
    }

    public void Begin()
    {
        goBox.SetActive(true);
        uIAdsBubble.Owner.SetActive(false);
        bounceCount = 0;
        SetState(eState.Flying);
        isLeft = Rng.Cosmetic.Range(0, 2) == 0;
        nowPosition = (isLeft ? GetLeftTransform(null) : GetrightTransform(null)).Position;
        SetTarget();
    }

    public void ToGoal()
    {
        SetState(eState.ToGoal);
        nowPosition = goBox.Position;
        flayingTime = 0;
        targetTranform = tfGoal;
    }

    public void OnBtnClick()
    {
        switch (State)
        {
            case eState.Flying:
                ToGoal();
                break;
            case eState.WaitClick:
                EventMessegeMgr.SendMsg(MessegeString.event_InGameShowAds, true);
                AdvertisingMgr.Get.ShowVideo(OnVideo, UserData.Current.IsAdsFreeVideo);
                break;
        }
    }

    public void SetState(eState state)
    {
        State = state;
        EventMessegeMgr.SendMsg(MessegeString.event_FloatingAdsState, state);
    }

    public SceneObject GetLeftTransform(SceneObject? except) => GetTransform(tfRotationLeftPoints, except);

    public SceneObject GetrightTransform(SceneObject? except) => GetTransform(tfRotationRightPoints, except);

    public static SceneObject GetTransform(SceneObject[] points, SceneObject? except)
    {
        IReadOnlyList<SceneObject> choices = [.. points.Where(point => point != except)];
        return Rng.Cosmetic.Pick(choices.Count > 0 ? choices : points);
    }
}
