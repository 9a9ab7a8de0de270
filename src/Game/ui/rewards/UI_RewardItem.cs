namespace Tumblewick.Ui;

/// <summary>A reward label: an item's icon and "x" followed by its count.</summary>
public sealed class UI_RewardItem : Component
{
    public required Image imgIcon { get; init; }

    public required Text txtCount { get; init; }

    /// <summary>Puts a reward label on an item tile of the kit.</summary>
    public static UI_RewardItem On(IconPlaque tile) => tile.Owner.Add(new UI_RewardItem { imgIcon = tile.Icon, txtCount = tile.Label });

    /// <summary>Shows a kind and its count; a kind of <see cref="eItemType.NONE"/> keeps the icon that is there.</summary>
    public void Set(eItemType kind, int count)
    {
        if (kind != eItemType.NONE)
        {
            imgIcon.Sprite = DataTableUtill.Icon(kind);
        }

        txtCount.Value = $"x{count.ToString(CultureInfo.InvariantCulture)}";
    }

    /// <summary>Shows a new count with a bump, as when a video has multiplied it.</summary>
    public void Bump(eItemType kind, int count)
    {
        Set(kind, count);
        var motion = Owner.Get<ClipPlayer>();
        if (motion.IsAlive())
        {
            motion.Play();
        }
    }
}
