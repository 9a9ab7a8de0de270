namespace Tumblewick.Play;

public sealed partial class SessionInfo
{
    /// <summary>Row offset of the visible window of a deep stage, counted from the bottom of the whole board.</summary>
    public int deepIndex { get; private set; }

    /// <summary>The part of the board that is live and shown.</summary>
    public area activeArea { get; set; }

    /// <summary>
    /// Makes the stage's live rule and goals from the design. With <paramref name="colorGeneration"/> it first settles the colours
    /// that the stage file leaves open and masks them; a restored snapshot has its colours already.
    /// </summary>
    public void Bake(bool colorGeneration)
    {
        var liveRule = ContentUtill.Emit(design.type ?? throw new InvalidOperationException($"Stage {design.number} names no rule."));
        rule = liveRule;
        activeArea = design.area;
        if (colorGeneration)
        {
            SettleColors(liveRule);
            MaskColors();
        }

        CreateGoals();
        if (design.deep)
        {
            var direction = goals.OfType<IDeepLevelGoal>().FirstOrDefault()?.GetDirection() ?? DeepLevelDirection.Down;
            deepIndex = direction == DeepLevelDirection.Up ? 0 : design.deepHeight - design.height;
            activeArea = WindowAt(deepIndex);
            ContentUtill.Emit<DeepLevelEdges>(nameof(DeepLevelEdges));
        }

        chipPhysic = IChipPhysic.Get(design.chipPhysic);
        baked = true;
    }

    private void CreateGoals()
    {
        foreach (var entry in design.goals)
        {
            var template = entry.prefab ?? throw new InvalidOperationException($"A goal of stage {design.number} names no template.");
            var goal = ContentUtill.Emit(template);
            goal.Owner.SetParent(FieldAssistant.main.OrNull()?.sceneFolder);
            goal.Owner.Reset();
            goal.SetInfo(entry, this);
            goals.Add(goal);
        }

        goals.ForEach(goal => goal.Initialize());
    }

    /// <summary>The visible window with its lower edge on that row.</summary>
    private area WindowAt(int row) => design.activeArea with { position = new int2(0, row) };
}
