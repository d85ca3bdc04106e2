/*
 * Gives typed access to the story, comic, guide, image and sound tables, one nullable lookup by id
 * and one full list for each. The work is left to the database object that Table returns for the
 * type argument.
 */
namespace Holdline.Config;

public sealed partial class ConfigDataManager
{
    public StoryConfigData? getStoryConfigData(int nId, bool bEmptyLog = true) =>
        Table<StoryConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<StoryConfigData> getAllStoryConfigData() => Table<StoryConfigDatabase>().FindAll();

    /// <summary>
    /// Finds a single panel; showing a whole comic means picking the rows of one groupID from the
    /// full list, in file order.
    /// </summary>
    public ComicConfigData? getComicConfigData(int nId, bool bEmptyLog = true) =>
        Table<ComicConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ComicConfigData> getAllComicConfigData() => Table<ComicConfigDatabase>().FindAll();

    public GuideConfigData? getGuideConfigData(int nId, bool bEmptyLog = true) =>
        Table<GuideConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<GuideConfigData> getAllGuideConfigData() => Table<GuideConfigDatabase>().FindAll();

    public ImageConfigData? getImageConfigData(int nId, bool bEmptyLog = true) =>
        Table<ImageConfigDatabase>().Get(nId, bEmptyLog);

    public IReadOnlyList<ImageConfigData> getAllImageConfigData() => Table<ImageConfigDatabase>().FindAll();

    public SoundConfigData? getSoundConfigData(int nId, bool bEmptyLog = true) =>
        Table<SoundConfigDatabase>().Get(nId, bEmptyLog);

    /// <summary>
    /// GameSoundMgr walks this list to index clips by name, where an earlier row wins.
    /// </summary>
    public IReadOnlyList<SoundConfigData> getAllSoundConfigData() => Table<SoundConfigDatabase>().FindAll();
}
