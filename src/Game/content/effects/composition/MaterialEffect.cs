/*
 * Drives one material's two textures from a time handed in by the caller. RenderEffect binds the
 * material through ReInitMaterial, then calls UpdateEffect with its running time. No time is
 * stored here, so the same time gives the same offsets.
 */
namespace Tumblewick.Content;

/// <summary>Scrolls the main texture and the mask of one material.</summary>
public class MaterialEffect
{
    public MaterialEffect(Material? material = null) => ReInitMaterial(material);

    public Material? m_EffectMaterial { get; private set; }

    public Sprite? m_MainTexture { get; private set; }

    public Sprite? m_MaskTexutre { get; private set; }

    public TextureWrap m_MainTexWrapMode { get; init; }

    public TextureWrap m_MaskTexWrapMode { get; init; }

    public bool m_EnableUVScroll { get; init; }

    /// <summary>In texture sizes per second.</summary>
    public Vector2 m_UVScrollMainTex { get; init; }

    public Vector2 m_UVScrollCutTex { get; init; }

    /// <summary>
    /// Null keeps the earlier material and textures. Drive goes by the textures read here, so one
    /// added to the material later is skipped until this runs again.
    /// </summary>
    public void ReInitMaterial(Material? material)
    {
        if (material is not null)
        {
            m_EffectMaterial = material;
            m_MainTexture = material.GetTexture(Material.MainTex);
            m_MaskTexutre = material.GetTexture(Material.CutTex);
        }
    }

    public void UpdateEffect(float time)
    {
        // Speed times total time, not a step: 0.5 at 3 seconds gives an offset of 1.5.
        Drive(m_MainTexture, Material.MainTex, m_MainTexWrapMode, m_UVScrollMainTex * time);
        Drive(m_MaskTexutre, Material.CutTex, m_MaskTexWrapMode, m_UVScrollCutTex * time);
    }

    public void SetAlpha(float value) => m_EffectMaterial?.Color = m_EffectMaterial.Color.WithAlpha(value);

    private void Drive(Sprite? texture, string name, TextureWrap wrap, Vector2 offset)
    {
        if (texture is null || m_EffectMaterial is null)
        {
            return;
        }

        // The wrap mode is set even when scrolling is off.
        m_EffectMaterial.SetTextureWrap(name, wrap);
        if (m_EnableUVScroll)
        {
            m_EffectMaterial.SetTextureOffset(name, offset);
        }
    }
}
