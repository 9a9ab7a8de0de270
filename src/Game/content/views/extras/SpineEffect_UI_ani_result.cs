namespace Tumblewick.Content;

/// <summary>A pooled flourish over the screens that calls back when it has played.</summary>
public class SpineEffect_UI_ani_result : Component
{
    /// <summary>The name of the template's animation: a splash of light.</summary>
    public const string Splash = "Splash";

    private const string PoolName = "Prefabs/SpineEffect/SpineEffect_UI_ani_result";
    private const int PoolSize = 5;

    private static readonly RigModel Model = RigModel.Empty
        .Part(new RigPart("rays", "effects/rays") { Hidden = true, Color = Color.Hex(0xFFE27A), Blend = BlendMode.Additive })
        .Part(new RigPart("ring", "effects/ring") { Hidden = true })
        .Animation(Splash, Clip.Once(0.5f).On("rays").With(Motion.Blast).Spin(0.2f).On("ring").With(Motion.Blast, 0, 0.8f));

    private Rig rig = null!;
    private Action? callback;

    /// <summary>Plays at a world position, over every popup; the effect is not made a child of <paramref name="parent"/>.</summary>
    public static void ShowEffect(SceneObject? parent, Vector2 position, string animation, Action? callback)
    {
        Pools.Create(PoolName, PoolSize);
        var effect = Pools.Take(PoolName)!;
        effect.Position = position;
        effect.Require<SpineEffect_UI_ani_result>().Play(animation, callback);
    }

    public void Play(string name, Action? callback)
    {
        this.callback = callback;
        AudioAssistant.Shot(AudioAssistant.Path_Paint);
        rig.Play(name);
    }

    protected override void OnCreate()
    {
        rig = Owner.Require<Rig>();
        rig.StartWith = null;
        rig.Completed += _ =>
        {
            Pools.Return(Owner);
            callback?.Invoke();
        };
    }

    [Template(PoolName)]
    private static void Build(SceneObject t)
    {
        t.Add(new Rig(Model) { Mix = 0 }).Sorted(SortingLayers.CanvasPopup, 1);
        t.Add(new SpineEffect_UI_ani_result());
    }
}
