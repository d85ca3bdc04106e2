namespace Holdline.Workshop;

/// <summary>The checkout that the workshop was built in, for verbs that read or write sources.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Holdline.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The workshop runs only inside a checkout of Holdline.");
    }
}
