namespace Tumblewick.Content;

/// <summary>Orders child effects by their delay.</summary>
public sealed class Comp : IComparer<EffectData>
{
    public int Compare(EffectData? x, EffectData? y) => Nullable.Compare(x?.m_fTimeSec, y?.m_fTimeSec);
}
