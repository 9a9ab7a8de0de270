namespace Tumblewick.Content;

/// <summary>One child effect of an <see cref="EffectController"/>: what is made, when and where.</summary>
public class EffectData
{
    /// <summary>Seconds after the controller's creation.</summary>
    public float m_fTimeSec { get; init; }

    /// <summary>The template to copy.</summary>
    public SceneObject? m_goEffect { get; init; }

    /// <summary>In the world.</summary>
    public Vector2 m_goPos { get; set; }

    public float m_goRotation { get; set; }

    public Vector2 m_goScale { get; set; } = Vector2.One;

    public int m_SortingLayerID { get; init; }

    public int m_SortingOrder { get; init; }
}
