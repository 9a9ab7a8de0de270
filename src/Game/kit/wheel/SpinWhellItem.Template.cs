/*
 * Builds the template that SpinWheel.Awake copies once for each reward; SetInfo then fills in the
 * icon, amount and colours and turns the copy to its place.
 */
namespace Tumblewick.Play;

public sealed partial class SpinWhellItem
{
    public const string TemplateName = "SpinWheelRewardItem";

    /// <summary>The sector's prize pops and glows as it is won.</summary>
    private static readonly Clip Won = Clip.Once(0.5f).On("Icon").Scale(1, (0.4f, 1.35f, Ease.Out), 1).Turn(0, (0.3f, -8), (0.6f, 6), 0);

    [Template(ContentUtill.Folder + TemplateName)]
    private static void Build(SceneObject t)
    {
        // Offsets run up from the wheel's centre, where the copy's origin is put, so turning the
        // copy by index * 30 degrees carries all three parts round with it.
        var background = Kit.Picture(t, "Background", "kit/wheel_sector").At(0, 201);
        var icon = t.Icon("Icon", null, 112).At(0, 240);
        var counter = t.Label("txtCount", "", Theme.Outlined.Sized(58) with { OutlineWidth = 0.18f }, 170).At(0, 340);
        t.Add(new SpinWhellItem
        {
            background = background,
            icon = icon,
            counter = counter,
            oddColor = Color.Hex(0xFFB928),
            evenColor = Color.Hex(0xF08A3A),
            rareColor = Color.Hex(0x389CF0),
            uniqueColor = Color.Hex(0xA058E8),
            animation = t.Add(new ClipPlayer(Won) { PlayOnEnable = false }),
            collectionEffect = ContentUtill.GetPrefab<CollectionEffect>("CollectionEffect"),
        });
    }
}
