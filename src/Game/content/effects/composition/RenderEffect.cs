namespace Tumblewick.Content;

/// <summary>Keeps its object's renderer upright and on its layer, and scrolls the textures of its materials.</summary>
public class RenderEffect : Component
{
    private Camera? m_ReferenceCamera;
    private Renderer? m_Render;

    public RenderBillBoardType m_BillBoardType { get; init; }

    public bool m_EnableBillBoard { get; init; }

    public bool m_EnableSetSortLayer { get; init; } = true;

    /// <summary>One for each of the renderer's materials, in their order.</summary>
    public List<MaterialEffect> m_MaterialEffects { get; init; } = [];

    /// <summary>The seconds for which the component has run.</summary>
    public float m_TimeLine { get; private set; }

    public int m_SortingLayerID { get; set; }

    public int m_SortingOrder { get; set; }

    public void RefreshMaterial()
    {
        if (m_Render is null)
        {
            return;
        }

        var materials = m_Render.Materials;
        for (var i = 0; i < materials.Count; i++)
        {
            if (i == m_MaterialEffects.Count)
            {
                m_MaterialEffects.Add(new MaterialEffect());
            }

            m_MaterialEffects[i].ReInitMaterial(materials[i]);
        }

        m_MaterialEffects.RemoveRange(materials.Count, m_MaterialEffects.Count - materials.Count);
        UpdateRenderLayer();
    }

    public void UpdateRenderLayer()
    {
        if (m_EnableSetSortLayer)
        {
            m_Render?.Sorted(m_SortingLayerID, m_SortingOrder);
        }
    }

    public void UpdateBillBoard()
    {
        if (m_EnableBillBoard)
        {
            m_ReferenceCamera = m_ReferenceCamera.OrNull() ?? Camera.Main;
            Owner.Rotation = m_BillBoardType == RenderBillBoardType.Vertical ? 0 : m_ReferenceCamera?.Owner.Rotation ?? 0;
        }
    }

    /// <summary>Shows the effect as it stands at a time, for previews.</summary>
    public void Sim(float time)
    {
        UpdateBillBoard();
        UpdateEffects(time);
    }

    protected override void Awake() => (m_ReferenceCamera, m_Render) = (Camera.Main, Owner.Get<Renderer>());

    protected override void OnEnable() => RefreshMaterial();

    protected override void Update() => UpdateEffects(m_TimeLine += Time.Delta);

    protected override void LateUpdate() => UpdateBillBoard();

    private void UpdateEffects(float time)
    {
        foreach (var effect in m_MaterialEffects)
        {
            effect.UpdateEffect(time);
        }
    }
}
