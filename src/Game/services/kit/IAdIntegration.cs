namespace Tumblewick.Services;

/// <summary>The base of an ad network's plug-in for the kit's hub.</summary>
public abstract class IAdIntegration
{
    public abstract bool IsReady(AdType type);

    public abstract void Show(AdType type, Action? onComplete);
}
