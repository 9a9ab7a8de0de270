namespace Tumblewick.Play;

/// <summary>Makes the objects that outlive scene loads, once; a scene that finds one already only switches it on.</summary>
internal static class KeptObjects
{
    public static void Ensure(string name, SceneObject? template)
    {
        if (Scenes.FindIncludingInactive(name) is { } existing)
        {
            existing.SetActive(true);
            return;
        }

        if (template.IsAlive())
        {
            var kept = template.Instantiate();
            kept.Name = name;
            kept.KeepAcrossScenes();
        }
    }
}
