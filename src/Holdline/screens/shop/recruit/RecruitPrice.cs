namespace Holdline.Screens;

/// <summary>What a recruit costs: a ticket a draw while the player has enough of them, and otherwise diamonds.</summary>
readonly record struct RecruitPrice(int Draws, int Diamonds)
{
    public bool IsInTickets => Player.RecruitTicket >= Draws;

    public bool IsAffordable => IsInTickets || Player.Diamond >= Diamonds;

    static GameDataMgr Player => GameDataMgr.Instance;

    public void ShowOn(Amount amount)
    {
        amount.Icon.Sprite = Art.Get(IsInTickets ? "Icon/recruit_ticket" : "Icon/diamond");
        (amount.Label.Text, amount.Label.Colour) = (ToolsMgr.XCount(IsInTickets ? Draws : Diamonds), IsAffordable ? Colour.White : Theme.Bad);
    }

    public void ShowDiscountOn(Label tag, float discount) =>
        (tag.Text, tag.Active) = (ToolsMgr.Percent(discount), discount < 1 && !IsInTickets);

    public bool TryPay()
    {
        var purpose = $"recruitHero_{Draws}";
        if (!IsInTickets)
            return Player.TryPayDiamonds(Diamonds, purpose);
        Player.ModifyItem(ItemId.RecruitTicket, -Draws);
        GameDataMgr.ReportDiamondCost(purpose);
        return true;
    }
}
