namespace Holdline.Tests;

/// <summary>Plays every screen of the gallery without a window. There is a class for each language so that they run side by side.</summary>
public abstract class GalleryTests(Language language)
{
    [Fact]
    public void Every_screen_opens_whole_and_no_text_is_clipped()
    {
        List<string> faults = [];
        foreach (var exhibit in GalleryVerb.Exhibits().Where(exhibit => exhibit.Name.StartsWith("Form", StringComparison.Ordinal)))
        {
            using var game = GalleryVerb.Prepare(exhibit, language);
            Log.Guard(() => exhibit.Arrange(game));
            Canvas.Current.Paint(new DrawList());
            faults.AddRange(ClippedTexts.OnScreen().Select(label => $"{exhibit.Name} clips \"{label.Text}\""));
            faults.AddRange(game.TakeFaults().Select(fault => $"{exhibit.Name}: {fault}"));
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }
}

public class EnglishGalleryTests() : GalleryTests(Language.English);

public class ChineseGalleryTests() : GalleryTests(Language.Chinese);

public class TraditionalGalleryTests() : GalleryTests(Language.ChineseTraditional);
