namespace Tumblewick.Engine;

/// <summary>
/// Named values that change how a sprite, a mesh or particles are painted. The constants here take effect; any other name is only kept.
/// A material belongs to its world, so a template's builder makes a new one.
/// </summary>
public sealed partial class Material
{
    /// <summary>The texture of a mesh; on a sprite or particles it replaces their own picture.</summary>
    public const string MainTex = "_MainTex";

    /// <summary>A texture whose alpha masks the main one.</summary>
    public const string CutTex = "_CutTex";

    /// <summary>The atlas that a mesh's second texture coordinates address.</summary>
    public const string FrameTex = "_FrameTex";

    /// <summary>A picture laid over a sprite, as large as the vector <see cref="Size"/> in the object's units.</summary>
    public const string OverlayTex = "_Tex";
    public const string Size = "_Size";

    /// <summary>A second colour that multiplies <see cref="Color"/>.</summary>
    public const string TintColor = "_TintColor";

    /// <summary>The share of a sprite that shows, from its bottom up.</summary>
    public const string Progress = "_Progress";

    /// <summary>Degrees around the colour wheel, and factors for saturation and brightness.</summary>
    public const string Hue = "_Hue";
    public const string Saturation = "_Saturation";
    public const string Value = "_Value";

    /// <summary>The share by which particles quiver in width and in height, like hot air.</summary>
    public const string StrengthX = "_StrengthX";
    public const string StrengthY = "_StrengthY";

    private readonly Dictionary<string, Vector4> numbers = [];
    private readonly Dictionary<string, TextureSlot> textures = [];

    public Material()
    {
    }

    /// <param name="texture">The name of the main texture's sprite.</param>
    /// <param name="frame">For a framed mesh, the name of any sprite on the frame's atlas page.</param>
    public Material(string texture, string? frame = null)
    {
        SetTexture(MainTex, Sprite.Named(texture));
        if (frame is not null)
        {
            SetAtlas(FrameTex, Sprite.Named(frame));
        }
    }

    public Color Color { get; set; } = Color.White;

    public BlendMode Blend { get; set; }

    /// <summary>Moves the main texture on by itself, in texture sizes per second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>How many units of texture coordinates one repeat of the main texture covers.</summary>
    public float TileSpan { get; init; } = 1;

    internal Color Tint => Color * GetColor(TintColor);

    internal Vector2 Shimmer => new(GetFloat(StrengthX), GetFloat(StrengthY));

    public float GetFloat(string name, float fallback = 0) => numbers.TryGetValue(name, out var value) ? value.X : fallback;

    public void SetFloat(string name, float value) => numbers[name] = new Vector4(value);

    public Vector2 GetVector(string name) => numbers.GetValueOrDefault(name).AsVector2();

    public void SetVector(string name, Vector2 value) => numbers[name] = new Vector4(value, 0, 0);

    public Color GetColor(string name) => numbers.TryGetValue(name, out var value) ? new(value.X, value.Y, value.Z, value.W) : Color.White;

    public void SetColor(string name, Color value) => numbers[name] = new Vector4(value.R, value.G, value.B, value.A);

    public Sprite? GetTexture(string name) => Slot(name).Sprite;

    public void SetTexture(string name, Sprite? texture) => textures[name] = Slot(name) with { Sprite = texture, IsAtlas = false };

    /// <summary>Takes the whole page that a sprite lies on as the texture; a mesh picks from it by <see cref="Sprite.AtlasRect"/>.</summary>
    public void SetAtlas(string name, Sprite onPage) => textures[name] = new TextureSlot(onPage, default, TextureWrap.Clamp, IsAtlas: true);

    public Vector2 GetTextureOffset(string name) => Slot(name).Offset;

    public void SetTextureOffset(string name, Vector2 offset) => textures[name] = Slot(name) with { Offset = offset };

    public void SetTextureWrap(string name, TextureWrap wrap) => textures[name] = Slot(name) with { Wrap = wrap };

    private TextureSlot Slot(string name) => textures.GetValueOrDefault(name);
}
