using System.Xml.Linq;

namespace Tumblewick.Board;

public partial class Slot
{
    /// <summary>Hits what lies here and answers the reward: a block alone takes the hit, else every modifier and then the chip.</summary>
    public int Hit(HitContext? context)
    {
        if (!isActiveSlot)
        {
            return 0;
        }

        OnUnpress();
        var reward = 0;
        if (_block.IsAlive())
        {
            reward = _block.Hit(context);
        }
        else
        {
            // Walk a copy: a hit can take a modifier out of the list.
            foreach (var modifier in modifiers.ToArray())
            {
                reward += modifier.Hit(context);
            }

            if (_chip.IsAlive())
            {
                reward += _chip.Hit(context);
            }
        }

        SpreadCarpet(context);
        EventMessegeMgr.SendMsg("event_InGameShowScoreEffect", this);
        return reward;
    }

    /// <summary>Hits the cell, and then bursts there in its colour; a content in its destroying sequence still lies here.</summary>
    public void HitAndScore(HitContext? context = null)
    {
        Hit(context);
        SimpleChipEffect.ShowEffectBomb(Owner.Position, color);
    }

    /// <summary>The cell's part of the stage snapshot: its position, and one element per content that covers it alone.</summary>
    public void Serialize(XElement xml)
    {
        xml.SetAttributeValue("position", position.ToString());
        foreach (var content in Content().Where(content => content is not IBigObject))
        {
            var element = new XElement(content.Owner.Name);
            content.Serialize(element);
            xml.Add(element);
        }
    }
}
