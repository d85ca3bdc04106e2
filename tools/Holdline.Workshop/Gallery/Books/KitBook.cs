/*
 * Shows the widgets of the UI kit together on one sheet, and the dialog, toast and notice that the
 * game raises through its own helpers. None of these goes through TestGame.Open, so each script
 * must itself wait for its widget to appear. Sampler builds the sheet from the small factories
 * below it, with handlers that are null or empty, as it is there to be looked at.
 */
namespace Holdline.Workshop;

/// <summary>The UI kit and the small screens that are made of nothing else.</summary>
sealed class KitBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        new("kit", game =>
        {
            Canvas.Current.Add(Sampler());
            game.Wait(0.5);
        }),
        new(nameof(FormCommonDialog), game =>
        {
            // A question that the game asks as it stands: a shortage is only ever a toast, with nothing to answer.
            ToolsMgr.ShowDialog(Loc.Get("str_sync_cloudnewer"), null, null);
            game.Wait(0.5);
        }),
        // A toast that the map in the picture gives: the way to the next fight, when the last one has been won.
        new(nameof(FormTipMsg), game =>
        {
            // Settling first claims finished main tasks and waits three seconds, so that their
            // messages do not mix with the toast wanted here.
            HomeBook.Settle(game);
            FormGotoMgr.Instance.GotoForm(FormGotoType.Fight);
            game.Wait(0.3);
        }, Mission: 61),
        new(nameof(FormNotice), game =>
        {
            // The notice is given text keys, whereas the dialog above is given text already looked
            // up with Loc.Get.
            ToolsMgr.ShowNotice("str_save_failed_title", "str_save_failed_full");
            game.Wait(0.3);
        }),
    ];

    /// <summary>
    /// Covers the whole screen with a flat panel, without radius, outline or lip, so that nothing
    /// of the game shows behind the widgets. The same kinds of widget appear in several states,
    /// such as a gold button that works and one that does not.
    /// </summary>
    static Widget Sampler() => Kit.Column(
        Kit.Title("str_dialog_title"),
        Kit.Tabs(null, "str_qualityname_warroir", "str_qualityname_equip", "str_qualityname_armor"),
        Kit.Row(Button(Tone.Gold), Button(Tone.Green), Kit.VideoButton("str_ok", () => { }).FullWidth()).FullWidth(),
        Kit.Row(Button(Tone.Red), Button(Tone.Gold).Also(button => button.Interactable = false), Kit.CloseButton(() => { })).FullWidth(),
        Kit.Inset(
            Kit.Heading("str_qualityname_armor"),
            Kit.Rewards(6).Also(grid => grid.DataProvider = [.. Rewards().Select(reward => new SimpleItemData(reward))])),
        Kit.Bar(Tone.Green).Also(bar => bar.Show(16, 20)),
        Kit.Bar(Tone.Blue).Also(bar => bar.Show(9, 20)),
        TaskCard(Theme.LitCard, 200, Tone.Green),
        TaskCard(Theme.Card, 60, Tone.Blue),
        Kit.Row(
            Kit.Switch(_ => { }).Also(toggle => toggle.IsOn = true),
            Kit.CheckBox(null).Also(toggle => toggle.IsOn = true),
            Kit.Slider(_ => { }).Also(slider => slider.Value = 0.6f),
            Kit.Pill(Kit.Cost("Icon/gold").Also(cost => cost.Show(12400))).With(Kit.Badge().Also(badge => badge.Active = true)))
                .FullWidth(),
        Kit.Row(Kit.Field("str_cancel"), new DropDown(null) { Options = [Loc.Get("str_qualityname_3")] }).FullWidth(),
        Kit.Paragraph("str_nature_desc_1")).Covering().Padded(40).Spaced(28).On(Theme.Panel with { Radius = 0, Outline = 0, Lip = 0 });

    /// <summary>
    /// The label follows from the tone, cancel for red and OK for the others, and there is no
    /// action behind it.
    /// </summary>
    static GlossButton Button(Tone tone) => Kit.Button(tone, tone == Tone.Red ? "str_cancel" : "str_ok", null).FullWidth();

    /// <summary>
    /// Progress is out of 200, so the lit card shows a full bar and the plain one, with 60, shows
    /// 30 percent.
    /// </summary>
    static Widget TaskCard(Plate plate, int progress, Tone tone) => Kit.Card(
        new SimpleItemSlot().Also(slot => slot.SetSlot(eRewardType.Item, ItemId.Diamond, 30)),
        Kit.Column(Kit.LeftText("str_result_starupbooklack"), Kit.Bar(Tone.Gold).Also(bar => bar.Show(progress, 200))).FullWidth(),
        Kit.Button(tone, "str_ok", null).Small()).On(plate);

    /// <summary>
    /// Mixes items, a hero and armor to show different tiles. DistinctBy keeps the first row of
    /// each armor quality and TakeLast the last two of these: rows of quality 1, 1, 2, 3 would give
    /// the 2 and the 3. With fewer qualities the list is just shorter.
    /// </summary>
    static IEnumerable<Reward> Rewards() =>
    [
        new(eRewardType.Item, ItemId.Gold, 12500),
        new(eRewardType.Item, 4100, 1),
        new(eRewardType.Item, 2003, 25),
        new(eRewardType.Warrior, 40003, 1),
        .. ConfigDataManager.Instance.getAllArmorConfigData().Where(row => row.showLvl > 1).DistinctBy(row => row.armorQuliaty).TakeLast(2)
            .Select(row => new Reward(eRewardType.Armor, row.armorID, 1)),
    ];
}
