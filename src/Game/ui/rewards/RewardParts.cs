namespace Tumblewick.Ui;

/// <summary>The parts that the reward popups share.</summary>
internal static class RewardParts
{
    /// <summary>A picture in a slowly turning burst of golden rays, which pops in whenever it is shown. Answers the holder of both.</summary>
    public static SceneObject Spotlight(this SceneObject parent, string name, string sprite, float side)
    {
        var holder = parent.Group(name, side, side);
        holder.Picture("Rays", "effects/rays", side * 1.9f, side * 1.9f).Tinted(Theme.Gold.WithAlpha(0.55f))
            .Owner.Add(new ClipPlayer(Motion.Rotate) { PlayOnEnable = true });
        holder.Icon("Picture", sprite, side).Owner.Add(new ClipPlayer(Motion.PopIn) { PlayOnEnable = true });
        return holder;
    }

    /// <summary>A row of reward tiles, with its middle so far below the parent's top, each of which is born whenever the row is shown.</summary>
    public static UI_RewardItem[] RewardTiles(this SceneObject parent, string name, int count, float side, float below)
    {
        var row = parent.Row(name, side / 3.5f).At(Anchor.Top, 0, -below);
        return [.. Enumerable.Range(0, count).Select(i =>
        {
            var tile = row.ItemTile($"Reward{i}", null, "", side);
            tile.Owner.Add(new ClipPlayer(Motion.Born) { PlayOnEnable = true });
            return UI_RewardItem.On(tile);
        })];
    }

    /// <summary>A gold rim in a pulsing glow, behind a card of that size: the mark of what can be taken now.</summary>
    public static SceneObject Highlight(this SceneObject parent, string name, float width, float height)
    {
        var light = parent.Group(name, width, height);
        light.Picture("Glow", "effects/glow", width * 1.5f, height * 1.6f).Tinted(Theme.Gold).Owner
            .Add(new ClipPlayer(Motion.Pulse) { PlayOnEnable = true });
        light.Picture("Rim", Theme.Art("plate", Tone.Gold), width + 28, height + 28);
        return light;
    }

    /// <summary>A badge that tells how many times a video multiplies the reward, over a button's top right corner.</summary>
    public static Text Multiplier(this KitButton button, string times)
    {
        var badge = button.Face.Badge("Times", times, Tone.Gold, 110, 72).At(Anchor.TopRight, -20, 0);
        badge.Owner.Add(new ClipPlayer(Motion.Breathe) { PlayOnEnable = true });
        return badge.Label;
    }
}
