namespace Tumblewick.Ui;

/// <summary>
/// A number label that counts from the number it shows to a new one over <see cref="Duraion"/> seconds. It keeps that number
/// itself instead of reading it back from its label, whose separators follow the player's culture.
/// </summary>
public sealed class UI_CountEffect : Component
{
    private const float SoundUntil = 0.9f;
    private const string CoinSound = "OutGame/Coin";

    private Text? label;
    private int from;
    private int to;
    private int shown;
    private float playTime;
    private bool isSFX;

    /// <summary>Whether the number has thousands separators.</summary>
    public bool IsComma { get; init; } = true;

    public float Duraion { get; init; } = 1;

    /// <summary>A text with "{0}" where the number goes, or empty for the number alone.</summary>
    public string Format { get; set; } = "";

    /// <summary>The number shown now.</summary>
    public int Value => shown;

    /// <summary>Shows 0 at once.</summary>
    public void Init() => SetValue(0);

    /// <summary>Shows a number at once, without counting or sound.</summary>
    public void SetValue(int value)
    {
        Enabled = false;
        SetText(value);
    }

    /// <summary>Counts from the number shown now; nothing happens when it is already shown.</summary>
    public void ToValue(int to, bool isSFX)
    {
        from = shown;
        if (from == to)
        {
            return;
        }

        this.to = to;
        this.isSFX = isSFX;
        playTime = 0;
        Enabled = true;
    }

    public void ToValue(int from, int to, bool isSFX)
    {
        SetText(from);
        ToValue(to, isSFX);
    }

    public void SetText(int value)
    {
        shown = value;
        var number = IsComma ? StringUtil.ToComma(value) : value.ToString(CultureInfo.InvariantCulture);
        label?.Value = Format.Length == 0 ? number : Format.Replace("{0}", number, StringComparison.Ordinal);
    }

    protected override void OnCreate()
    {
        label = Owner.Get<Text>();
        label?.Counts = true;
        SetValue(0);
    }

    protected override void Update()
    {
        if (playTime >= Duraion)
        {
            return;
        }

        playTime += Time.Delta;
        if (playTime >= Duraion)
        {
            playTime = Duraion;
            Enabled = false;
        }

        var t = Duraion > 0 ? playTime / Duraion : 1;
        SetText((int)(((1 - t) * (double)from) + (t * (double)to)));
        if (t < SoundUntil && isSFX && Enabled)
        {
            AudioAssistant.Shot(CoinSound);
        }
    }
}
