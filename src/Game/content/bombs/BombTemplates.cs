namespace Tumblewick.Content;

/// <summary>
/// The special chips. Each shows what it will do: its axis, its blast, its flight. They breathe on a part of their own, since the
/// rules wait for the clips of the object's animator.
/// </summary>
internal static partial class BombTemplates
{
    /// <summary>Points of the booster gauge that a special chip reports when it goes off.</summary>
    private const float GaugePoints = 10;

    /// <summary>Of two mixed chips the higher runs the mix: the colour bomb outranks the rocket.</summary>
    private const int CakePriority = 2;
    private const int RocketPriority = 1;

    [Template(ContentUtill.Folder + "HorizontalBomb")]
    private static void Horizontal(SceneObject t) => Line(t, "bombs/line_h_{color}", new CrossBomb { left = true, right = true, isMixChip = true, BellBlock = true });

    [Template(ContentUtill.Folder + "VerticalBomb")]
    private static void Vertical(SceneObject t) => Line(t, "bombs/line_v_{color}", new CrossBomb { top = true, bottom = true, isMixChip = true, BellBlock = true });

    [Template(ContentUtill.Folder + "CrossBomb")]
    private static void Cross(SceneObject t) => Line(t, "bombs/cross_{color}", new CrossBomb
    {
        top = true,
        right = true,
        bottom = true,
        left = true,
        CameraShake = true,
        isMixChip = true,
        BellBlock = true,
    });

    [Template(ContentUtill.Folder + "CrossBombX")]
    private static void CrossX(SceneObject t) => Line(t, "bombs/cross_x_{color}", new CrossBomb
    {
        topRight = true,
        bottomRight = true,
        bottomLeft = true,
        topLeft = true,
        CameraShake = true,
        isMixChip = true,
        BellBlock = true,
    });

    [Template(ContentUtill.Folder + "SimpleBomb")]
    private static void Area(SceneObject t)
    {
        var bomb = t.Add(new SimpleBomb { isMixChip = true, DestroyPoint = GaugePoints });
        bomb.destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "SimpleBombEffect");
        Special(t, "bombs/area_{color}", "InGame/area_blast");
    }

    [Template(ContentUtill.Folder + NodeBomb.TemplateName)]
    private static void Cake(SceneObject t)
    {
        CakeBody<NodeBomb>(t, raysAlpha: 0.55f);
        t.Picture("Icon", "bombs/cake").Playing(Motion.Breathe);
        t.Particles("Glitter", Bursts.Glitter).Sorted(SortingLayers.Chips, 1);
        CakeHandling(t);
    }

    /// <summary>The coloured colour bomb: a cake crowned with the fruit it strikes.</summary>
    [Template(ContentUtill.Folder + ColoredNodeBomb.Template)]
    private static void ColouredCake(SceneObject t)
    {
        CakeBody<ColoredNodeBomb>(t, raysAlpha: 0.4f);
        t.ColoredPicture("Icon", "bombs/cake_of_{color}").Playing(Motion.Breathe);
        CakeHandling(t);
    }

    /// <summary>What both colour bombs are made of, up to their icon: the bomb, its strike and blast, and the rays behind.</summary>
    private static void CakeBody<T>(SceneObject t, float raysAlpha)
        where T : NodeBomb, new()
    {
        var cake = t.Add(new T
        {
            isMixChip = true,
            mixingPriority = CakePriority,
            DestroyPoint = GaugePoints,
            rocketEffect = Templates.Require<StrikeEffect>(ContentUtill.Folder + "CakeNodeEffect"),
        });
        cake.destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "CakeMixEffect");
        t.Picture("Rays", "effects/rays", order: -2).Playing(Motion.Rotate).Color = new Color(1, 0.93f, 0.7f, raysAlpha);
    }

    // Its routine waits for its animator, so even its hint plays once.
    private static void CakeHandling(SceneObject t) =>
        Handling(t).Clips(("Action", Charge), ("Destroying", Motion.Sink), ("Flashing", Motion.Hint.Looped(false)))
            .Sounds(("Awake", "InGame/color_bomb_made"), ("Action", "InGame/color_bomb_charge"), ("Destroying", "InGame/color_bomb_zap"));

    /// <summary>The grey colour bomb: a glass ball that holds the fruit it will strike.</summary>
    [Template(ContentUtill.Folder + "NodeGrayBomb")]
    private static void GrayCake(SceneObject t)
    {
        var cake = t.Add(new NodeGrayBomb { rocketEffect = Templates.Require<StrikeEffect>(ContentUtill.Folder + "CakeNodeEffect") });
        cake.destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "CakeMixEffect");
        t.ColoredPicture("Icon", "bombs/gray_node_{color}").Playing(Motion.Breathe);
        Handling(t).Clips(("Destroying", Motion.Sink), ("Flashing", Motion.Hint.Looped(false)))
            .Sounds(("Action", "InGame/color_bomb_charge"), ("Destroying", "InGame/color_bomb_zap"));
    }

    /// <summary>A chip that flies to the cell that most needs it, as the rocket does, and ends with its own landing and mix flight.</summary>
    private static RocketChip Flier(SceneObject t, string landing, string mixFlight) => t.Add(new RocketChip
    {
        isMixChip = true,
        mixingPriority = RocketPriority,
        DestroyPoint = GaugePoints,
        MoveSpeed = 0.12f,
        RotSpeed = 3,
        LaunchTime = 0.1f,
        reachedTheTargetEffect = Templates.Require<IEffect>(ContentUtill.Folder + landing),
        mixingNodeEffect = Templates.Require<NodeEffect>(ContentUtill.Folder + mixFlight),
    });

    /// <summary>The rocket takes the stage files' name "LightningBomb", so that a stage can place it.</summary>
    [Template(ContentUtill.Folder + "LightningBomb")]
    private static void Rocket(SceneObject t)
    {
        Flier(t, "LightningExplosionEffect", "LightningNodeEffect");
        // A short flame at rest, so that the chip below stays readable; the rocket lifts over the board when it flies.
        t.Picture("Flame", "effects/flame", order: -1, y: -46).Playing(Flicker).Owner.LocalScale = new Vector2(0.75f, 0.6f);
        t.Add(new Trail { Lifetime = 0.35f, Width = 46, Enabled = false, EndColor = Color.White.WithAlpha(0) }).TintedByColor()
            .Sorted(SortingLayers.Chips, -2);
        Special(t, "bombs/rocket_{color}", "InGame/rocket_launch");
    }

    [Template(ContentUtill.Folder + "GrayBomb")]
    private static void Gray(SceneObject t)
    {
        t.Add(new GrayBomb()).destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "SimpleBombEffect");
        Colourless(t, "bombs/gray_area", "InGame/area_blast");
    }

    [Template(ContentUtill.Folder + "HorizontalGrayBomb")]
    private static void GrayAcross(SceneObject t)
    {
        t.Add(new CrossGrayBomb { left = true, right = true }).destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "GrayLineExplosionEffect");
        Colourless(t, "bombs/gray_line_h", "InGame/line_blast");
    }

    [Template(ContentUtill.Folder + "VerticalGrayBomb")]
    private static void GrayUp(SceneObject t)
    {
        t.Add(new CrossGrayBomb { top = true, bottom = true }).destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + "GrayLineExplosionEffect");
        Colourless(t, "bombs/gray_line_v", "InGame/line_blast");
    }

    /// <summary>Loops: a rocket's flame at rest.</summary>
    internal static Clip Flicker { get; } = Clip.Loop(0.4f).ScaleY(1, 1.25f, 0.9f, 1).Alpha(0.8f, 1, 0.8f);

    /// <summary>The colour bomb winds up before its strikes.</summary>
    private static Clip Charge { get; } = Clip.Once(0.5f).Scale(1, (0.6f, 1.25f, Ease.Out), (1, 1.15f)).Turn(0, -8, 8, -6, 6, 0);

    private static void Line(SceneObject t, string sprite, CrossBomb bomb, string effect = "LineExplosionEffect")
    {
        t.Add(bomb).DestroyPoint = GaugePoints;
        bomb.destroyingEffect = Templates.Require<IEffect>(ContentUtill.Folder + effect);
        Special(t, sprite, "InGame/line_blast");
    }

    /// <summary>A coloured special chip: its glow and picture in its colour, its birth, landing, hint and blast.</summary>
    private static void Special(SceneObject t, string sprite, string blast)
    {
        t.Picture("Glow", "effects/glow", order: -3).TintedByColor().Playing(Motion.Pulse);
        t.ColoredPicture("Icon", sprite).Playing(Motion.Breathe);
        Handling(t).Clips(("Destroying", Motion.PopOut)).Sounds(("Awake", "InGame/special_made"), ("Destroying", blast));
    }

    /// <summary>A grey bomb: no colour, so its glow is a warm white.</summary>
    private static void Colourless(SceneObject t, string sprite, string blast)
    {
        t.Picture("Glow", "effects/glow", order: -3).Playing(Motion.Pulse).Color = new Color(1, 0.95f, 0.85f, 0.6f);
        t.Picture("Icon", sprite).Playing(Motion.Breathe);
        Handling(t).Clips(("Destroying", Motion.PopOut)).Sounds(("Destroying", blast));
    }

    private static SceneObject Handling(SceneObject t) => t
        .Clips(("Awake", Motion.Born), ("Landing", Motion.Land), ("Flashing", Motion.Hint), ("Press", Motion.Press), ("Unpress", Motion.Unpress))
        .Sounds(("Landing", "InGame/land"), ("Press", "InGame/press"), ("Unpress", "InGame/unpress"), ("Flashing", "InGame/hint"));
}
