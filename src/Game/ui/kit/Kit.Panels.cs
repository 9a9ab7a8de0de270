namespace Tumblewick.Ui;

public static partial class Kit
{
    private const float RibbonHeight = 180;

    /// <summary>Makes a template a popup, with a cream body in a wooden frame, and answers the body, "Root".</summary>
    /// <remarks>The frame takes 50 pixels at the sides and the top, and 70 at the bottom.</remarks>
    public static SceneObject Popup(this SceneObject template, float width, float height, Entrance entrance = Entrance.Scale)
    {
        var root = template.BarePopup(entrance).Sized(width, height);
        root.Add(new Image { Sprite = Sprite.Named("kit/frame") });
        return root;
    }

    /// <summary>A popup without a frame: the blurred "Blocker", the opening effects and an empty "Root" of the screen's size.</summary>
    public static SceneObject BarePopup(this SceneObject template, Entrance entrance = Entrance.Scale)
    {
        template.Stretched().Blocker().Owner.Add(new UI_OpenEffectAlpha());
        var root = template.Group("Root", Screen.Reference.X, Screen.Reference.Y);
        template.Child("OpenEffect").Add<Component>(entrance == Entrance.Drop ? new UI_OpenEffectDown() : new UI_OpenEffectScale());
        return root;
    }

    /// <summary>Blurs and dims the whole window, and keeps the pointer from what lies behind.</summary>
    public static Backdrop Blocker(this IScenePart parent) => parent.Group("Blocker").FillingWindow().Add(new Backdrop()).Catching();

    /// <summary>A title across the top edge of its parent. It covers the parent's top 110 pixels.</summary>
    public static Plaque Ribbon(this IScenePart parent, Words title, float width = 720, Tone tone = Tone.Berry)
    {
        var face = parent.Picture("Ribbon", Theme.Art("ribbon", tone), width, RibbonHeight).At(Anchor.Top, 0, -22);
        var label = face.Label("txtTitle", title, Theme.On(tone, 72)).Stretched(96, 16, 96, 60);
        return face.Owner.Add(new Plaque { Face = face, Label = label });
    }

    /// <summary>The popups' wooden frame, on its own.</summary>
    public static Image Frame(this IScenePart parent, string name, float width, float height) =>
        parent.Picture(name, "kit/frame", width, height);

    /// <summary>A raised cream panel.</summary>
    public static Image Card(this IScenePart parent, string name, float width, float height) =>
        parent.Picture(name, "kit/card", width, height);

    /// <summary>A hollow in a cream panel.</summary>
    public static Image Inset(this IScenePart parent, string name, float width, float height) =>
        parent.Picture(name, "kit/inset", width, height);

    /// <summary>A raised, glossy panel in a tone.</summary>
    public static Image Plate(this IScenePart parent, string name, Tone tone, float width, float height) =>
        parent.Picture(name, Theme.Art("plate", tone), width, height);

    /// <summary>A speech bubble or tooltip. Its child "Tail" hangs 32 pixels below it, at a share of its width.</summary>
    public static Plaque Bubble(this IScenePart parent, string name, Words words, float width, float height, float tailAt = 0.5f)
    {
        var face = parent.Picture(name, "kit/bubble", width, height);
        face.Picture("Tail", "kit/bubble_tail").At(new Vector2(tailAt, 0), 0, -11);
        var label = face.Label("txtInfo", words, Theme.Body).Stretched(30, 14, 30, 22);
        return face.Owner.Add(new Plaque { Face = face, Label = label });
    }
}
