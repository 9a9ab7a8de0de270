namespace Tumblewick.Ui;

/// <summary>A page of headed paragraphs that scrolls, and starts at its top at every opening. The close button and the back key close it.</summary>
public abstract class UI_LongText : UIPopup
{
    /// <summary>The scrolled column of paragraphs.</summary>
    public required UiRect TextRect { get; init; }

    public required ScrollView Scroll { get; init; }

    public Vector2 StartPosision { get; private set; }

    public override void Init() => StartPosision = TextRect.AnchoredPosition;

    public override void Show(UIParametar[] args)
    {
        Scroll.ScrollTo(0);
        TextRect.AnchoredPosition = StartPosision;
        AudioAssistant.Shot("OutGame/page_turn");
    }

    /// <summary>Builds the page from its title and its sections, each a heading and a paragraph of the text table.</summary>
    protected static void Build(SceneObject t, string title, string icon, IEnumerable<string> sections, Func<UiRect, ScrollView, UI_LongText> make)
    {
        var root = t.Popup(940, 1560);
        root.Ribbon(Words.Key(title), 720);
        var page = root.Inset("Page", 820, 1160).At(Anchor.Top, 0, -820);
        var scroll = page.ScrollColumn("Scroll", 800, 1120, spacing: 12).At(0, 0);
        foreach (var section in sections)
        {
            scroll.Content.Group("Gap", 700, 22);
            scroll.Content.Paragraph(section + "_HEAD", Words.Key(section + "_HEAD"), Theme.Heading.Sized(46).Colored(Theme.Accent), 720);
            scroll.Content.Paragraph(section, Words.Key(section), Theme.Body.Sized(38), 720);
        }

        scroll.Content.Group("Gap", 700, 30);
        var badge = root.Icon("Badge", icon, 200).At(Anchor.TopLeft, 120, -150).Turned(-10);
        badge.Owner.Add(new TweenRotation { from = -10, to = 2, duration = 1.8f, style = UITweener.Style.PingPong });
        var popup = t.Add(make(scroll.Content.EnsureRect(), scroll));
        root.CloseButton(popup.Close);
    }
}
