namespace Holdline.Workshop.Check;

/// <summary>What a guide points at is really on its screen, which is opened as the gallery opens it.</summary>
sealed class GuideRules : IRule
{
    public void Check(Inspection content)
    {
        var paths = content.Table<GuideConfigData>().Where(step => step.guideObjPath is [{ Length: >= 3 }, ..])
            .Column(step => step.guideObjPath);
        paths.Must(Exists, path => $"the gallery's {path[0]} has no '{string.Join('/', path[1..])}'");
    }

    static bool Exists(string[] path)
    {
        if (GalleryVerb.Exhibits().Find(exhibit => exhibit.Name == path[0]) is not { } exhibit)
            return false;
        using var game = GalleryVerb.Prepare(exhibit, Language.English);
        exhibit.Arrange(game);
        // A missing text or picture has a fault of its own, and must not stop the check here.
        game.TakeFaults();
        return path[1..].Aggregate((Node?)FormMgr.Instance.GetFormFromStackByName(path[0]), (node, name) => node?.Find(name)) != null;
    }
}
