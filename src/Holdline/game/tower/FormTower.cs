namespace Holdline.Game;

/// <summary>The tower: a strip of floors round the one to be fought next, which slides down when a floor has been won.</summary>
public sealed partial class FormTower : Form
{
    const float SlideSeconds = 1;

    /// <summary>The floor that the strip was last laid out for.</summary>
    int mUITowerID;

    static int NowTowerID => GameDataMgr.Instance.NowTowerID;

    public override void OnShow()
    {
        GameSoundMgr.Instance.PlayBgMusic("music_pata");
        strip.CancelTweens();
        strip.LocalY = 0;
    }

    public override void OnReset()
    {
        var towerCount = ConfigDataManager.Instance.getAllTowerConfigData().Count;
        foreach (var (i, item) in mListTowerItem.Index())
            item.OnReset(mUITowerID - 1 + i, towerCount, topmost: i >= mListTowerItem.Length - 2);
        if (mUITowerID >= NowTowerID)
            return;
        strip.MoveY(-TowerItem.FloorHeight, SlideSeconds).Eased(Ease.InOutQuad);
        mUITowerID = NowTowerID;
    }

    public override void OnClickClose()
    {
        base.OnClickClose();
        GameSoundMgr.Instance.PlayBgMusic("music_main");
    }

    public void OnClickRank()
    {
        Clicks.Open();
        SDKMgr.ShowLoaderBoard(eLeaderBoardType.Rank_Tower);
    }

    protected override void OnCreate() => mUITowerID = NowTowerID;
}
