namespace Tumblewick.Engine;

public sealed partial class Rig
{
    private (Matrix3x2 Transform, Color Tint)[]? placed;

    /// <summary>Whether the parts that thin in a crowd are left out of this play; learnt at its first picture.</summary>
    private bool? crowded;

    /// <summary>Fills in "{skin}" in the names of the parts' pictures.</summary>
    public string? Skin { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Seconds over which one animation blends into the next.</summary>
    public float Mix { get; set; } = 0.08f;

    public override void Draw(DrawContext context)
    {
        var joints = model.Joints;
        placed ??= new (Matrix3x2, Color)[joints.Length];
        var now = Now;
        CatchUp();
        for (var i = 0; i < joints.Length; i++)
        {
            var (part, parent) = joints[i];
            var pose = PoseOf(part, now);
            var (above, tint) = parent < 0 ? (context.PixelsToWorld, Color) : placed[parent];
            var local = Maths.Transform(part.At + pose.Offset, part.Turn + pose.Turn, part.Scale * pose.Scale);
            placed[i] = (local * above, tint * pose.Tint);
        }

        crowded ??= model.Thins && IsCrowded();
        foreach (var i in model.DrawOrder)
        {
            var part = joints[i].Part;
            var (transform, tint) = placed[i];
            if (tint.A > 0 && !(part.Thins && crowded is true) && model.SpriteOf(part, Skin) is { } sprite)
            {
                context.SetTransform(transform);
                context.DrawSprite(sprite, Box.FromPivot(part.Pivot ?? sprite.Pivot, sprite.Size), tint * part.Color, part.Blend);
            }
        }
    }

    /// <summary>Decided by a die that follows from the rig's place, so that a picture of the same moment is the same.</summary>
    private bool IsCrowded()
    {
        var share = ParticleCrowd.Current.Share();
        var place = Owner.Position;
        return share < 1 && new ParticleDice(BitConverter.SingleToInt32Bits(place.X), BitConverter.SingleToInt32Bits(place.Y)).Next() >= share;
    }

    private PoseSample PoseOf(RigPart part, double now)
    {
        var pose = PoseSample.Rest(part.Hidden ? 0 : 1);
        if (current is { } play)
        {
            var before = pose;
            play.Sample(part.Path, now, 1, ref pose);
            if (previous is { } old && now - play.Start < Mix)
            {
                old.Sample(part.Path, now, 1, ref before);
                pose.BlendFrom(before, Maths.Clamp01((float)(now - play.Start) / Mix));
            }
        }

        return pose;
    }
}
