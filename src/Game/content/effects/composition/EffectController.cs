namespace Tumblewick.Content;

/// <summary>Makes a list of child effects, each after its delay. The children are named by their place in time: "0", "1" and so on.</summary>
public class EffectController : Component
{
    public List<EffectData> m_kEffectGenList { get; set; } = [];

    /// <summary>The next entry to make.</summary>
    public int m_nNowIndex { get; private set; }

    public void GenEffect()
    {
        var index = m_nNowIndex++;
        if (m_kEffectGenList[index].m_goEffect is { } template)
        {
            template.Instantiate(Owner).Name = NameOf(index);
            UpdateEffectTransformByIndex(index);
            UPdateRenderLayerByIndex(index);
        }
    }

    public void UpdateEffectTransformByIndex(int index)
    {
        if (ChildAt(index) is { } child)
        {
            var entry = m_kEffectGenList[index];
            (child.Position, child.LocalRotation, child.LocalScale) = (entry.m_goPos, entry.m_goRotation, entry.m_goScale);
        }
    }

    public void UPdateRenderLayerByIndex(int index) =>
        ChildAt(index)?.Get<Renderer>()?.Sorted(m_kEffectGenList[index].m_SortingLayerID, m_kEffectGenList[index].m_SortingOrder);

    public ParticleSystem? CheckHasParticleSystem(int index) => ChildAt(index)?.Get<ParticleSystem>();

    public RenderEffect? CheckHasRenderEffectScript(int index) => ChildAt(index)?.Get<RenderEffect>();

    /// <summary>Copies the children's transforms back into their entries. Children that are not named after an entry are left alone.</summary>
    public void CheckTransfromUpdate()
    {
        foreach (var child in Owner.Children)
        {
            if (int.TryParse(child.Name, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index < m_kEffectGenList.Count)
            {
                var entry = m_kEffectGenList[index];
                (entry.m_goPos, entry.m_goRotation, entry.m_goScale) = (child.Position, child.LocalRotation, child.LocalScale);
            }
        }
    }

    protected override void Awake()
    {
        m_kEffectGenList = [.. m_kEffectGenList.Order(new Comp())];
        foreach (var entry in m_kEffectGenList)
        {
            After(entry.m_fTimeSec, GenEffect);
        }
    }

    protected override void Update() => CheckTransfromUpdate();

    private static string NameOf(int index) => index.ToString(CultureInfo.InvariantCulture);

    private SceneObject? ChildAt(int index) => Owner.Find(NameOf(index));
}
