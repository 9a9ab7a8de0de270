using System.Security.Cryptography;
using System.Text;
using Tumblewick.Engine;
using Tumblewick.Services;

namespace Tumblewick.Bake.Build;

/// <summary>
/// Writes the text that the settings keep for developers: the version, and a fingerprint of the content sources, so that two
/// builds of one version with different stages or tables can be told apart.
/// </summary>
public sealed class BuildStep : IBakeStep
{
    private const string Content = "assets";
    private const int FingerprintDigits = 12;

    public string Name => "Build";

    public IEnumerable<string> Inputs => ["Directory.Build.props", Content];

    public void Bake(BakeContext context)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in context.Files(Content))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(context.Relative(file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        var fingerprint = Convert.ToHexStringLower(hash.GetHashAndReset())[..FingerprintDigits];
        var version = typeof(App).Assembly.GetName().Version!.ToString(3);
        context.Write(RemoteConfigManager.BuildInfoResource, Encoding.UTF8.GetBytes($"Tumblewick {version}\nContent {fingerprint}\n"));
    }
}
