/*
 * Presents an item through widgets that Init finds by path and Show fills from keyed arguments.
 * Init has to run before Show, since Put skips a widget that was not found. A caller passes only
 * the keys it needs: a bought booster gives key_sprite and key_Count, so the name, the explanation
 * and the big picture are hidden.
 */
namespace Tumblewick.Ui;

/// <summary>A popup that presents an item: a small or a big picture, a name, an explanation and a count, each shown only when given.</summary>
public class UI_Item_Text_Count : UIPopup
{
    public const string key_sprite = "key_sprite";
    public const string key_spriteBig = "key_spriteBig";
    public const string key_name = "key_name";
    public const string key_Explication = "key_Explication";
    public const string key_Count = "key_Count";

    public Image? imgIcon { get; private set; }

    public Image? imgBigIcon { get; private set; }

    public Text? txtItemName { get; private set; }

    public Text? txtExplication { get; private set; }

    public Text? txtCount { get; private set; }

    public override void Init()
    {
        // These paths must match the child names in the template. A renamed child yields null
        // here, and its value is then left out without an error.
        imgIcon = Owner.Find("Root/imgIcon")?.Get<Image>();
        imgBigIcon = Owner.Find("Root/imgBigIcon")?.Get<Image>();
        txtItemName = Owner.Find("Root/txtItemName")?.Get<Text>();
        txtExplication = Owner.Find("Root/txtExplication")?.Get<Text>();
        txtCount = Owner.Find("Root/txtCount")?.Get<Text>();
        if (Owner.Find("Root/btnClose")?.Get<Button>() is { } close)
        {
            // Earlier handlers go first, so a press closes once even if Init runs again. Close is
            // virtual, so a derived popup's override runs.
            close.RemoveAllListeners();
            close.Clicked += Close;
        }
    }

    public override void Show(UIParametar[] args)
    {
        Put(imgIcon, args, key_sprite, (image, value) => image.Sprite = value as Sprite);
        Put(imgBigIcon, args, key_spriteBig, (image, value) => image.Sprite = value as Sprite);
        Put(txtItemName, args, key_name, (text, value) => text.Value = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        Put(txtExplication, args, key_Explication, (text, value) => text.Value = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
        Put(txtCount, args, key_Count, (text, value) => text.Value = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
    }

    private static void Put<T>(T? widget, UIParametar[] args, string key, Action<T, object?> set)
        where T : Component
    {
        if (!widget.IsAlive())
        {
            return;
        }

        // The key's presence decides, not its value: a key given with null still shows the widget,
        // with empty text or no sprite.
        var given = Util.ContainsKey(args, key);
        widget.Owner.SetActive(given);
        if (given)
        {
            set(widget, Util.GetValue(args, key));
        }
    }
}
