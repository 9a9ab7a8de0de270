namespace Tumblewick.Workshop;

/// <summary>The source tree that this build of the workshop came from.</summary>
internal static class Repository
{
    public static string Root
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Tumblewick.slnx")))
            {
                folder = folder.Parent ?? throw new HostException("The workshop must run from inside the repository.");
            }

            return folder.FullName;
        }
    }
}
