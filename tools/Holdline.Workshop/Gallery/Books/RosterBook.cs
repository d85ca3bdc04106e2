/*
 * Builds the pictures of heroes, armour, storage and research on a player with extra goods. Most
 * exhibits go through Stocked, which hands out items, clears pop-ups, runs the exhibit's own step
 * and then waits; those made with Exhibit.Of skip all that. OpenHero is the shared way to Rook's
 * page, and OpenHeroAtCap raises his level before calling it. WeaponRows differs in that it lays
 * item slots straight on the canvas, with no form around them.
 */
namespace Holdline.Workshop;

/// <summary>Heroes, armour, storage, research, appointments and the developer panel.</summary>
sealed class RosterBook : IGalleryBook
{
    const int Rook = MidGameArmoury.Rook;
    const int ShardBundle = 3002;
    const int Blueprint = 1001;
    const int Manual = 1052;

    public IEnumerable<Exhibit> Exhibits =>
    [
        Stocked(nameof(FormWarrior), game => game.Tap("Tab_Warrior")),
        Stocked("FormWarrior-locked", game =>
        {
            game.Tap("Tab_Warrior");
            // The page must hold a scroll view, since the result is used without a null check.
            game.WaitFor<FormWarrior>().GetBelow<ScrollView>()!.Progress = 1;
        }),
        Stocked("FormWarrior-formation", CarryACard),
        Stocked(nameof(FormWarriorInfo), game => OpenHero(game)),
        Stocked("FormWarriorInfo-locked", OpenLockedHero),
        Stocked("FormWarriorInfo-help", game => OpenHero(game).OnClickOpenHelpPanel()),
        Stocked("FormWarriorInfo-skill", game => OpenHero(game).OnClickSkillDescribe(true)),
        Stocked("FormWarriorInfo-video", game =>
        {
            OpenHero(game);
            game.Data.EnterAdCommonCd();
        }),
        // Caught once the rise has been counted, so that the tip and the power under it agree.
        Stocked("FormWarriorInfo-levelup", game => OpenHero(game).OnClickLvlUp(), seconds: 1),
        Stocked("FormWarriorInfo-cap", game => OpenHeroAtCap(game)),
        Stocked(nameof(FormBreakThrough), game => OpenHeroAtCap(game).OnClickStarUp(), seconds: 3),
        Stocked(nameof(FormArmorList), game => OpenHero(game).OnClickArmorChange(eArmorPosType.Head)),
        Stocked(nameof(FormArmorEnhance), game => game.OpenScreen<FormArmorEnhance>()),
        Stocked(nameof(FormArmorTab), game => game.Tap("Tab_ArmorEnhance")),
        Stocked("weapon-rows", _ => Canvas.Current.Add(WeaponRows())),
        Stocked(nameof(FormStorage), game => game.OpenScreen<FormStorage>().Padded(24).On(Theme.Backdrop), seconds: 2.2),
        Stocked(nameof(FormUseItem), game => game.Open<FormUseItem>(Tables.getItemConfigData(ShardBundle), null, 3)),
        Exhibit.Of<FormSimpleItemInfo>(Tables.getItemConfigData(4102)),
        Exhibit.Of<FormSimpleItemInfo>(null, Tables.getArmorConfigData(30108)) with { Name = "FormSimpleItemInfo-armour" },
        Stocked(nameof(FormTech), game => game.Open<FormTech>()),
        Stocked("FormTech-short", game =>
        {
            // Replaces the whole count, including the nine that Stocked has just given, and does
            // so before the form opens.
            game.Data.DicOwnItem[Blueprint] = 1;
            game.Open<FormTech>();
        }),
        Exhibit.Of<FormTechUnlock>(eTechType.Warroir_AddDamage),
        Stocked(nameof(FormNpcAppoint), game =>
        {
            // The last two numbers change places between these calls: the slot comes before the
            // hero here and after him in the form's arguments.
            game.Data.AddBuildingNpc(2, 0, 40012);
            game.Open<FormNpcAppoint>(2, 40012, 0);
        }),
        Exhibit.Of<FormGM>(),
    ];

    static ConfigDataManager Tables => ConfigDataManager.Instance;

    /// <summary>An exhibit of a player who has something of everything: the armoury that every mid-game exhibit has, and more.</summary>
    static Exhibit Stocked(string name, Action<TestGame> arrange, double seconds = 1.5) => new(name, game =>
    {
        // Gives each hero's shards a count from 0 to 22 that depends only on the id, so the counts
        // vary between heroes but not between runs. An id of 100 would give 700 % 23 = 10.
        foreach (var shard in Tables.getAllWarriorConfigData().Select(row => row.fragmentID))
            game.Data.ModifyItem(shard, shard * 7 % 23);
        game.Data.GetReward([Reward.Item(ShardBundle, 3), Reward.Item(Blueprint, 9), Reward.Item(Manual, 40)]);
        // Anything the gifts have popped up must be gone before the exhibit taps or opens
        // something, or it would lie over the picture.
        game.ClosePopUps();
        arrange(game);
        // Comes on top of waits inside the arrangement: after OpenHero's 3 seconds, the default
        // makes 4.5 in all.
        game.Wait(seconds);
    });

    static FormWarriorInfo OpenHero(TestGame game)
    {
        // Rook must already be in the save, because the lookup throws for a missing key.
        var form = game.OpenScreen<FormWarriorInfo>(new WarriorOwnData(game.Data.DicWarriorData[Rook]));
        form.OnClickOnekeyWear();
        // Lets the change of armour play out before the caller presses anything else on the page.
        game.Wait(3);
        return form;
    }

    static FormWarriorInfo OpenHeroAtCap(TestGame game)
    {
        // Must come before OpenHero, which builds the page's data from this entry as it opens.
        game.Data.DicWarriorData[Rook].mLvl = game.Data.GetWarriorLvlMax(Rook);
        return OpenHero(game);
    }

    static void OpenLockedHero(TestGame game)
    {
        game.Tap("Tab_Warrior");
        var list = game.WaitFor<FormWarrior>();
        // Takes the last hero not yet owned; the index throws on an empty list, so at least one
        // hero has to be locked at this point of the game.
        list.OpenWarriorInfo(list.GetCurAllNotOwnedList()[^1]);
        game.Wait(2);
    }

    static void CarryACard(TestGame game)
    {
        game.Tap("Tab_Warrior");
        game.Tap("Formation");
        game.Wait(1);
        game.Pointer.MoveTo(game.FindAll("Reserve1")[0].Bounds.Centre);
        game.Pointer.Press();
        // Holds the press for a moment before moving, so that the press and the drag fall in
        // different frames.
        game.Wait(0.2);
        // The pointer is not released, so the picture shows the card still being carried.
        game.Pointer.MoveTo(new(60, 330));
    }

    static Widget WeaponRows()
    {
        // Keeps rows 0, 4, 8 and so on of the table. The index in the second step counts the kept
        // rows, so table row 8 has index 2 and its record gets 3 + 2 * 4 = 11.
        var weapons = Tables.getAllEquipConfigData().Where((_, index) => index % 4 == 0)
            .Select((row, index) => (Row: row, Record: new EquipData(row.equipID, 3 + index * 4, index), Index: index)).ToList();
        var list = Kit.Grid(() => new EquipListItemSlot());
        // Three rows, each with a different one of the three flags set, so that every state is
        // seen once.
        list.DataProvider =
        [
            .. weapons.Take(3).Select(weapon => new EquipListItemData
            {
                mConfig = weapon.Row,
                mInfo = weapon.Record,
                bIsUsing = weapon.Index == 0,
                bSelected = weapon.Index == 1,
                bOtherUsing = weapon.Index == 2,
            }),
        ];
        // Takes all the kept weapons, unlike the list above, and marks the second as selected.
        var cells = Kit.Grid(() => new EquipEnhanceSelectSlot(), 5);
        cells.DataProvider =
            [.. weapons.Select(each => new EquipSelectItemData { mConfig = each.Row, mInfo = each.Record, bSelected = each.Index == 1 })];
        var properties = Kit.Grid(() => new PropertyItemSlot());
        properties.DataProvider =
        [
            new PropertyItemData { strPropertyName = Loc.Get("str_quality"), nCurStarCount = 2, nNextStarCount = 3, bShowNextFlag = true },
            new PropertyItemData { strPropertyName = Loc.Get("str_lv"), strCurValue = "12", strNextValue = "13", bShowNextFlag = true },
        ];
        return Kit.Column(Kit.Title("str_qualityname_equip"), list, cells, properties, Kit.Row(SelfCost(true), SelfCost(false)))
            .Covering().Padded(50).Spaced(50).On(Theme.Panel with { Radius = 0, Outline = 0, Lip = 0 });

        // Both slots use the second kept weapon, so the table needs at least five rows. The cost
        // is set before LoadSelf is called, and the flag is the only difference between the two.
        StarupSelfCostSlot SelfCost(bool loaded) =>
            new StarupSelfCostSlot().Also(slot => slot.SetNeedCost(weapons[1].Row)).Also(slot => slot.LoadSelf(loaded));
    }
}
