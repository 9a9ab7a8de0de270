namespace Tumblewick.Play;

public sealed partial class BoosterMenu
{
    public const string TemplatePath = "Prefabs/UI/KitBoosterMenu";

    private const int Hearts = 5;

    /// <summary>
    /// The kit's menu before a stage: the player's lives, a shelf of the boosters used at once and one of those that wait for a
    /// tap, and the start. It carries the kit's list of the two button templates that its panels copy.
    /// </summary>
    [Template(TemplatePath)]
    private static void Build(SceneObject t)
    {
        t.Add(new Varnok.GameCore.Content
        {
            cItems = [new(Templates.Require(ContentUtill.Folder + "SBoosterButton")), new(Templates.Require(ContentUtill.Folder + "MBoosterButton"))],
        });
        t.Stretched();
        var root = t.Frame("Panel", 980, 1460).Owner;
        root.Ribbon("").Label.Owner.Add(new KitPhrase("boosters/title"));
        var hearts = root.Row("Hearts", 18).Owner.At(Anchor.Top, 0, -230);
        for (var number = 0; number < Hearts; number++)
        {
            // Each life lies over its own dim place, so that the row keeps its shape as lives run out.
            var place = hearts.Icon("Heart" + number, "kit/heart", 96).Tinted(Color.Black.WithAlpha(0.16f));
            var heart = place.Icon("Life", "kit/heart", 96);
            heart.Owner.Add(new Heart { number = number, image = heart });
        }

        // Lives beyond the slots, which no heart shows.
        root.Label("txtExtraLives", "", Theme.Heading.Sized(56), 120, 90).At(Anchor.Top, 350, -230)
            .Owner.Add(new DinaLabel { text = "+{ExtraLifes}", showZero = false });
        Shelf(root, "SingleUse", BoosterPanel.Type.SingleUse, ContentUtill.Folder + "SBoosterButton", -560);
        Shelf(root, "MultipleUse", BoosterPanel.Type.MultipleUse, ContentUtill.Folder + "MBoosterButton", -960);
        var menu = t.Add(new BoosterMenu());
        root.BigButton("btnStart", "", menu.StartLevel, width: 520).At(Anchor.Bottom, 0, 150).Label.Owner.Add(new KitPhrase("boosters/start"));
    }

    /// <summary>An inset row that fills itself with a button per suitable booster of one kind.</summary>
    private static void Shelf(SceneObject root, string name, BoosterPanel.Type type, string button, float top)
    {
        var inset = root.Inset(name, 900, 330).At(Anchor.Top, 0, top);
        inset.Row("Buttons", 30).Owner.At(0, 14).Add(new BoosterPanel { type = type, button = Templates.Require<BoosterButton>(button) });
    }
}
