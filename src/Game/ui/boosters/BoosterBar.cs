namespace Tumblewick.Ui;

/// <summary>The wooden tray at the foot of the stage screen with the four booster buttons, clear of Morbrook in the left corner.</summary>
public static class BoosterBar
{
    private const float Side = 184;
    private const float Spacing = 26;

    /// <summary>The tray's middle, right of the corner that Morbrook keeps.</summary>
    private const float RowCentre = 92;

    private static readonly (eItemType Item, string? Booster)[] Buttons =
    [
        (eItemType.Hammer, BoosterTemplates.Hammer),
        (eItemType.Bomb, BoosterTemplates.Bomb),
        (eItemType.Cross, BoosterTemplates.Cross),
        (eItemType.Glove, null),
    ];

    /// <summary>The tray, docked to the bottom edge; also where flying moves set off from.</summary>
    public static UI_IngameBoosterButton[] Build(SceneObject screen, float height)
    {
        // The wood runs the window's width: in a wide window a tray that ended at the screen's sides would hang in mid air.
        screen.Group("BoosterBarWood").FillingWindow().Picture("Wood", "boosters/tray").Docked(Anchor.Bottom, height + 40);
        var tray = screen.Group("BoosterBar").Docked(Anchor.Bottom, height + 40);
        tray.Add(new ObjectTag { tag = "BottomDeep" });
        var row = tray.Row("Buttons", Spacing).At(RowCentre, -8);
        return [.. Buttons.Select(entry => UI_IngameBoosterButton.Build(
            row, entry.Item, entry.Booster is { } path ? Templates.Require<IBooster>(path) : null, Side))];
    }
}
