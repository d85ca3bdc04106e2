namespace Holdline.State;

public sealed partial class GameDataMgr
{
    bool isReady;
    Action? becameReady;

    /// <summary>Raised once, when the state has become ready.</summary>
    public static event Action? OnInitCompleteMsg
    {
        add => Instance.becameReady += value;
        remove => Instance.becameReady -= value;
    }

    /// <summary>The state is ready, and every rule may run.</summary>
    public static bool mIsInit => Instance.isReady;

    bool HasRecord => playerData != null;

    /// <summary>Loads the state in the next frame, then runs the action. Once the state is ready, a call does nothing at all.</summary>
    public void Init(Action? OnInitComplete)
    {
        if (isReady)
            return;
        Log.Info("Begin LoadGameData===");
        World.Current.Post(() =>
        {
            if (isReady || !TryLoad())
                return;
            OnInitComplete?.Invoke();
            becameReady?.Invoke();
        });
    }

    bool TryLoad()
    {
        try
        {
            var saved = SaveFiles.Load();
            Log.Info("End LoadGameData===");
            if (saved == null)
                InitPlayerData();
            else
                playerData = saved;
            InitFeatures();
        }
        catch (IOException blocked)
        {
            return Stop(blocked.Message);
        }
        catch (Exception fault)
        {
            Log.Exception(fault);
            return Stop("The saved game could not be loaded; it was left as it is.");
        }
        World.Current.Quitting += SaveOnQuit;
        isReady = true;
        return true;

        bool Stop(string reason)
        {
            // Without a record nothing is saved, so a half-loaded one never reaches the player's file.
            playerData = null!;
            World.Current.Abort(reason);
            return false;
        }
    }

    void InitFeatures()
    {
        Loc.Language = LanguageCode.ToLanguage(playerData.mCurrentLanguage);
        mGameMode = eGameMode.Normal;
        InitBuildingConfig();
        InitMainTaskData();
        shopData = new ShopData();
        InitDropGroupDic();
        InitMaze();
        InitIntervalFactoryReward();
        InitGiftPackData();
        InitTechData();
        InitDispatchData();
        InitCardData();
        InitStorage();
        InitOther();
        CheckSignIn();
        RedDotMgr.Instance.Initilize();
    }

    void InitOther() => listOriginalWarriors = [.. DicWarriorData.Keys];
}
