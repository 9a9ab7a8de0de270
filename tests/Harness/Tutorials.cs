using Tumblewick.Board;
using Tumblewick.Content;
using Tumblewick.Core;
using Tumblewick.Play;

namespace Tumblewick.Tests;

/// <summary>What a new player does in a tutorial.</summary>
internal static class Tutorials
{
    /// <summary>One thing a player would do now: tap a waiting bubble, make the swap the hand shows, press what it points at, or wait.</summary>
    public static void Follow(HeadlessHost game)
    {
        if (ActionSay.bubble is { } bubble && bubble.IsAlive() && bubble.clickHandler.Owner.IsActive)
        {
            game.Click(bubble.clickHandler.Owner);
            game.Run(10);
            return;
        }

        if (ILiveContentUtill.GetAll<DialogueHelper>().FirstOrDefault() is { renderer.Enabled: true } hand && hand.hand is { } place)
        {
            if (hand.isBooster || hand.loopingMode == DialogueHelper.LoopingMode.Point || hand.slots.Count < 2)
            {
                game.Click(place.Position);
            }
            else
            {
                game.Drag(Slot.all[hand.slots[0]].Owner.Position, Slot.all[hand.slots[1]].Owner.Position);
            }

            game.Run(30);
            return;
        }

        game.Run(10);
    }
}
