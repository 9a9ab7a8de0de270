namespace Tumblewick.Board;

public sealed partial class SlotGenerator
{
    /// <summary>A generator makes at most one chip in this many seconds.</summary>
    private const float Pace = 0.18f;

    private IEnumerator Routine()
    {
        var plain = ContentUtill.GetPrefab<SimpleChip>();
        while (true)
        {
            yield return Wait.EndOfFrame;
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
        var field = FieldAssistant.main;
        if (charge.Count > 0 && plain.IsAlive())
        {
            var color = charge[0];
            charge.RemoveAt(0);
            field.CreateNewContent(plain, slot, entry, color);
            return;
        }

        foreach (var (template, controller) in probabilityPrefabs)
        {
            var chance = controller.GetMask(slot!.position);
            var kind = template.GetType();
            var made = chance > 0 && session.IsLevelGoalContent(kind)
                ? session.IsLevelGoalCreate(kind)
                : controller.CanItBeGenerated(slot.position);
            if (made)
            {
                field.CreateNewContent(template, slot, entry, ItemColor.Unknown);
                return;
            }
        }

        foreach (var (template, controller) in conditionPrefabs)
        {
            var kind = template.GetType();
            if (controller.GetMask(slot!.position) && session.IsLevelGoalContent(kind) && session.IsLevelGoalCreate(kind))
            {
                field.CreateNewContent(template, slot, entry, ItemColor.Unknown);
                return;
            }
        }

        if (plain.IsAlive())
        {
            field.CreateNewContent(plain, slot, entry, ItemColor.Unknown);
        }
    }

    /// <summary>One cell upstream of the first fall direction, or above when the cell has none.</summary>
    private Vector2 EntryOffset()
    {
        var upstream = slot!.falling.Count > 0 ? slot.falling.GetAt(0).Key.MirrorSide() : Side.Top;
        return (Vector2)upstream.ToInt2() * Project.main.slot_offset;
    }
}
