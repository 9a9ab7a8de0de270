namespace Tumblewick.Board;

public sealed partial class SlotGenerator
{
    /// <summary>A generator makes at most one chip in this many seconds.</summary>
    private const float Pace = 0.18f;

    /// <summary>Far enough, in world units, to leave every other side of the mouth open.</summary>
    private const float Open = 100;

    /// <summary>Cuts a new chip off at the cell's entry edge, so that it seems to come out of the pipe rather than float above the board.</summary>
    public ClipRegion? mouth { get; set; }

    /// <summary>The pipe's picture, drawn pointing down onto a cell fed from above.</summary>
    public SpriteRenderer? pipe { get; set; }

    private IEnumerator Routine()
    {
        var plain = ContentUtill.GetPrefab<SimpleChip>();
        while (true)
        {
            yield return Wait.EndOfFrame;
            FacePipe();
            if (!CanEmit())
            {
                continue;
            }

            var rule = SessionInfo.current!.rule;
            if (rule.GetMode() == PlayingMode.Wait)
            {
                // An entry cell that empties while the rule waits starts the falling phase by itself.
                rule.SetMode(PlayingMode.Gravity);
            }

            if (rule.GetMode() is PlayingMode.Gravity or PlayingMode.Bonus)
            {
                Emit(plain);
                yield return Wait.Seconds(Pace);
            }
        }
    }

    private bool CanEmit() =>
        SessionAssistant.main.IsAlive() && SessionAssistant.main.Enabled && SessionInfo.current is not null
        && slot.IsAlive() && !slot.chip.IsAlive() && !slot.block.IsAlive()
        && !ISlotContent.NodeBombLockers && ISlotContent.gravityLockers.Count == 0;

    /// <summary>Makes one chip: a queued colour first, then a kind by chance, then one that a goal needs, else a plain chip.</summary>
    private void Emit(SimpleChip? plain)
    {
        var session = SessionInfo.current!;
        var entry = EntryOffset();
        var made = Choose(session, plain, entry);
        if (made.IsAlive() && mouth.IsAlive())
        {
            // The mouth lies on the cell's centre, so the chip's place in the cell is its place in the mouth.
            var edge = entry / 2;
            mouth.Area = new Box(edge.X < 0 ? edge.X : -Open, edge.Y < 0 ? edge.Y : -Open, edge.X > 0 ? edge.X : Open, edge.Y > 0 ? edge.Y : Open);
            made.Owner.SetParent(mouth.Owner);
        }
    }

    private ISlotContent? Choose(SessionInfo session, SimpleChip? plain, Vector2 entry)
    {
        var field = FieldAssistant.main;
        if (charge.Count > 0 && plain.IsAlive())
        {
            var color = charge[0];
            charge.RemoveAt(0);
            return field.CreateNewContent(plain, slot, entry, color);
        }

        foreach (var (template, controller) in probabilityPrefabs)
        {
            var chance = controller.GetMask(slot!.position);
            var kind = template.GetType();
            var chosen = chance > 0 && session.IsLevelGoalContent(kind)
                ? session.IsLevelGoalCreate(kind)
                : controller.CanItBeGenerated(slot.position);
            if (chosen)
            {
                return field.CreateNewContent(template, slot, entry, ItemColor.Unknown);
            }
        }

        foreach (var (template, controller) in conditionPrefabs)
        {
            var kind = template.GetType();
            if (controller.GetMask(slot!.position) && session.IsLevelGoalContent(kind) && session.IsLevelGoalCreate(kind))
            {
                return field.CreateNewContent(template, slot, entry, ItemColor.Unknown);
            }
        }

        return plain.IsAlive() ? field.CreateNewContent(plain, slot, entry, ItemColor.Unknown) : null;
    }

    /// <summary>
    /// Turns the pipe to the cell's entry edge, so that under turned gravity it stands where the chips come in rather than over the
    /// cell above. It follows the fall directions rather than reading them once, since the stage sets them after the generator is made.
    /// </summary>
    private void FacePipe()
    {
        if (!pipe.IsAlive() || !slot.IsAlive())
        {
            return;
        }

        var upstream = Upstream();
        var toward = new Vector2(upstream.Cos(), upstream.Sin());
        pipe.Owner.LocalPosition = toward * PipeHeight / Sprite.PixelsPerUnit;
        pipe.Owner.LocalRotation = upstream.ToAngle() - Side.Top.ToAngle();
    }

    /// <summary>One cell upstream of the first fall direction, or above when the cell has none.</summary>
    private Vector2 EntryOffset() => (Vector2)Upstream().ToInt2() * Project.main.slot_offset;

    private Side Upstream() => slot!.falling.Count > 0 ? slot.falling.GetAt(0).Key.MirrorSide() : Side.Top;
}
