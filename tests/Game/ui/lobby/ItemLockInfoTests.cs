/*
 * Checks the tooltip that tells at which level an item unlocks: its text, its scale, how long it
 * stays and when a new one is made. The tooltip is shared through Get and hangs under the button
 * it is shown for, so it lives only as long as that button does.
 */
using Oltar;
using Tumblewick.Data;
using Tumblewick.Ui;

namespace Tumblewick.Tests;

public sealed class ItemLockInfoTests : IDisposable
{
    private readonly StageScreenWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_tooltip_names_the_level_of_the_first_row_for_its_kind_then_hides_itself_unless_it_is_shown_again()
    {
        // Hammer has two rows and the first one, level 7, is used. Bomb has none, so its text
        // reads level 0.
        Table_unlockitem_database.Data = new()
        {
            [1] = new() { index = 1, Unlock_item = eItemType.Hammer, Unlock_stage = 7 },
            [2] = new() { index = 2, Unlock_item = eItemType.Hammer, Unlock_stage = 12 },
        };
        var button = new SceneObject("Button");
        var tip = UI_ItemLockInfo.Get;

        tip.Show(button, eItemType.Hammer, 0.8f);
        Assert.Equal(("Unlocks at level 7", 0.8f), (tip.txtInfo.Value, tip.Owner.LocalScale.X));
        Assert.Same(button, tip.Owner.Parent);
        world.Run(0.7);
        tip.Show(button, eItemType.Bomb, 1);
        // By now 1.4 seconds have passed since the first showing but only 0.7 since the second, so
        // a visible tooltip proves that the timer was restarted.
        world.Run(0.7);
        Assert.Equal(("Unlocks at level 0", true), (tip.txtInfo.Value, tip.Owner.IsActive));
        world.Run(0.4);
        Assert.False(tip.Owner.IsActive);
    }

    [Fact]
    public void A_press_hides_the_tooltip_and_one_that_left_with_its_button_is_made_anew()
    {
        var canvas = UIMgr.Get.Canvases[(int)UIMgr.eSortLayer.CanvasGameFront]!.Owner;
        var button = canvas.Child("Button").Sized(140, 140);
        var tip = UI_ItemLockInfo.Get;
        tip.Show(button, eItemType.Bomb, 1);
        world.Step(2);

        world.Click(tip.Owner.Find("Bubble")!);
        world.Step();
        Assert.False(tip.Owner.IsActive);
        Assert.Same(tip, UI_ItemLockInfo.Get);

        tip.Show(button, eItemType.Bomb, 1);
        // Hiding keeps the same tooltip for later use, but destroying the button takes its child
        // tooltip along, and Get must then return another.
        button.Destroy();
        world.Step();
        Assert.NotSame(tip, UI_ItemLockInfo.Get);
    }
}
