/*
 * Raises the hero's level or star and keeps the upgrade panel in step. A tap handler checks
 * whether the rise is allowed, then the price is read, the rise granted, the gain shown and the
 * price taken, and ShowUpgraded redraws through UpdateInfo and UpdateUpgradePanel. The order
 * matters: the price, the old fighting value and the label texts describe the hero before the
 * rise, and the redraw replaces them.
 */
namespace Holdline.Screens;

// Levels and stars. Each is granted first and paid afterwards, at the price read before it rose.
public sealed partial class FormWarriorInfo
{
    /// <summary>
    /// The reason that stands for the highest star; OnClickStarUp reports any other refusal as too
    /// few books.
    /// </summary>
    const int AtHighestStar = 1;

    public void OnClickLvlUp()
    {
        var result = Player.IsWarroirCanLvlup(Row.warriorID, 1);
        if (result == eResultType.Success)
        {
            DoLvlup(bIsAd: false);
            return;
        }
        ToolsMgr.ShowResultTips(result);
        Clicks.Act();
    }

    /// <summary>A level for a video: only the cap can stop it. A VIP skips the video, but not the wait that follows every video.</summary>
    public void OnClickLvlUp_Ad()
    {
        // The other failures are passed over, because this level takes no gold, diamonds or
        // fragments.
        if (Player.IsWarroirCanLvlup(Row.warriorID, 1) == eResultType.Fail_LvlMax)
        {
            ToolsMgr.ShowResultTips(eResultType.Fail_LvlMax);
        }
        else if (Player.IsVip)
        {
            Player.EnterAdCommonCd();
            DoLvlup(bIsAd: true);
        }
        else
        {
            ToolsMgr.ShowRewardVideo(() => DoLvlup(bIsAd: true), SubEventId_AD.herolvlup, $"heroID_{Row.warriorID}");
        }
    }

    public void DoLvlup(bool bIsAd)
    {
        // At level 10 this is the price of 11; read after the rise, it would be the price of 12.
        var (gold, diamonds, fragments) = LevelPrice();
        // A refused level returns before anything is counted, played or paid.
        if (!Player.AddWarriorLvl(Row.warriorID, 1))
            return;
        SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_hero_lvlup, $"heroID_{Row.warriorID}");
        ShowFightValUp();
        GameSoundMgr.Instance.PlaySound("sound_ui_hero_upgrade");
        lvlupEffPool.PlayOn(transEffects);
        Player.Statistics(StatisticsType.WarriorLvlup, 1, false);
        if (!bIsAd)
        {
            Player.Gold -= gold;
            Player.Diamond -= diamonds;
            Player.ModifyItem(Row.fragmentID, -fragments);
        }
        ShowUpgraded();
    }

    public void OnClickStarUp()
    {
        if (Player.IsWarroirCanStarup(Row.warriorID, 1) is (false, var reason))
        {
            ToolsMgr.ShowTipsByKey(reason == AtHighestStar ? "str_is_max_lvl" : "str_warrior_up_book_notenough");
            Clicks.Act();
            return;
        }
        var books = Player.GetWarriorStarupBookCost(Row.warriorID, 1);
        if (Player.AddWarriorStar(Row.warriorID, 1))
        {
            ShowFightValUp();
            GameSoundMgr.Instance.PlaySound("sound_ui_hero_breakthrough");
            Player.Statistics(StatisticsType.WarriorStarup, 1, false);
            Player.ModifyItem(Row.bookID, -books);

            // The labels still hold the values from before the star.
            FormMgr.Instance.pushPopForm<FormBreakThrough>(mWarriorOwnData, mTxtFightingCapacity.Text, mTxtLvl.Text, mTxtDamage.Text);
            SDKMgr.Event(EventId_New.upgrade, SubEventId.upgrade_hero_starup, $"heroID_{Row.warriorID}");
        }
        ShowUpgraded();
    }

    // The level and the star take turns in one place: the one that takes over under the finger at the cap, or once a star has
    // raised it, takes no tap of the burst that got there.
    void ShowUpgraded()
    {
        // At level 39 of 40 a rise turns atCap true, so goStarup takes over from goLvlup and the
        // two readings differ; a rise from 20 to 21 leaves them equal and nothing is settled.
        var starring = goStarup.Active;
        UpdateInfo();
        if (goStarup.Active != starring)
            goUpgradePanel.Settle(QuietSeconds);
    }

    /// <summary>
    /// A cost of zero hides the label and counts as covered, so an unused currency does not turn
    /// the button grey.
    /// </summary>
    static bool ShowCost(Amount label, double cost, double owned)
    {
        label.Active = cost > 0;
        label.Show(cost, owned >= cost);
        return owned >= cost;
    }

    (double Gold, long Diamonds, long Fragments) LevelPrice() => (
        Player.GetWarroirLvlupGoldCost(Row.warriorID, 1),
        Player.GetWarroirLvlupDiamondCost(Row.warriorID, 1),
        Player.GetWarroirLvlupFragCost(Row.warriorID, 1));

    void UpdateUpgradePanel()
    {
        var ownedFragments = Player.getItemCount(Row.fragmentID);
        mTxtFragmentCount.Show(ownedFragments);
        mTxtGoldCount.Show(Player.Gold);
        mTxtDiamondCount.Show(Player.Diamond);
        mTxtFragmentCount.Icon.Sprite = mTxtLvlupFragCost.Icon.Sprite = ToolsMgr.GetItemIconByID(Row.fragmentID);

        var (gold, diamonds, fragments) = LevelPrice();
        // The single & runs all three calls; with && the first shortage would leave the later
        // labels stale.
        var affordable = ShowCost(mTxtLvlUpGoldCost, gold, Player.Gold)
            & ShowCost(mTxtLvlupDiamondCost, diamonds, Player.Diamond)
            & ShowCost(mTxtLvlupFragCost, fragments, ownedFragments);
        btnLvlup.Tone = affordable ? Tone.Gold : Tone.Grey;

        var atCap = Record.mLvl >= Player.GetWarriorLvlMax(Row.warriorID);
        (goLvlup.Active, goStarup.Active) = (!atCap, atCap);
        btnLvlup_Ad.ShowVideoMark();
        // Being at the star maximum is not enough: with levels still to gain, goLvlup is the row
        // on show.
        UpdateStarUp(atTop: atCap && Record.mStar >= Player.GetWarriorStarMax(Row.warriorID));
        HeroBadges.NotifyGrowth();
    }

    void UpdateStarUp(bool atTop)
    {
        var (books, needed) = (Player.getItemCount(Row.bookID), Player.GetWarriorStarupBookCost(Row.warriorID, 1));
        // Holding 3 of 5 books colours the 3 with the first code and greys the button; holding 5
        // is enough.
        var colour = books < needed ? "#FF663F" : "#FFD93F";
        txtStarupBookCost.Text =
            $"<color={colour}>{ToolsMgr.CountToKorM(books)}</color><color=#FFD93F>/{ToolsMgr.CountToKorM(needed)}</color>";
        mBookCostIconSlot.SetSlot(eRewardType.Item, Row.bookID, -1);
        (goStartupCost.Active, txtAtTop.Active) = (!atTop, atTop);
        btnStarup.Tone = atTop || books < needed ? Tone.Grey : Tone.Gold;
    }
}
