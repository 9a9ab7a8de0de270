namespace Tumblewick.Play;

/// <summary>
/// A board object that, once chosen, does one thing to the board. It is emitted for one run by <see cref="BoosterAssistant"/> and
/// stays idle under the board's folder afterwards.
/// </summary>
public abstract class IBooster : ILiveContentUtill, ISounded, IAnimated, ILocalized
{
    public const string KeyPrefix = "booster/item/{0}/";
    public const string TitleKey = KeyPrefix + "title";
    public const string DescriptionKey = KeyPrefix + "description";
    public const string MessageKey = KeyPrefix + "1message";

    /// <summary>The texts come from the kit's phrases rather than from <see cref="title"/> and <see cref="description"/>.</summary>
    public bool localized { get; init; }

    public ContentAnimator? animator { get; protected set; }

    public ContentSound? sound { get; protected set; }

    /// <summary>The kit's inventory id, which names the phrase keys.</summary>
    public ItemID itemID { get; init; }

    /// <summary>The player's item that a use consumes.</summary>
    public eItemType ItemType { get; init; }

    public Sprite? icon { get; init; }

    public string title { get; init; } = "";

    public string description { get; init; } = "";

    public override void Initialize()
    {
        base.Initialize();
        animator = Owner.Get<ContentAnimator>();
        sound = Owner.Get<ContentSound>();
    }

    public virtual IEnumerable<string> GetSoundNames() => [];

    public virtual IEnumerable<string> GetAnimationNames() => [];

    /// <summary>What the booster does, to its end.</summary>
    public abstract IEnumerator Logic();

    /// <summary>The message shown the first time the booster is used.</summary>
    public virtual string FirstMessage() => LocalizationAssistant.Phrase(FirstMessageLocalizedKey());

    public string FirstMessageLocalizedKey() => Key(MessageKey);

    public virtual IEnumerable<string> RequriedLocalizationKeys() =>
        localized ? [Key(MessageKey), Key(TitleKey), Key(DescriptionKey)] : [Key(MessageKey)];

    /// <summary>One of the phrase keys above, for this booster's kit id.</summary>
    public string Key(string format) => string.Format(CultureInfo.InvariantCulture, format, itemID);

    /// <summary>Plays a sound of the booster's table, when it has one.</summary>
    protected void Sound(string name)
    {
        if (sound.IsAlive())
        {
            sound.Play(name);
        }
    }

    /// <summary>Every booster that hits the board first moves the hit generation on, so that contents born of its hits ignore them.</summary>
    protected static void NextMatchDate() => SessionInfo.current!.rule.matchDate++;

    protected static void EndMode() => BoosterAssistant.main.boosterMode = null;
}
