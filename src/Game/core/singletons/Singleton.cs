namespace Oltar;

/// <summary>A plain manager, made on first use and kept for the whole run.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T Get => World.State<T>();

    /// <summary>For a manager to run its set-up once.</summary>
    protected bool _IsInit { get; set; }
}
