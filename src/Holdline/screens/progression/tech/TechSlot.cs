/*
 * Draws one research line as a tappable card and carries the data for it. The owner supplies a
 * row, a selection flag and a click callback; OnReset turns these and the player's progress into
 * the card's look, and a tap calls the callback back. ShowCards and IconOf are static because the
 * research form and the unlock notice draw the same rows in widgets of their own.
 */
namespace Holdline.Screens;

public sealed class TechSlotData(TechConfigData config, bool selected, Action onClick) : UIItemData
{
    /// <summary>The line's row at its current level.</summary>
    public TechConfigData mConfig { get; } = config;

    public bool bSelect { get; } = selected;

    /// <summary>
    /// Runs when the card is tapped; the research form passes one that selects this line.
    /// </summary>
    public Action OnClickSlot { get; } = onClick;
}

/// <summary>One line of research: its level, what it does, and the blueprints towards the next level.</summary>
public sealed class TechSlot : UIItemSlot
{
    Widget card = null!;
    Picture imgIcon = null!;
    Picture goLock = null!;
    Label txtName = null!;
    Label txtLvl = null!;
    Label txtDesc = null!;
    Bar sliderTechCard = null!;
    Picture goCanLvlupFlag = null!;
    Label goCantLvlupFlag = null!;
    Widget goSelectFlag = null!;
    RedDotItem redDotItem = null!;

    /// <summary>Fills a bar with the blueprints that the player has towards a row's price.</summary>
    public static void ShowCards(Bar bar, TechConfigData row)
    {
        // The price is a pair, item ID and then count, so the row must have both entries.
        bar.Show(GameDataMgr.Instance.getItemCount((int)row.techCardCost[0]), row.techCardCost[1]);
        // Share must be read after Show. With 15 of 20 blueprints the bar is blue; with 20 of 20
        // it turns green.
        bar.Fill = Theme.Fill(bar.Share < 1 ? Tone.Blue : Tone.Green);
    }

    public static Sprite? IconOf(TechConfigData row) => ResourceMgr.Instance.GetSpriteResource(row.iconRes, ResouceType.Icon);

    public override void OnReset()
    {
        base.OnReset();
        // A line without a row gets null data. The card then keeps its old look, and the research
        // form hides it.
        if (GetItemData<TechSlotData>() is not { mConfig: var row } data)
            return;
        // The level comes from the player's progress, and level 0 means that the line is still
        // locked: grey icon, padlock and no arrow.
        var (level, atTop) = (GameDataMgr.Instance.GetTechLvlByType(row.techType), GameDataMgr.Instance.IsTechLvlMaxByType(row.techType));
        (txtName.Key, txtDesc.Text, txtLvl.Text) = (row.name, ToolsMgr.GetTechDesc(row), ToolsMgr.LevelText(level));
        (imgIcon.Sprite, imgIcon.Grey, goLock.Active) = (IconOf(row), level == 0, level == 0);
        ShowCards(sliderTechCard, row);
        (sliderTechCard.Active, goCanLvlupFlag.Active) = (!atTop, level != 0 && !atTop);
        // The arrow says that the line can still rise; only bright does it say that the next level can be paid for now.
        var ready = GameDataMgr.Instance.CanAddTechLvlByType(row.techType) == eResultType.Success;
        (goCanLvlupFlag.Grey, goCanLvlupFlag.Opacity) = (!ready, ready ? 1 : 0.45f);
        (goCantLvlupFlag.Active, goCantLvlupFlag.Key) = (atTop, level == 0 ? "str_tech_locked" : "str_tech_complete");
        goSelectFlag.Active = data.bSelect;
        // Selection wins over the locked look, so a locked line still lights up when it is chosen.
        card.Background = data.bSelect ? Theme.LitCard : level == 0 ? Theme.DullCard : Theme.Card;
        // Ties the badge to this line's type, so it must be set again whenever the slot gets
        // another row.
        redDotItem.nTarget = row.techType;
    }

    public void OnClickSlot()
    {
        Clicks.Act();
        GetItemData<TechSlotData>()?.OnClickSlot();
    }

    /// <summary>
    /// The badge is added to the finished button in Also, and its reference is kept for OnReset to
    /// aim.
    /// </summary>
    protected override Widget Build() => Kit.Tappable(OnClickSlot,
        card = Kit.Column(
            Kit.Row(
                Kit.Stack(imgIcon = Kit.Icon(null, 116), goLock = Kit.Icon("UI/lock", 52).Pinned(Anchor.BottomRight, 4, -4)),
                Kit.Column(txtName = Kit.Paragraph(null, 34, Anchor.Left), txtLvl = Kit.LeftText(null, 34).Tinted(Theme.Highlight))
                    .Spaced(0).Growing()).FullWidth().High(126).Spaced(14),
            txtDesc = Kit.Paragraph(null, 28, Anchor.Left).Filling().Tinted(Theme.Mist),
            Kit.Row(
                sliderTechCard = Kit.Bar(Tone.Blue),
                goCanLvlupFlag = Kit.Icon("UI/arrow_up", 44).Named("CanRise"),
                goCantLvlupFlag = Kit.Text(null, 28).FullWidth().High(44).On(Theme.Pill)).FullWidth().Spaced(8))
            .FullWidth().High(300).Spaced(4).Padded(22, 14, 22, 26),
        goSelectFlag = new Widget().Covering().On(Theme.Selection))
        .Also(button => redDotItem = button.AddBadge(eRedDotType.Tech_CanLvlUp));
}
