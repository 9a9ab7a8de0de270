namespace Tumblewick.Engine;

/// <summary>One kind of particle of a <see cref="ParticleSystem"/>, in pixels, degrees and seconds. Immutable: vary it by <c>with</c>.</summary>
/// <param name="Sprites">The names of the pictures, of which each particle takes one.</param>
public sealed record Emitter(params string[] Sprites)
{
    private static readonly Keyframes Whole = [1];
    private static readonly Keyframes LateFade = [(0.6f, 1), (1, 0)];

    /// <summary>Sets of pictures, of which <see cref="ParticleSystem.Row"/> chooses one in place of <see cref="Sprites"/>.</summary>
    public IReadOnlyList<string[]> Rows { get; init; } = [];

    /// <summary>Particles born together at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born per second, for <see cref="Duration"/> or, when it <see cref="Loops"/>, until stopped.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; }

    public bool Loops { get; init; }

    public float Delay { get; init; }

    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>How far from the origin a particle is born, in the direction in which it flies.</summary>
    public Spread Radius { get; init; }

    /// <summary>The size of a box around the origin, anywhere in which a particle is born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The directions of flight: 0 is right and 90 is up. A burst covers them evenly.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }

    /// <summary>Downwards; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: a particle gets no further than its speed divided by this.</summary>
    public float Drag { get; init; }

    /// <summary>The picture's width.</summary>
    public Spread Size { get; init; } = 32;

    public Keyframes SizeOverLife { get; init; } = Whole;

    public Spread Turn { get; init; }

    /// <summary>Degrees per second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Points the picture's right side the way the particle flies.</summary>
    public bool FacesFlight { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour is multiplied by a blend from white at birth to this at death.</summary>
    public Color EndTint { get; init; } = Color.White;

    public Keyframes AlphaOverLife { get; init; } = LateFade;

    /// <summary>Whether it takes the system's <see cref="ParticleSystem.StartColor"/> and material.</summary>
    public bool Tinted { get; init; } = true;

    public BlendMode Blend { get; init; }

    /// <summary>Particles stay where they were born when the object moves on, and ignore its rotation.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>Where a particle is after some seconds, from where it was born, and how fast it flies then.</summary>
    internal (Vector2 Offset, Vector2 Velocity) Flight(Vector2 velocity, float age)
    {
        var pull = new Vector2(0, -Gravity);
        if (Drag <= 0)
        {
            return (velocity * age + pull * (age * age / 2), velocity + pull * age);
        }

        var terminal = pull / Drag;
        var kept = MathF.Exp(-Drag * age);
        return (terminal * age + (velocity - terminal) * ((1 - kept) / Drag), terminal + (velocity - terminal) * kept);
    }
}
