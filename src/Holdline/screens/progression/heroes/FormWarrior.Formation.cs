namespace Holdline.Screens;

// Formation mode, in which cards are dragged onto the line and off it.
public sealed partial class FormWarrior
{
    /// <summary>A card lands on a place whose centre is nearer than this to its own.</summary>
    public const float DropReach = 150;

    const int GuideFromMap = 801;
    const int GuideOnArrival = 8011;

    bool bOnBattleMode;

    static bool HasMetFormationGuide => Player.IsGuideDataShowed(GuideFromMap) || Player.IsGuideDataShowed(GuideOnArrival);

    static bool IsGuided => FormGuide.mIsInGuide && HasMetFormationGuide;

    public void OnClickDoOnBattle()
    {
        Clicks.Act();
        bOnBattleMode = !bOnBattleMode;
        this.RefreshInPlace(mOwnGrid, mNotOwnGrid);
    }

    static void OfferFormationGuide()
    {
        if (!HasMetFormationGuide
            && Player.DicWarriorData.Count > GameDataMgr.MaxWarriorInFighting
            && Player.IsFuncUnlock(eFuncUnlock.FuncUnlock_Warrior, false))
            ToolsMgr.ShowGuide(GuideOnArrival);
    }

    // The hint stays while a card is carried, and steps aside only while the card passes over it.
    protected override void OnUpdate() =>
        txtHint.Opacity = Canvas.Current.Lifted is { } card && card.Bounds.Overlaps(txtHint.Bounds) ? 0 : 1;

    static T? NearestInReach<T>(IEnumerable<T> places, Vector2 point) where T : Widget => places
        .Select(place => (Place: place, Distance: Vector2.Distance(place.Bounds.Centre, point)))
        .Where(candidate => candidate.Distance < DropReach)
        .OrderBy(candidate => candidate.Distance)
        .FirstOrDefault().Place;

    void ShowMode()
    {
        (btnOnBattle.Active, btnOnBattle_Confirm.Active) = (!bOnBattleMode, bOnBattleMode);
        txtHint.Key = bOnBattleMode ? "str_formation_drag" : "str_formation_tap";
        Prepare(mOwnGrid.AllBelow<WarriorOwnSlot>(), "Reserve");
        Prepare(listOnbattleSlot.Select(slot => slot.ownSlot), "Hero");
    }

    // The guides point at "Hero0" and "Reserve0", which must be cards that are there.
    void Prepare(IEnumerable<WarriorOwnSlot> cards, string name)
    {
        foreach (var (index, card) in cards.OrderBy(card => !card.Active).Index())
        {
            card.Name = name + index;
            card.SetDraggable(bOnBattleMode);
            card.SetScrollsList(!IsGuided);
        }
    }

    void OnCardDropped(WarriorOwnSlot card)
    {
        if (bOnBattleMode && card.Hero is { } hero)
            Place(hero, card.Handle.Bounds.Centre);
        ToolsMgr.NotifyArmorRedDot();
        HeroBadges.NotifyGrowth();
        this.RefreshInPlace(mOwnGrid, mNotOwnGrid);
    }

    void Place(WarriorOwnData hero, Vector2 point)
    {
        // Cards that have scrolled away lie unseen behind the line, and must not catch the drop.
        var from = Player.GetIndexOnBattleByWarriorID(hero.Id);
        if (from >= 0 && scroll.Bounds.Contains(point)
            && NearestInReach(mOwnGrid.getListSlot(), point)?.GetItemData<WarriorOwnData>() is { } relief)
            Player.SetWarriorOnbattle(from, relief.Id);

        if (NearestInReach(listOnbattleSlot, point) is not { } place)
            return;
        Player.SetWarriorOnbattle(listOnbattleSlot.IndexOf(place), hero.Id);
        if (IsGuided)
            FormGuide.Current?.DoNextStep();
    }
}
