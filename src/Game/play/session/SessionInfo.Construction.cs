namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>The snapshot reader's session: defaults only. It sets the design and the mask, then bakes without colouring.</summary>
    public SessionInfo()
    {
    }

    /// <summary>
    /// A session of a stage: its own copy of the design, the colour mask of the prepared stage, then the board's colours, the
    /// rule and the goals. The colours that the colour goal counts are never the one that a struggling player is spared.
    /// </summary>
    public SessionInfo(LevelDesign levelDesign)
    {
        SetDesign(levelDesign.Clone());
        SetMask();
        Bake(colorGeneration: true);
        if (goals.OfType<ColorCollectionGoal>().FirstOrDefault() is { } colorGoal)
        {
            removeList.RemoveAll(colorGoal.colorTarget.ContainsKey);
        }
    }

    public Settings settings { get; } = new();

    /// <summary>Once set, the design and the mask stay as they are.</summary>
    public bool baked { get; private set; }

    /// <summary>The logical colours of the stage file, mapped to the fruit shown in this attempt.</summary>
    public Dictionary<ItemColor, ItemColor> colorMask { get; private set; } = [];

    /// <summary>The mask's fruit that <see cref="GetUniqueColor"/> has not handed out yet.</summary>
    public List<ItemColor> colorList { get; private set; } = [];

    /// <summary>The mask's fruit that no colour goal counts; new chips may leave out the first one.</summary>
    public List<ItemColor> removeList { get; private set; } = [];

    public bool IsBaked() => baked;

    public void SetDesign(LevelDesign levelDesign)
    {
        if (!baked)
        {
            design = levelDesign;
        }
    }

    /// <summary>Takes the mask of the prepared stage, which the same seed draws again.</summary>
    public void SetMask()
    {
        if (!baked)
        {
            SetMask(MissionInfo.Current.GetMask(design));
        }
    }

    public void SetMask(Dictionary<ItemColor, ItemColor> mask)
    {
        if (baked)
        {
            return;
        }

        colorMask = mask;
        colorList = [.. mask.Values];
        removeList = [.. mask.Values];
    }
}
