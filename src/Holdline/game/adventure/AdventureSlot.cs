/*
 * Shows one side mode's banner from the AdventureSlotData it is given. Build creates the widgets
 * and keeps them in fields; OnReset then writes the current mode into them, leaving the maze's
 * price to ShowMazePrice and the prizes to ShowRewards. The help button does not select the row:
 * it calls the form's UpdateDescribe directly.
 */
namespace Holdline.Game;

/// <summary>A side mode's banner: its name, what entering takes, what it can give, and a lock until it opens.</summary>
public sealed class AdventureSlot(FormAdventure formAdventure) : UIItemSlot
{
    public const float BannerWidth = 876;
    public const float BannerHeight = 310;

    readonly List<SimpleItemSlot> mListReward = [.. Enumerable.Range(0, 4).Select(_ => new SimpleItemSlot(96))];

    Picture imgBg = null!;
    Picture imgMask = null!;
    Label txtTitle = null!;
    Label txtDesc = null!;
    Widget gotxtDesc2 = null!;
    SimpleItemSlot enterCostSlot = null!;
    Label txtDesc2Progress = null!;

    public override void OnReset()
    {
        base.OnReset();
        // A mode without a config row stops here, so the widgets keep whatever they showed before.
        if (GetItemData<AdventureSlotData>() is not { mAdventureConfig: { } row } mode)
            return;
        var player = GameDataMgr.Instance;
        goBg.Name = mode.adventureType.ToString();
        txtTitle.Key = row.AdventureTitle;
        imgBg.Sprite = imgMask.Sprite = Art.Get($"UI/{row.AdventureBanner}");
        // The mask carries the same sprite as the banner, so a locked mode looks like a grey,
        // tinted copy of itself under a lock.
        imgMask.Active = !player.IsFuncUnlock(mode.Function, false);
        txtDesc.Text = mode.adventureType switch
        {
            eAdventureType.Drive => EntriesLeft(row, player.DriveEnterTimes, player.DriveMaxTimes),
            eAdventureType.Shoot => EntriesLeft(row, player.ShootEnterTimes, player.ShootMaxTimes),
            _ => "",
        };
        // The pill is pinned almost where txtDesc is, which works because the maze's description
        // is empty in the switch above.
        gotxtDesc2.Active = mode.adventureType == eAdventureType.Maze;
        if (gotxtDesc2.Active)
            ShowMazePrice();
        ShowRewards(row.AdventureShowItems);
    }

    public void OnClickHelp()
    {
        Clicks.Open();
        if (GetItemData<AdventureSlotData>() is { } mode)
            formAdventure.UpdateDescribe(mode.adventureType);
    }

    protected override Widget Build() => Kit.Tappable(OnClickItem,
        imgBg = Kit.Image().Sized(BannerWidth, BannerHeight),
        imgMask = Kit.Image().Sized(BannerWidth, BannerHeight).Tinted(0x777799).Also(mask => mask.Grey = true)
            .With(Kit.Icon("UI/lock", 150).Pinned(Anchor.Right, -130)),
        txtTitle = Kit.LeftText(null, 56).Wide(460).Pinned(Anchor.TopLeft, 34, -18).Also(title => title.LetterShade = FontGradient.Golden),
        txtDesc = Kit.LeftText(null, 32).Wide(400).Pinned(Anchor.TopLeft, 36, -92).Also(desc => desc.MaxLines = 2),
        gotxtDesc2 = Kit.Pill(
            enterCostSlot = new SimpleItemSlot(64),
            txtDesc2Progress = Kit.Text(null, 38)).Padded(14, 4, 26, 4).Pinned(Anchor.TopLeft, 34, -98),
        Kit.Row(mListReward).Spaced(10).Pinned(Anchor.BottomLeft, 32, 26),
        Kit.IconButton(Tone.Blue, "UI/help", OnClickHelp, 76).Named("Help").Pinned(Anchor.TopRight, -16, -16));

    /// <summary>
    /// With 1 of 3 entries used, the description is followed by "2/3": what is left, then the
    /// limit.
    /// </summary>
    static string EntriesLeft(AdventureConfigData row, int used, int limit) => $"{Loc.Get(row.AdventureDesc)}{limit - used}/{limit}";

    void ShowMazePrice()
    {
        // The price is item 0 and count 0 when the config holds fewer than two values. The label
        // gives the amount owned first, then the amount needed.
        var (card, count) = AdventureSlotData.MazePrice;
        txtDesc2Progress.Text = Loc.Format("str_maze_compasses", ToolsMgr.CountToKorM(GameDataMgr.Instance.getItemCount(card)), ToolsMgr.CountToKorM(count));
        enterCostSlot.SetSlot(eRewardType.Item, card, -1);
    }

    void ShowRewards(double[][] rewards)
    {
        foreach (var (index, slot) in mListReward.Index())
        {
            // Each reward is a pair of type and id. Two rewards fill slots 0 and 1 and hide 2 and
            // 3; a fifth would not be shown.
            slot.Active = index < rewards.Length;
            if (slot.Active)
                slot.SetSlot((eRewardType)rewards[index][0], (int)rewards[index][1], 0);
        }
    }
}
