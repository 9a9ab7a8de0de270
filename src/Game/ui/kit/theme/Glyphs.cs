/*
 * Keeps the sprite names under glyphs/ in one place, so that builders such as those of the map row
 * and the lobby pass a constant where an icon's name is wanted. They are plain strings: the
 * compiler catches a misspelt constant, but not a wrong path in its value.
 */
namespace Tumblewick.Ui;

/// <summary>The sprite names of the common small icons.</summary>
public static class Glyphs
{
    public const string Arrow = "glyphs/arrow";
    public const string Check = "glyphs/check";
    public const string Close = "glyphs/close";
    public const string Coin = "glyphs/coin";
    public const string Cross = "glyphs/cross";
    public const string Gear = "glyphs/gear";
    public const string Home = "glyphs/home";
    public const string Info = "glyphs/info";
    public const string Lock = "glyphs/lock";
    public const string Music = "glyphs/music";
    public const string Pause = "glyphs/pause";
    public const string Play = "glyphs/play";
    public const string Plus = "glyphs/plus";
    public const string Replay = "glyphs/replay";
    /// <summary>
    /// The sprite's own name differs from the constant's here, so search for both when replacing
    /// the picture.
    /// </summary>
    public const string FastForward = "glyphs/skip";
    public const string Sound = "glyphs/sound";
    public const string Star = "glyphs/star";
    public const string StarUnlit = "glyphs/star_unlit";
    public const string Video = "glyphs/video";
}
