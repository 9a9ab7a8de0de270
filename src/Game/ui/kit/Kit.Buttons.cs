namespace Tumblewick.Ui;

public static partial class Kit
{
    private const string ClickSound = "OutGame/botton";

    /// <summary>A button has a lip below, so its face lies this share of its height above its middle.</summary>
    private const float FaceRise = 0.06f;

    /// <summary>Makes any part a button over its whole rectangle, with the click sound.</summary>
    public static Button Clickable(this IScenePart part, Action? onClick) => Wire(part.Owner, new Button(), onClick);

    /// <summary>A wide button with a label and, to the left of it, perhaps an icon.</summary>
    public static KitButton BigButton(
        this IScenePart parent,
        string name,
        Words words,
        Action? onClick,
        Tone tone = Tone.Green,
        string? icon = null,
        float width = 440,
        float height = 150)
    {
        var face = parent.Picture(name, Theme.Art("button", tone), width, height);
        var (rise, margin) = (height * FaceRise, height * 0.24f);
        var picture = face.Icon("Icon", icon, height * 0.58f).At(Anchor.Left, height * 0.52f, rise);
        var label = face.Label("Label", words, Theme.On(tone, height * 0.42f))
            .Stretched(icon is null ? margin : height * 0.88f, rise, margin, 3 * rise);
        return Wire(face.Owner, new KitButton { Face = face, Icon = picture, Label = label }, onClick);
    }

    /// <summary>The blue button that offers something for a video.</summary>
    public static KitButton VideoButton(
        this IScenePart parent, string name, Words words, Action? onClick, float width = 440, float height = 150) =>
        parent.BigButton(name, words, onClick, Tone.Blue, Glyphs.Video, width, height);

    /// <summary>A round button with an icon. Its label, empty at first, lies across its lower edge.</summary>
    public static KitButton RoundButton(
        this IScenePart parent, string name, string icon, Action? onClick, Tone tone = Tone.Blue, float side = 140)
    {
        var face = parent.Picture(name, Theme.Art("round", tone), side, side);
        var picture = face.Icon("Icon", icon, side * 0.6f).At(0, side * FaceRise);
        var label = face.Label("Label", "", Theme.Outlined.Sized(side * 0.26f), side * 1.4f).At(Anchor.Bottom, 0, 0);
        return Wire(face.Owner, new KitButton { Face = face, Icon = picture, Label = label }, onClick);
    }

    /// <summary>"btnClose", on the top right corner of a popup's body.</summary>
    public static KitButton CloseButton(this IScenePart parent, Action? onClick) =>
        parent.RoundButton("btnClose", Glyphs.Close, onClick, Tone.Berry, 124).At(Anchor.TopRight, -40, -40);

    /// <summary>A switch of 190 by 96 pixels, which starts on.</summary>
    public static UI_ButtonSwich Switch(this IScenePart parent, string name, UI_ButtonSwich.SwichEvent? onFlip)
    {
        var holder = parent.Group(name, 190, 96);
        var flip = holder.Add(new UI_ButtonSwich { btnOn = SwitchFace(holder, on: true), btnOff = SwitchFace(holder, on: false) });
        flip.OnOffEvent += onFlip;
        return flip;
    }

    /// <summary>A box that holds a tick while it is on. It starts off.</summary>
    public static Toggle CheckBox(this IScenePart parent, string name, Action<bool>? onFlip, float side = 96)
    {
        var box = parent.Inset(name, side, side);
        box.BorderScale = 0.7f;
        var toggle = Wire(box.Owner, new Toggle { Mark = box.Icon("Mark", Glyphs.Check, side).At(6, 6).Owner }, null);
        toggle.Changed += onFlip;
        return toggle;
    }

    public static Slider Slider(this IScenePart parent, string name, Action<float>? onChange, float width)
    {
        var holder = parent.Group(name, width, 96);
        holder.Add(new PointerCatcher());
        var meter = holder.ProgressBar("Track", width + 30, 52, Tone.Blue);
        var slider = holder.Add(new Slider { Bar = meter.Bar, Handle = holder.Picture("Knob", "kit/knob", 84, 84).Rect });
        slider.Changed += onChange;
        return slider;
    }

    public static TextField Field(this IScenePart parent, string name, string value, float width, float height = 96)
    {
        var box = parent.Inset(name, width, height).Catching();
        var label = box.Label("Text", "", Theme.Heading.Sized(height * 0.46f).Aligned(TextAlign.Start)).Stretched(30, 4, 30, 4);
        return box.Owner.Add(new TextField { Label = label, Value = value });
    }

    private static Button SwitchFace(SceneObject holder, bool on)
    {
        var face = holder.Picture(on ? "btnOn" : "btnOff", "kit/trough", 190, 88);
        if (on)
        {
            face.Picture("Light", Theme.Art("bar", Tone.Green)).Stretched(9, 9, 9, 13);
        }

        face.Icon("State", on ? Glyphs.Check : Glyphs.Cross, 50).At(on ? -42 : 42, 2);
        face.Picture("Knob", "kit/knob", 104, 104).At(on ? 48 : -48, 0);
        return face.Clickable(null);
    }

    private static T Wire<T>(SceneObject owner, T button, Action? onClick)
        where T : Button
    {
        (owner.Get<Graphic>() ?? owner.Add(new PointerCatcher())).Catching();
        button.Feedback = static () => AudioAssistant.Shot(ClickSound);
        button.Clicked += onClick;
        return owner.Add(button);
    }
}
