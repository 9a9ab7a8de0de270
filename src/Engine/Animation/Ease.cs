namespace Tumblewick.Engine;

/// <summary>How a value travels from one key to the next.</summary>
public enum Ease
{
    /// <summary>Starts and arrives gently.</summary>
    Smooth,
    Linear,

    /// <summary>Keeps the old value and jumps on arrival.</summary>
    Step,

    /// <summary>Starts slowly and arrives at speed, like a fall.</summary>
    In,

    /// <summary>Starts at speed and arrives slowly, like a throw.</summary>
    Out,

    /// <summary>A harder <see cref="Out"/>, for blasts.</summary>
    Snap,

    /// <summary>Pulls back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    /// <summary>Swings around the end value a few times.</summary>
    Elastic,

    /// <summary>Rebounds from the end value like a dropped ball.</summary>
    Bounce,
}
