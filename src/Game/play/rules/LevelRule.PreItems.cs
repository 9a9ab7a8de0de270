namespace Tumblewick.Play;

public abstract partial class LevelRule
{
    private const int SetSize = 3;
    private const int SetShuffles = 20;

    /// <summary>Applies each item chosen before the stage once; a bomb item without room is dropped and not spent.</summary>
    public IEnumerator AddPreItem()
    {
        var chosen = SessionAssistant.main.PreBoosterItemList;
        while (chosen.Count > 0)
        {
            var item = chosen[0];
            chosen.RemoveAt(0);
            var applied = item switch
            {
                eItemType.Pre_rainbow => AddPreRainBow(),
                eItemType.Pre_set => AddPreSet(),
                eItemType.Pre_moveplus => AddPreMove(),
                _ => true,
            };
            if (applied)
            {
                SessionAssistant.main._PlayLog.preItem.Add(item);
                UserData.Current.UseItem(item, 1, item.ToString());
            }
        }

        yield return null;
    }

    /// <summary>A colour bomb on a random plain chip; false when there is none.</summary>
    public virtual bool AddPreRainBow()
    {
        var slots = PlainChipSlots(1);
        if (slots.Count == 0)
        {
            return false;
        }

        AddPreItemToSlot(slots.GetRandom()!, "Cake");
        return true;
    }

    /// <summary>A vertical, an area and a horizontal bomb on three random plain chips; false when there are fewer.</summary>
    public virtual bool AddPreSet()
    {
        var slots = PlainChipSlots(SetSize);
        if (slots.Count < SetSize)
        {
            return false;
        }

        while (slots.Count > SetSize)
        {
            slots.RemoveAt(Rng.Play.Range(0, slots.Count));
        }

        int[] order = [0, 1, 2];
        for (var i = 0; i < SetShuffles; i++)
        {
            var (a, b) = (Rng.Play.Range(0, SetSize), Rng.Play.Range(0, SetSize));
            (order[a], order[b]) = (order[b], order[a]);
        }

        AddPreItemToSlot(slots[order[0]], "VerticalBomb");
        AddPreItemToSlot(slots[order[1]], "SimpleBomb");
        AddPreItemToSlot(slots[order[2]], "HorizontalBomb");
        return true;
    }

    /// <summary>Replaces what lies in the slot by a new content of that template, in the slot's colour.</summary>
    public void AddPreItemToSlot(Slot slot, string name)
    {
        var color = slot.color;
        slot.HitAndScore(new HitContext(slot, HitReason.Unknown, hasCarpet: false));
        var content = ContentUtill.Emit<ISlotContent>(name);
        content.Owner.Position = slot.Owner.Position;
        if (content is IChip chip)
        {
            slot.chip = chip;
        }

        ISlotContent.Repaint(content, color);
    }

    /// <summary>
    /// The active slots, in their order, with no block and a plain chip. While a tutorial runs, the chips that the stage lays by
    /// hand are left out as long as enough others remain: its lesson is drawn with them, and a bomb in their place would spoil it.
    /// </summary>
    private static List<Slot> PlainChipSlots(int needed)
    {
        List<Slot> plain = [.. Slot.allActive.Values.Where(slot => !slot.block.IsAlive() && slot.chip.IsAlive() && slot.chip is IDefaultSlotContent)];
        if (!ILiveContentUtill.GetAll<Dialogue>().Exists(dialogue => dialogue.actions is not null))
        {
            return plain;
        }

        var laid = SessionInfo.current!.laidChips;
        List<Slot> free = [.. plain.Where(slot => !laid.Contains(slot.position))];
        return free.Count >= needed ? free : plain;
    }
}
