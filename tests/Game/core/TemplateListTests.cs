/*
 * Compares the listed content names with the templates that can be found, and plays the breaking
 * effects in a headless world. The host is made for each test and disposed after it, so an effect
 * starts with an empty scene.
 */
using Tumblewick.Content;
using Tumblewick.Core;

namespace Tumblewick.Tests;

public sealed class TemplateListTests : IDisposable
{
    /// <summary>Listed names that the game has no template for yet.</summary>
    private static readonly string[] Unbuilt = ["Dorwin", "Pimble"];

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_listed_name_but_the_unbuilt_has_a_template()
    {
        // The names are sorted ordinally to match Unbuilt, which has to stay in that order. Once a
        // template exists for one of its names, the test fails until the name is taken off.
        var missing = ContentUtill.FileList.Where(name => Templates.Find(ContentUtill.Folder + name) is null).Order(StringComparer.Ordinal);
        Assert.Equal(Unbuilt, missing);
    }

    /// <summary>The effects that breaking leaves, each played on an empty scene: it shows something and then ends by itself.</summary>
    [Theory]
    [InlineData("ChipExplosionEffect")]
    [InlineData("GrayChipExplosionEffect")]
    [InlineData("BombEmitEffect")]
    [InlineData("ChainCrushEffect")]
    [InlineData("LockEffect")]
    [InlineData("PaintEffect")]
    [InlineData("GlassCrushEffect")]
    [InlineData("IceCrushEffect")]
    [InlineData("BulbDestroyingEffect")]
    [InlineData("ColorBoxDestroyingEffect")]
    [InlineData("StatueCrushEffect")]
    [InlineData("CurtainDestroyingEffect")]
    [InlineData("SmallCrossEffect")]
    [InlineData("SmallCrossXEffect")]
    [InlineData("JamExplosionEffect")]
    public void A_breaking_effect_plays_and_ends_by_itself(string name)
    {
        var effect = ContentUtill.Emit<IEffect>(name);
        effect.Play();
        host.Step();
        Assert.NotEmpty(effect.Owner.GetAllInChildren<Renderer>());
        Assert.False(effect.IsComplete());

        // Three seconds have to cover the longest of these effects, since nothing here stops them.
        host.Run(3);
        Assert.False(effect.Owner.IsAlive());
    }
}
