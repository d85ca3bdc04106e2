/*
 * Draws the floor from the player's card data and passes taps on to it. The handlers change that
 * data or open a pop-up, and Redraw marks the panel dirty so that OnReset shows the result.
 * Choosing a target takes another path: the pop-up stores it, and FormActivity calls
 * RefreshTargetReward before it marks the panel dirty.
 */
namespace Holdline.Screens;

/// <summary>The card game's floor: its rewards face up until a target is chosen, then face down, to be turned for keys.</summary>
public sealed partial class PanelCard : DirtyNode
{
    public PanelCard() => Build();

    static GameDataMgr Player => GameDataMgr.Instance;

    static CardData Floor => Player.GetCardData();

    public override void OnReset()
    {
        var target = Floor.curSelectTargetReward;
        if (target != null)
            targetRewardSlot.SetSlot(target.ToReward());
        (targetRewardSlot.Active, animTarget.Active) = (target != null, target == null);
        btnTarget.Caption.Key = target == null ? "str_card_choose" : "str_card_change";
        btnTarget.Tone = target == null ? Tone.Gold : Tone.Blue;
        txtCurPoint.Text = ToolsMgr.CountToKorM(Player.CardPoint);
        goNextFloor.Active = Floor.curGettedTargetReward != null;
        // Offered only while video rewards remain, and not to VIP players.
        goAdsTip.Active = Player.RemainExPointTimes_Ad_card > 0 && !Player.IsVip;
        // Any redraw closes the help, so it has to be opened again after one.
        goHelpPanel.Active = false;
        rtransHelpPanel.High(Loc.Language == Language.English ? 588 : 392);
        // Does nothing while the board's mask is up, so a redraw cannot undo cards that are being
        // turned.
        board.Show(Floor, Player.CardConfig.cardCount);
        RedDotMgr.Instance.Notify(eRedDotType.Card_HaveKey);
    }

    /// <summary>Celebrates a chosen target. The floor's first choice also turns the board face down.</summary>
    public void RefreshTargetReward()
    {
        // Still holds the state from before the choice, because the board has not been redrawn
        // since the target was stored.
        var first = board.ShowsPreviews;
        // Drops the hiding left from an earlier choice, which would otherwise cut this sparkle
        // short.
        goEff.CancelJobs();
        goEff.Active = true;
        goEff.After(first ? 2 : 0.6f, () => goEff.Active = false);
        targetRewardSlot.PopIn();
        // The spiral takes 20 steps of 0.06 seconds, about 1.2, and the mask stays up for 3.2.
        if (first)
            board.TurnToBack1();
    }

    public void OnSelectSlotSelect(UIItemSlot? slot)
    {
        if (slot?.GetItemData<CardSlotData>() is not { } card)
            return;
        Clicks.Act();
        // Winning the target moves straight on to the next floor, without a tap on the button.
        Player.DoTurnCard(card.nCardIndex, gotTarget =>
        {
            if (gotTarget)
                Player.DoCardGoNextFloor();
        });
        Redraw();
    }

    public void OnClickTargetRewardSlot()
    {
        // A target already won is fixed for this floor, so only a tip appears.
        if (Floor.curGettedTargetReward != null)
        {
            ToolsMgr.ShowTipsByKey("str_card_alreadygettarget");
            return;
        }
        Clicks.Act();
        FormMgr.Instance.pushPopForm<FormCardTargetRewardSelect>();
    }

    public void OnClickNextFloor()
    {
        Clicks.Act();
        Player.DoCardGoNextFloor();
        Redraw();
    }

    public void OnClickHelp()
    {
        Clicks.Act();
        goHelpPanel.Active = !goHelpPanel.Active;
    }

    /// <summary>Lists the odds of the floor's rewards, the target last.</summary>
    public void OnClickNormalRewardList()
    {
        Clicks.Open();
        // Before a choice the appended target is null, and OfType drops it: eight normal rewards
        // give eight rows, or nine once a target is set.
        List<UIItemData> dataList =
        [
            .. Floor.listAllNormalDrops.Append(Floor.curSelectTargetReward).OfType<DropResult>().Select(drop =>
                new PropOddsSlotData { mOdds = drop.dropProp, rewardType = drop.ItemType, count = (int)drop.ItemCount, nID = drop.ItemID }),
        ];
        FormMgr.Instance.pushPopForm<FormPropOdds>([dataList]);
    }

    public void OnClickBuyKey()
    {
        Clicks.Open();
        FormMgr.Instance.pushPopForm<FormBuyKey>((Action)Redraw);
    }

    public void OnAdsTipClick()
    {
        Clicks.Act();
        Player.DoGetCardExPoint_Ad(Redraw);
    }

    void Redraw() => Dirty(true);
}
