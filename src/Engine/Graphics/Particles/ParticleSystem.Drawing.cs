/*
 * Works out and draws the particles alive at this moment, from the seed, each particle's number
 * and the time. Draw needs an earlier Play, which sets the start, stop and seed and clears the
 * share. It passes each emitter to DrawEmitter, which finds the particles that may be alive and
 * has DrawParticle place each one. Only burst particles are thinned by the share and reported to
 * the crowd.
 */
namespace Tumblewick.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// In radians, so nearly five swings a second.
    /// </summary>
    private const float ShimmerPerSecond = 30;

    public override void Draw(DrawContext context)
    {
        if (start is not { } began || !IsPlaying)
        {
            return;
        }

        var crowd = ParticleCrowd.Current;
        // With 50 particles drawn in the last frame and 300 set off in this one, the share is (200
        // - 50) / 300 = 0.5.
        share ??= crowd.Share();
        var drawn = 0;
        for (var i = 0; i < emitters.Length; i++)
        {
            drawn += DrawEmitter(context, emitters[i], playSeed + i, began + emitters[i].Delay);
        }

        crowd.Drawn(drawn);
    }

    /// <summary>Draws an emitter's particles, and answers how many of its burst were drawn.</summary>
    private int DrawEmitter(DrawContext context, Emitter emitter, int seed, double began)
    {
        // Seconds from the emitter's start to its latest possible birth. It is negative while the
        // delay lasts, or if the system was stopped before the delay ended.
        var lastBirth = Math.Min(Math.Min(Now, stop + ClipState.Tolerance) - began, emitter.Loops ? double.MaxValue : emitter.Duration);
        if (lastBirth < 0)
        {
            return 0;
        }

        var drawn = 0;
        for (var i = 0; i < emitter.Burst; i++)
        {
            var dice = new ParticleDice(seed, ~i);
            // Separate dice under ~seed decide who is left out, so thinning doesn't alter the look
            // of those that remain.
            if (share < 1 && new ParticleDice(~seed, i).Next() >= share)
            {
                continue;
            }

            // Each particle gets its own slice of the directions: number 1 of 4 has a heading from
            // 0.25 to 0.5.
            drawn += DrawParticle(context, emitter, dice, began, heading: (i + dice.Next()) / emitter.Burst) ? 1 : 0;
        }

        // Skips those surely dead: at rate 10 and a longest life of 0.5, after 3 seconds the loop
        // runs from 25 to 30.
        var oldestAlive = (int)Math.Max(0, (Now - began - emitter.Lifetime.Max) * emitter.Rate);
        for (var i = oldestAlive; emitter.Rate > 0 && i <= lastBirth * emitter.Rate; i++)
        {
            var dice = new ParticleDice(seed, i);
            var heading = dice.Next();
            DrawParticle(context, emitter, dice, began + i / (double)emitter.Rate, heading);
        }

        return drawn;
    }

    /// <summary>Answers false when the particle has died.</summary>
    private bool DrawParticle(DrawContext context, Emitter emitter, ParticleDice dice, double birth, float heading)
    {
        // A burst's dice were copied before the heading was rolled, so this skips that number and
        // keeps lifetime independent of heading. The order of all rolls below must stay, or a
        // fixed Seed gives another picture.
        dice.Next();
        var age = (float)(Now - birth);
        var life = age / dice.Roll(emitter.Lifetime);
        if (life >= 1)
        {
            return false;
        }

        var direction = Vector2.UnitX.Rotated(emitter.Direction.At(heading));
        var origin = direction * dice.Roll(emitter.Radius) + emitter.Area * new Vector2(dice.Next() - 0.5f, dice.Next() - 0.5f);
        var (offset, velocity) = emitter.Flight(direction * dice.Roll(emitter.Speed), age);
        var turn = dice.Roll(emitter.Turn) + dice.Roll(emitter.Spin) * age + (emitter.FacesFlight ? velocity.Angle() : 0);

        var pictures = emitter.Rows.Count > 0 ? emitter.Rows[Math.Clamp(Row, 0, emitter.Rows.Count - 1)] : emitter.Sprites;
        var sprite = Sprite.Named(dice.Pick(pictures));
        var color = dice.Pick(emitter.Colors) * Color.Lerp(Color.White, emitter.EndTint, life) * (emitter.Tinted ? StartColor : Color.White);
        var size = new Vector2(dice.Roll(emitter.Size) * emitter.SizeOverLife.At(life));
        if (emitter.Tinted && Materials is [var material, ..])
        {
            sprite = material.GetTexture(Material.MainTex) ?? sprite;
            color *= material.Tint;
            size *= Vector2.One + material.Shimmer * MathF.Sin(age * ShimmerPerSecond);
        }

        // Dividing both sides by the picture's width keeps its proportions: at size 32, a picture
        // of 64 by 128 is drawn 32 by 64.
        context.SetTransform(Maths.Transform(origin + offset, turn, size / sprite.Size.X) * SpaceOf(context, emitter, birth));
        context.DrawSprite(sprite, sprite.Bounds, color.WithAlpha(color.A * emitter.AlphaOverLife.At(life)), emitter.Blend);
        return true;
    }

    /// <summary>
    /// A world-space particle keeps the object's position at its birth and an even scale without
    /// rotation. Until the path has a first record, the object's present space serves.
    /// </summary>
    private Matrix3x2 SpaceOf(DrawContext context, Emitter emitter, double birth)
    {
        var own = context.PixelsToWorld;
        return emitter.WorldSpace && path is { IsEmpty: false }
            ? Maths.Transform(path.At(birth), 0, new Vector2(MathF.Sqrt(MathF.Abs(own.GetDeterminant()))))
            : own;
    }
}
