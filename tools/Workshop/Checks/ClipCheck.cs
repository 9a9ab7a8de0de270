using Tumblewick.Bake;
using Tumblewick.Content;

namespace Tumblewick.Workshop;

/// <summary>
/// Finds every motion clip of a template that nothing plays: each clip of a clip table must be a name that a part of its object
/// says it plays. A name that a part plays and the table lacks is no fault, as the table's contract is to play nothing for it.
/// </summary>
internal sealed class ClipCheck : IAssetCheck
{
    public string Name => "clips";

    public void Check(BakeContext context)
    {
        using var host = new HeadlessHost();
        foreach (var path in Templates.Paths)
        {
            context.Try(path, () =>
            {
                foreach (var fault in Unplayed(Templates.Require(path)))
                {
                    context.Fault("src/Game", 1, $"{path}: {fault}");
                }
            });
        }
    }

    /// <summary>The clips of the template's tables that no part of their object declares, one line each.</summary>
    internal static IEnumerable<string> Unplayed(SceneObject template) =>
        from table in template.GetAllInChildren<ContentAnimator>(includeInactive: true)
        let declared = table.GetClipNames()
        from clip in table.clips
        where !declared.Contains(clip.name)
        select $"the clip '{clip.name}' of '{table.Owner.Path}' is played by nothing on it";
}
