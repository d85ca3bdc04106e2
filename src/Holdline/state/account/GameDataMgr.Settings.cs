namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>On until a record says otherwise, so that the start-up screen has its music.</summary>
    public bool IsGameBGMOpen
    {
        get => !HasRecord || playerData.mIsGameBGMOpen;
        set => playerData.mIsGameBGMOpen = value;
    }

    public bool IsGameSoundOpen
    {
        get => !HasRecord || playerData.mIsGameSoundOpen;
        set => playerData.mIsGameSoundOpen = value;
    }

    public DateTime OffLineTime => playerData.mOffLineTime;

    public void SetOffLineTime()
    {
        if (HasRecord)
            playerData.mOffLineTime = TimeHandler.Now;
    }

    /// <summary>Remembers the chosen language, as a <see cref="LanguageCode"/>.</summary>
    public void SetLanguageData(int language)
    {
        playerData.mCurrentLanguage = language;
        SaveGameData(true);
    }

    /// <summary>Swaps a picture that has words in it for the current language's. One that the table does not list stays as it is.</summary>
    public void SetLanguageImage(Picture picture)
    {
        var name = Path.GetFileName(picture.Sprite?.Name);
        var row = Tables.getAllImageConfigData()
            .FirstOrDefault(row => name == row.uiEnglish || name == row.uiChinese || name == row.uiChineseTraditional);
        if (row == null)
            return;
        var (localName, place) = Loc.Language switch
        {
            Language.English => (row.uiEnglish, row.posEnglish),
            Language.Chinese => (row.uiChinese, row.posChinese),
            _ => (row.uiChineseTraditional, row.posChinese),
        };
        if (ResourceMgr.Instance.GetSpriteResource(localName, ResouceType.UI) is not { } sprite)
            return;
        picture.Sprite = sprite;
        if (row.isChange != 1)
            return;
        picture.Size = sprite.Size;
        picture.LocalPosition = new Vector3(place[0], place[1], 0);
    }
}
