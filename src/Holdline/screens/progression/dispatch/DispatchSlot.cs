/*
 * Drives one row of the timed mission list through its states: on offer, under way and finished.
 * OnReset reads the mission, its config row and the player's data, then switches the matching
 * widgets on; OnClickBtn follows those switches to the right action. While the bar is shown,
 * OnUpdate moves it and, when time runs out, sends UPDATE_FORM_DISPATCH. FormDispatch listens for
 * that event and makes new row data, which is how the row reaches its finished state.
 */
namespace Holdline.Screens;

public sealed class DispatchSlotData(DispatchData mission) : UIItemData
{
    public DispatchData mInfo => mission;

    /// <summary>
    /// Looked up once, when the row data is made. The row uses it unchecked, so each mission's
    /// config ID must exist in the table.
    /// </summary>
    public DispatchConfigData mConfig { get; } = ConfigDataManager.Instance.getDispatchConfigData(mission.nDispatchConfigID)!;

    /// <summary>Whether the mission's time was up when the list was drawn.</summary>
    public bool mIsNeedShowEff { get; } = mission.dtEndTime <= TimeHandler.Now;
}

/// <summary>One timed mission. A tap sends heroes on it, speeds it up or claims its reward, whichever is due.</summary>
public sealed partial class DispatchSlot : UIItemSlot
{
    static GameDataMgr Player => GameDataMgr.Instance;

    DispatchSlotData Data => GetItemData<DispatchSlotData>()!;

    int Slot => Data.mInfo.nDispatchIndex;

    /// <summary>The heroes who meet a slot's requirements and are not away.</summary>
    public static List<int> EligibleHeroes(int slot) =>
        [.. Player.DicWarriorData.Keys.Where(hero => Player.IsWarriorRequireDispatch(hero, slot) && !Player.IsWarriorDispatching(hero))];

    public override void OnReset()
    {
        base.OnReset();
        var (mission, row) = (Data.mInfo, Data.mConfig);
        // Idle is asked of the player's data at each reset, but finished is the value fixed when
        // the row data was made, so only new data can turn a running row into a finished one.
        var (idle, finished) = (!Player.IsDispatchGoing(Slot), Data.mIsNeedShowEff);
        (txtTaskName.Key, starItemGrid.starCount) = (mission.strName, mission.nStar);
        txtTimeDesc.Text = row.timeMinute + Loc.Get("str_dispatch_minute");
        txtSpeedupCost.Text = ToolsMgr.CountToKorM(row.speedUpCost);
        ToolsMgr.SetRewardGrid(rewardGrid, mission.reward);
        ShowGrade(row.requireQuality);
        // Passing false only asks the question; true here would open a form or show a tip on every
        // redraw.
        requirements.Show(row, ConditionIsEnough(false) ? 0x7098b7 : 0xc95050);
        party.DataProvider = [.. mission.listDispatchedWarrior.Select(hero => new SimpleWarriorSlotData(hero))];

        goCanDispatchFlag.Active = ImgTimeBg.Active = requirements.Active = idle;
        goDispatchingFlag.Active = sliderTime.Active = !idle && !finished;
        goCanGetRewardFlag.Active = txtReturned.Active = finished;
        ImgBg.Sprite = Art.Get(idle ? "UI/liebiao_bg" : finished ? "UI/bg_kelingqu" : "UI/bg_jinxinghzong");
        // The bar counts in seconds, hence minutes times 60: a 30 minute mission gets a maximum of
        // 1800.
        if (sliderTime.Active)
            (sliderTime.MaxValue, txtTime.Until) = (row.timeMinute * 60, mission.dtEndTime);

        // A hide still pending from an earlier reset is dropped first, or it could cut short the
        // sparkles started below.
        goEff.CancelJobs();
        goEff.Active = finished;
        if (!finished)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_xuanshang_reward");
        goEff.After(2, () => goEff.Active = false);
    }

    public void OnClickBtn()
    {
        // Goes by what the row shows, not by the clock, so a tap does what the visible button
        // says.
        if (goDispatchingFlag.Active)
            OnClickSpeedUp();
        else if (goCanGetRewardFlag.Active)
            OnClickGetReward();
        else
            OnClickDispath();
    }

    public void OnClickSpeedUp()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormDispatchSpeedUp>(Slot);
    }

    public void OnClickDispath()
    {
        Clicks.Act();
        ConditionIsEnough(true);
    }

    public void OnClickGetReward()
    {
        Clicks.Act();
        Player.DoGetDispatchReward([Slot]);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    /// <summary>Whether enough heroes could go. With tips, it opens their choice or says that they are lacking.</summary>
    public bool ConditionIsEnough(bool bShowTips)
    {
        // Away heroes are already left out of the count, so a hero on another mission cannot help
        // to fill this one.
        var enough = EligibleHeroes(Slot).Count >= Data.mInfo.nRequireWarriorNum;
        if (bShowTips && enough)
            FormMgr.Instance.pushPopForm<FormDispatchSelect>(Slot);
        else if (bShowTips)
            ToolsMgr.ShowTipsByKey("str_condition_notenough");
        return enough;
    }

    protected override void OnUpdate()
    {
        if (!sliderTime.Active)
            return;
        var left = Data.mInfo.dtEndTime - TimeHandler.Now;
        // The bar shows time spent, not time left: with a maximum of 1800 and 600 seconds to go it
        // stands at 1200, two thirds full.
        sliderTime.Value = sliderTime.MaxValue - (float)left.TotalSeconds;
        if (left > TimeSpan.Zero)
            return;
        // Reached with the same test that sets mIsNeedShowEff, so the new row data counts as
        // finished, the bar goes off and this branch stops running.
        RedDotMgr.Instance.Notify(eRedDotType.Dispatch_Canget);
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_FORM_DISPATCH);
    }

    void ShowGrade(int quality)
    {
        var (badge, titleKey, timePlate) = quality switch
        {
            1 => ("UI/jiaobiao_1_lv", "str_dispatch_title_level01", "UI/time_bg_lv"),
            2 => ("UI/jiaobiao_2_lan", "str_dispatch_title_level02", "UI/time_bg_lan"),
            3 => ("UI/jiaobiao_4_zi", "str_dispatch_title_level03", "UI/time_bg_zi"),
            4 => ("UI/jiaobiao_3_cheng", "str_dispatch_title_level04", "UI/time_bg_cheng"),
            _ => (null, null, null),
        };
        // A quality outside 1 to 4 clears both pictures and shows a plain fallback text.
        ImgShishi.Sprite = badge == null ? null : Art.Get(badge);
        ImgTimeBg.Sprite = timePlate == null ? null : Art.Get(timePlate);
        txtShishi.Text = titleKey == null ? "No Find" : Loc.Get(titleKey);
    }
}
