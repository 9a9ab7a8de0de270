namespace Tumblewick.Services;

/// <summary>An ad network that keeps its named placements loaded by itself.</summary>
public interface IPlacementAdNetwork
{
    void Initialize(string gameId, bool testMode);

    bool IsReady(string placement);

    /// <summary>Shows a full-screen placement. The result comes once, on a later frame.</summary>
    void Show(string placement, Action<ShowResult>? onResult);

    void ShowBanner(string placement);

    void HideBanner();
}
