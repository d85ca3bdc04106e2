namespace Holdline.Screens;

public sealed partial class ShopWarriorRecruitPanel
{
    readonly ModelView model = new(700);
    readonly Picture mImgBg = Kit.Icon(null, 700);
    readonly Label mTxtRecruitName = Kit.Text(null, 64);
    readonly Label mTxtRecruitKind = Kit.Heading();
    readonly Label txtDiscount = Kit.Tag(Tone.Red).Pinned(Anchor.TopRight, 8, 22);
    readonly Countdown mTxtCountDownRecruit = new(30) { FormatKey = "str_recruit_free_in" };
    readonly Carousel mGrid = new(() => new WarriorRecruitSlot(), pitch: 170);
    readonly Amount mTxtACost;
    readonly Amount mTxtTenCost;
    readonly GlossButton goOneBtn;
    readonly GlossButton transFreeBtn;
    readonly Widget oneDraw;

    public ShopWarriorRecruitPanel()
    {
        mGrid._OnSelect = OnGridSelect;
        mGrid.Centred = row =>
            UpdateWarriorModel(row.GetItemData<WarriorRecruitSlotData>()!.mConfig, row.GetItemData<WarriorRecruitSlotData>()!.mInfo);
        this.With(
            Kit.Stack(
                Kit.Stack(mImgBg, model).Aligned(Anchor.Bottom),
                Kit.Column(mTxtRecruitName, mTxtRecruitKind).Spaced(0).Aligned(Anchor.Top),
                Kit.Button(Tone.Blue, "str_odds_title", OnRecruitOddsBtnClick).Small().Aligned(Anchor.TopRight).Named("Odds"))
                .Filling().Padded(24).On(GoalKit.Violet),
            Kit.Inset(mGrid.High(230)).Padded(10),
            Kit.Row(
                Kit.Column(Kit.Heading("str_recruit_one"), oneDraw = Kit.Stack(
                    goOneBtn = ShopKit.PriceButton(() => OnRecruitBtnClick(1), out mTxtACost).Named("One"),
                    transFreeBtn = Kit.VideoButton("str_free", OnFreeRecruitHero).Named("FreeDraw"),
                    mTxtCountDownRecruit.Pinned(Anchor.Bottom, 0, -40))).Spaced(6),
                Kit.Column(Kit.Heading("str_recruit_ten"),
                    ShopKit.PriceButton(() => OnRecruitBtnClick(10), out mTxtTenCost).With(txtDiscount).Named("Ten")).Spaced(6))
                .Spaced(60).Padded(0, 0, 0, 40));
    }
}
