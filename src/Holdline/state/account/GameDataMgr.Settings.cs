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
}
