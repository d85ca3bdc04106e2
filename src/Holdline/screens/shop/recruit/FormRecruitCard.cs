namespace Holdline.Screens;

/// <summary>
/// Reveals a recruit as cards; the shards are the player's already. Arguments: the drops, the price of ten more, its discount, and the
/// panel that drew them.
/// </summary>
public sealed partial class FormRecruitCard : Form
{
    const float fDrawTime = 0.54f;

    static readonly int[] mDeadCardsNum = [7, 0, 6, 8, 1, 5, 9, 2, 4, 3];

    List<WarriorRecruitCardSlot> cards = [];
    int mDrawedNum;
    bool bDrawQuick;
    bool bOpenAll;
    Job? turning;

    bool IsOne => cards is [var card] && card == warriorRecruitCardSlotOne;

    public override void OnShow()
    {
        this.CancelJobs();
        var drawn = (from drop in Arg<List<DropResult>>(0, [])
                     let hero = ToolsMgr.GetWarriorConfigByFragItem(drop.ItemID)
                     where hero != null
                     select (hero, drop)).Take(warriorRecruitCardSlotTen.Count).ToList();
        cards = drawn.Count == 1 ? [warriorRecruitCardSlotOne] : warriorRecruitCardSlotTen[..drawn.Count];
        foreach (var card in warriorRecruitCardSlotTen.Append(warriorRecruitCardSlotOne))
            card.Active = cards.Contains(card);
        foreach (var (card, (hero, drop)) in cards.Zip(drawn))
            card.ShowInfo(hero, drop);
        (mDrawedNum, bDrawQuick, bOpenAll) = (0, true, false);
        (goButtons.Active, hint.Key, hint.Active) = (false, "str_recruit_tap_to_turn", !IsOne);
        this.After(0, Deal);
    }

    /// <summary>A tap on the table: the first turns the cards one by one, the second all at once.</summary>
    public void OnClickDrawCard()
    {
        if (IsOne && hint.Active)
            OnClickClose();
        if (IsOne || bOpenAll || mDrawedNum == cards.Count)
            return;
        if (bDrawQuick)
        {
            (bDrawQuick, hint.Key) = (false, "str_recruit_open_all");
            GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardFlip");
            ContinueDrawCards();
            return;
        }
        Clicks.Act();
        OpenAllCards();
    }

    public void OpenAllCards()
    {
        (bOpenAll, hint.Active) = (true, false);
        StopDrawCards();
        cards.ForEach(card => card.DrawCards());
    }

    public void ContinueDrawCards()
    {
        StopDrawCards();
        if (!IsOne)
            turning = this.Run(OpenQuickCards());
    }

    public void StopDrawCards() => turning?.Cancel();

    public void OnClickBuy() => Arg<ShopWarriorRecruitPanel?>(3)?.OnRecruitBtnClick(10);

    void Deal()
    {
        GameSoundMgr.Instance.PlaySound(IsOne ? "sound_ui_recruit_cardDraw01" : "sound_ui_recruit_cardDraw");
        if (IsOne)
            cards[0].MoveOne();
        else if (cards.Count == 0)
            CanBuy();
        else
            this.Run(DealCards());
    }

    IEnumerable<float> DealCards()
    {
        foreach (var place in mDeadCardsNum.Where(place => place < cards.Count))
        {
            cards[place].ChangeState();
            yield return 0.06f;
        }
    }

    // An orange card holds the rest back until it has shown itself.
    IEnumerable<float> OpenQuickCards()
    {
        foreach (var card in cards.Where(card => !card.isDraw))
        {
            card.DrawCards();
            if (card.IsOrange)
                yield break;
            yield return fDrawTime;
        }
    }

    void DrawCard(WarriorRecruitCardSlot card)
    {
        if (!bOpenAll && GameDataMgr.Instance.CheckNewWarriorByWarrior(card.warriorConfigData, ContinueDrawCards))
            StopDrawCards();
        else if (!bOpenAll && card.IsOrange)
            ContinueDrawCards();
        if (IsOne)
        {
            GameSoundMgr.Instance.PlaySound("sound_ui_recruit_cardFlip01");
            this.After(1, () => (hint.Key, hint.Active) = ("str_click_any_2_close", true));
        }
        else if (++mDrawedNum == cards.Count)
        {
            this.After(0.2f, CanBuy);
        }
    }

    void CanBuy()
    {
        var price = new RecruitPrice(10, Arg(1, 0));
        price.ShowOn(txtdiamondCost);
        price.ShowDiscountOn(txtDiscount, Arg(2, 1f));
        (goBuyBtn.Interactable, goButtons.Active, hint.Active) = (price.IsAffordable, true, false);
        // They come up where the taps that turned the cards were landing: ten more are bought only by a tap aimed at them.
        goButtons.Settle(QuietSeconds);
    }
}
