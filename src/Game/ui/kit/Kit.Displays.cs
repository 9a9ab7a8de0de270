namespace Tumblewick.Ui;

public static partial class Kit
{
    private const float CounterHeight = 84;

    /// <summary>A number in a dark trough, with an icon over its left end and, given an action, "btnMore" over its right end.</summary>
    public static IconPlaque Counter(this IScenePart parent, string name, string icon, float width = 340, Action? onMore = null)
    {
        var face = parent.Picture(name, "kit/trough", width, CounterHeight);
        var label = face.Label("txtCount", "0", Theme.Outlined.Sized(48)).Stretched(84, 4, onMore is null ? 28 : 72, 6);
        var picture = face.Icon("Icon", icon, 112).At(Anchor.Left, 24, 2);
        if (onMore is not null)
        {
            face.RoundButton("btnMore", Glyphs.Plus, onMore, Tone.Green, 96).At(Anchor.Right, -20, 0);
        }

        return face.Owner.Add(new IconPlaque { Face = face, Label = label, Icon = picture });
    }

    /// <summary>The counter of the player's coins.</summary>
    public static IconPlaque CoinBar(this IScenePart parent, float width = 380, Action? onMore = null) =>
        parent.Counter("CoinBar", Glyphs.Coin, width, onMore);

    /// <summary>An item on a card, with its count over the lower right corner. The icon may be null until the screen sets it.</summary>
    public static IconPlaque ItemTile(this IScenePart parent, string name, string? icon, string count = "", float side = 180)
    {
        var face = parent.Card(name, side, side);
        face.BorderScale = side / 160;
        var picture = face.Icon("imgIcon", icon, side * 0.72f).At(0, side * 0.05f);
        var label = face.Label("txtCount", count, Theme.Outlined.Sized(side * 0.27f).Aligned(TextAlign.End), side * 0.9f)
            .At(Anchor.Bottom, 0, side * 0.17f);
        return face.Owner.Add(new IconPlaque { Face = face, Label = label, Icon = picture });
    }

    /// <summary>A small round or, when it is wider than high, oblong tag for a count or a word.</summary>
    public static Plaque Badge(
        this IScenePart parent, string name, Words words, Tone tone = Tone.Green, float width = 72, float height = 72)
    {
        var face = parent.Picture(name, Theme.Art("badge", tone), width, height);
        var margin = height * 0.14f;
        var label = face.Label("Label", words, Theme.On(tone, height * 0.58f)).Stretched(margin, 0, margin, margin);
        return face.Owner.Add(new Plaque { Face = face, Label = label });
    }

    /// <summary>A bar in a dark trough, which starts empty.</summary>
    public static Meter ProgressBar(this IScenePart parent, string name, float width, float height = 56, Tone tone = Tone.Green)
    {
        var face = parent.Picture(name, "kit/trough", width, height);
        var rim = height * 0.11f;
        var bar = face.Picture("Bar", Theme.Art("bar", tone)).Stretched(rim, rim, rim, rim * 1.4f);
        bar.FillAmount = 0;
        var label = face.Label("Label", "", Theme.Outlined.Sized(height * 0.62f)).Stretched(height / 2, 0, height / 2, rim / 2);
        return face.Owner.Add(new Meter { Face = face, Label = label, Bar = bar });
    }
}
