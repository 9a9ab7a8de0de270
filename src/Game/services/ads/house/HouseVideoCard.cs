namespace Tumblewick.Services;

/// <summary>The rewarded house video: a tip that pays when its countdown has run out. Closing it early forfeits the reward.</summary>
public sealed class HouseVideoCard : HouseCard
{
    public const string TemplatePath = "Prefabs/Ads/HouseVideoCard";
    public const int Seconds = 5;

    private int framesLeft = Seconds * Time.StepsPerSecond;

    public void OnBtnClose() => Close(finished: false);

    // Counted in frames, which go on at time scale 0.
    protected override void Update()
    {
        if (--framesLeft == 0)
        {
            Close(finished: true);
        }
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject t) => t.Add(new HouseVideoCard());
}
