/*
 * Tests the clip paths of the sound table against the files on disk, then holds the picture
 * table's names and positions to their form; the two halves share nothing.
 */
namespace Holdline.Workshop.Check;

/// <summary>The clips of the sound table, and the pictures that have a variant for each language.</summary>
sealed class MediaRules : IRule
{
    public void Check(Inspection content)
    {
        var sounds = content.Table<SoundConfigData>();
        // The table keeps the path without folder or ending: 'hit' has to exist as audio/hit.ogg.
        sounds.Column(sound => sound.path).Must(path => content.Folder.Has($"audio/{path}.ogg"), path => $"there is no clip '{path}'");
        sounds.Column(sound => sound.volume).Positive().Between(0, 1);

        var pictures = content.Table<ImageConfigData>();
        pictures.Column(picture => picture.uiEnglish).NamePictures("UI");
        pictures.Column(picture => picture.uiChinese).NamePictures("UI");
        pictures.Column(picture => picture.uiChineseTraditional).NamePictures("UI");
        // Positions are needed just where isChange is 1, so other rows may leave them empty.
        var moving = pictures.Where(picture => picture.isChange == 1);
        moving.Column(picture => picture.posChinese).Hold(2);
        moving.Column(picture => picture.posEnglish).Hold(2);
    }
}
