/*
 * Runs the content inspection on small scratch folders, each holding one marked change. A case
 * passes through AssertFoundOnlyWhenBroken, which fills a folder with a few shared files, writes
 * the sound version, inspects it, then writes the broken version over it and inspects again. The
 * two theories differ in the callback that does the writing: WriteRows turns a line of shorthand
 * into config tables, while the file cases write their text as it stands. Expected faults are
 * matched as parts of the reported line, so a case may leave out the table's name or the end of
 * the message.
 */
using System.Text.RegularExpressions;
using Holdline.Workshop.Check;

namespace Holdline.Tests;

/// <summary>
/// Each case is a scrap of content in which «sound|broken» marks one change. The fault must appear in the broken copy, and only there.
/// </summary>
public partial class ContentCheckTests
{
    /// <summary>
    /// The cases about levels lean on the 20 here: a main task for this hero with confirmProgress
    /// 20 passes, and one with 21 is a fault.
    /// </summary>
    const string Hero = "Warrior warriorID=40003 starupLvlMax=10;20";

    /// <summary>The levels of a season after its first.</summary>
    const string Pass = "Battlepass id=2 & Battlepass id=3 & Battlepass id=4 & Battlepass id=5 & Battlepass id=6 & Battlepass id=7 & Battlepass id=8 & "
        + "Battlepass id=9 & Battlepass id=10 & Battlepass id=11 & Battlepass id=12 & Battlepass id=13 & Battlepass id=14 & Battlepass id=15 & "
        + "Battlepass id=16 & Battlepass id=17 & Battlepass id=18 & Battlepass id=19 & Battlepass id=20 & Battlepass id=21 & Battlepass id=22 & "
        + "Battlepass id=23 & Battlepass id=24 & Battlepass id=25 & Battlepass id=26 & Battlepass id=27 & Battlepass id=28 & Battlepass id=29 & "
        + "Battlepass id=30";

    /// <summary>
    /// Cases append more columns to this, such as " GroupType=6". They land in the same row,
    /// because only " &amp; " starts a new one.
    /// </summary>
    const string Maze = "MazeGridGroup MazeGridGroupID=1 MinCount=1 MaxCount=1";

    /// <summary>
    /// Group 1 is the sound half and group 2 the broken one. The sound half ends at the first bar,
    /// so it cannot contain one, while the broken half may. Either half may be empty: "{0«}|»"
    /// gives "{0}" when sound and "{0" when broken.
    /// </summary>
    [GeneratedRegex("«([^|]*)\\|([^»]*)»")]
    private static partial Regex Change { get; }

    [Theory]
    [InlineData("Item itemID=«0|x»", "ItemConfig.csv:4: itemID: 'x' is no int")]
    [InlineData("Item itemParam2=«1;2|1/2»", "ItemConfig.csv:4: itemParam2: '1/2' is no double[]")]
    [InlineData("Item beizhu=«ab|a,b»", "ItemConfig.csv:4: itemParam2: the row has 10 cells")]
    [InlineData("Item itemID=1 & Item itemID=«2|1»", "ItemConfig.csv:5: itemID: 1 is used by an earlier row")]
    [InlineData("Item itemID=1 & Armor armorID=«2|1»", "ArmorConfig.csv:4: armorID: 1 is an item's id")]
    [InlineData("Global mazeEnterCost=9;1 & Item itemID=9 itemType=«0|9»", "GlobalConfig.csv:4: mazeEnterCost: must be a plain item")]
    [InlineData("Warrior skillID=«50001|9» & Skill skillID=50001", "WarriorConfig.csv:4: skillID: SkillConfig has no row")]
    [InlineData("Warrior skillID=«50001|50038» & Skill skillID=50001 & Skill skillID=50038", "4: skillID: the battle gives skill 50038 nothing")]
    [InlineData("Item itemName=«str_a|str_b»", "ItemConfig.csv:4: itemName: there is no text")]
    [InlineData("Item itemIcon=a itemType=«0|100»", "ItemConfig.csv:4: itemIcon: there is no picture")]
    [InlineData("Equip weaponName=«onWarrior|no_gun»", "EquipConfig.csv:4: weaponName: there is no template")]
    [InlineData("Bullet hintSound=«sound_a|sound_b» & Sound name=sound_a", "BulletConfig.csv:4: hintSound: there is no sound")]
    [InlineData("Sound path=«a|b»", "SoundConfig.csv:4: path: there is no clip")]
    [InlineData("Bullet hintPauseDuring=«0|0.1»", "BulletConfig.csv:4: hintPauseRate")]
    [InlineData("Skill skillID=50022 SkillParam=«1;2|1»", "SkillConfig.csv:4: SkillParam")]
    [InlineData("MonsterBase BaseID=1000 skillType=5 skillParams=2000 & MonsterLv ID=1003 Lvl=3 & MonsterLv ID=«2003|2004»",
        "MonsterLvConfig.csv:4: Lvl: this monster calls 2003")]
    [InlineData("MonsterBase skillType=12 skillParams=2000 & MonsterBase BaseID=2000 skillType=«10|0»", "4: skillParams: 2000 lacks")]
    [InlineData("Mission MissionID=1001 unlockBuilding=«1|2»", "MissionConfig.csv:4: unlockBuilding: 2 stands where 1 should")]
    [InlineData("Global changeModePass=20;20;20 & Mission MissionID=«20|21» unlockFunc=3", "MissionConfig.csv:4: unlockFunc")]
    [InlineData("Mission monsterGroups=1 & MonsterGroup groupID=1 monsters=1001/2;1001/«3|2»", "4: monsterGroups: the tutorial's")]
    [InlineData("Armor armorType=1 showLvl=2 & Armor armorType=1 showLvl=«3|1»", "ArmorConfig.csv:5: showLvl")]
    [InlineData("Item itemID=4001 itemParam=7 & Treasure itemID=4001 type=1 & DropGroup dropGroupID=7 IsOpenDirect=«0|1»",
        "ItemConfig.csv:4: itemParam: this drop group opens directly")]
    [InlineData("SignIn reward=«1|5»/1/1", "SignInConfig.csv:4: reward: a reward of the type DropGroup")]
    [InlineData("Maze RewardGroupID=«7|8» & DropGroup dropGroupID=7", "MazeConfig.csv:4: RewardGroupID")]
    [InlineData(Hero + " & GiftPack reward=4/40003/1 goodsID=«0|1»", "WarriorConfig.csv:4: warriorID: no reward gives")]
    [InlineData("Item itemID=20 & Item itemID=21 itemType=1000 itemParam=7 & DropGroup dropGroupID=7 dropType=1 drops=20;1;1"
        + " & SignIn reward=1/«21|22»/1", "ItemConfig.csv:4: itemID: nothing gives")]
    [InlineData("ShopItem shopID=2 grid=1 condition=5 & ShopItem shopID=2 grid=«1|2» condition=9", "grid: the GoldShop needs")]
    [InlineData("GiftPack giftpackType=4 unlockCondition=«-1|3»;0", "GiftPackConfig.csv:4: goodsID")]
    [InlineData("Battlepass & Battlepass survivalPointNeed=«5|0»", "BattlepassConfig.csv:5: survivalPointNeed")]
    [InlineData("Battlepass id=1« & " + Pass + "|»", "BattlepassConfig.csv:0: id: needs 30 pass levels")]
    [InlineData("Global battlepassIcon=a battlepassCount=«5|6» & Battlepass rewardBattlepass=1;9;5 & Item itemID=9 itemIcon=a",
        "GlobalConfig.csv:4: battlepassCount: shows 6 of a, where the pass gives 5 in all")]
    [InlineData("Global battlepassIcon=a battlepassCount=10 & Battlepass rewardBattlepass=1;9;5 & Battlepass rewardBattlepass=1;«9|10»;5"
        + " & Item itemID=9 itemIcon=a & Item itemID=10 itemIcon=b", "GlobalConfig.csv:4: battlepassCount: leaves out the 5 of b")]
    [InlineData("Shop ID=1 & Shop ID=4 refreshTime=«24|0»", "ShopConfig.csv:5: refreshTime: is also the hours between free recruits")]
    [InlineData("Shop ID=1 refreshTime=«0|24» & Shop ID=4 refreshTime=24", "ShopConfig.csv:4: refreshTime: must be 0")]
    [InlineData("DailyTask taskType=«5|6»", "DailyTaskConfig.csv:4: taskType: nothing that a player can do")]
    [InlineData(Hero + " & MainTask taskType=6 targetID=40003 confirmProgress=«20|21»", "MainTaskConfig.csv:4: confirmProgress")]
    [InlineData(Hero + " & Achievement type=«3|11» target=1", "AchievementConfig.csv:4: target")]
    [InlineData("Item itemID=3 itemType=3 & DailyTask reward=1/3/20 & Liveness liveness=«20|21»", "LivenessConfig.csv:4: liveness")]
    [InlineData("Tech techType=«1|2»", "TechConfig.csv:4: techType: FactoryReward_AddTimeMax changes nothing in play")]
    [InlineData("Tech techType=«3|5»", "TechConfig.csv:4: techType: Building_AddExpIncome changes nothing in play")]
    [InlineData("Tech techType=6 lvl=«1|2»", "TechConfig.csv:4: lvl: Building_LvlMax is no more than a new player has")]
    [InlineData("Mission MissionID=24 unlockFunc=«3|6»", "MissionConfig.csv:4: unlockFunc: FuncUnlock_Factory has no button")]
    [InlineData("Mission MissionID=24 unlockFunc=«4|2»", "MissionConfig.csv:4: unlockFunc: FuncUnlock_Supplies has no button")]
    [InlineData("ArmorSuitEff suitEff=«|5/10»", "ArmorSuitEffConfig.csv:4: suitEff: lists an effect")]
    [InlineData("Drive missionID=«3000|2060»", "DriveConfig.csv:0: missionID: the last stage")]
    [InlineData("Maze AreaCount=1 GridGroupInfos1=1 GridGroupInfosAll=«|1» & " + Maze + " GroupType=100", "4: MazeID: needs exactly one")]
    [InlineData("Maze AreaCount=«2|3» GridGroupInfos1=1 GridGroupInfos2=1 & " + Maze + " GroupType=5 Infos=1", "4: MazeID: its gates")]
    [InlineData("Maze GridGroupInfosAll=1 & " + Maze + " GroupType=«3|6»", "4: MazeID: has locked boxes")]
    [InlineData("Story taskID=1 next=2 & Story taskID=2 next=«0|1»", "StoryConfig.csv:4: next: leads round in a circle")]
    [InlineData("Guide guideObjPath=FormMain;«Tab_Warrior|Tab_Nowhere»", "GuideConfig.csv:4: guideObjPath")]
    public void A_broken_cell_is_found(string rows, string fault) => AssertFoundOnlyWhenBroken(rows, fault, WriteRows);

    /// <summary>
    /// Here the text is the whole file, so lines count from its top, comments included. A text line
    /// holds the key, then English, Chinese and traditional Chinese. Placeholders may change their
    /// order between languages but not their numbers: "{1} {0}" passes beside "{0} {1}", and "{1}
    /// {2}" does not. In code, the number after the line is the column of the opening quote,
    /// counted from 1. An interpolated key is matched by its fixed start, so "str_it{id}" is
    /// satisfied by str_it1, while "str_ot{id}" matches nothing.
    /// </summary>
    [Theory]
    [InlineData("tables/SignInConfig.csv", "ID,«reward|prize»,rewardWarriorID\nint,double[][],int\n,,", "SignInConfig.csv:1: reward")]
    [InlineData("tables/SignInConfig.csv", "ID,reward,rewardWarriorID\n«int|long»,double[][],int\n,,", "SignInConfig.csv:2: ID")]
    [InlineData("text/b.txt", "# again\n«str_b|str_a» | a | b | c", "text/b.txt:2: key: 'str_a' is already written at text/a.txt:1")]
    [InlineData("text/b.txt", "str_b | a | b | «c|»", "text/b.txt:1: ChineseTraditional")]
    [InlineData("text/b.txt", "str_b | {0} {1} | {1} {«0|2»} | {0}{1}", "text/b.txt:1: Chinese:")]
    [InlineData("text/b.txt", "str_b | {0«}|» | {0} | {0}", "text/b.txt:1: English")]
    [InlineData("text/b.txt", "str_b | a | «龙|龘» | c", "text/b.txt:1: Chinese: 'str_b' has no glyph")]
    [InlineData("Code.cs", "\nGet(\"«str_a|str_ab»\");", "Code.cs:2: 5: there is no text")]
    [InlineData("Code.cs", "Get($\"«str_it|str_ot»{id}\");", "Code.cs:1: 6: there is no text")]
    [InlineData("Code.cs", "«// |»Play(\"music_b\");", "there is no sound 'music_b'")]
    public void A_broken_file_is_found(string file, string text, string fault) =>
        AssertFoundOnlyWhenBroken(text, fault, (content, version) => content.Write(file, version));

    /// <summary>
    /// The bars between languages lie outside the marks, so only the English wording changes
    /// between the two versions.
    /// </summary>
    [Fact]
    public void The_pass_form_names_the_kind_of_each_count_beside_it() => AssertFoundOnlyWhenBroken(
        "str_battlepass_rewardlist | {0} «gold|diamonds», {1} gems | 金币{0}、宝石{1} | 金幣{0}、寶石{1}",
        "text/b.txt:1: English: 'str_battlepass_rewardlist' does not name gold beside {0}", (content, version) =>
        {
            // The first level gives 5 of item 8, with icon a, and the second gives 1 of item 9,
            // with icon b. That agrees with the icons a;b and counts 5;1, so {0} stands for gold
            // and {1} for gems.
            WriteRows(content, "Global battlepassIcon=a;b battlepassCount=5;1 & Battlepass rewardBattlepass=1;8;5 & Battlepass rewardBattlepass=1;9;1"
                + " & Item itemID=8 itemIcon=a itemName=str_gold & Item itemID=9 itemIcon=b itemName=str_gem");
            // The item names must have texts for the wording to be compared with. "gold" satisfies
            // "Gold", so case does not matter.
            content.Write("text/b.txt", version + "\nstr_gold | Gold | 金币 | 金幣\nstr_gem | Gem | 宝石 | 寶石");
        });

    static void AssertFoundOnlyWhenBroken(string marked, string fault, Action<ScratchContent, string> write)
    {
        // These are the names that cases may count on: the texts str_a and str_it1, a picture a
        // and a sound clip a. The picture and clip are empty, since it is enough that they exist.
        // A case that needs a missing one uses another name, such as b.
        using var content = new ScratchContent();
        content.Write("text/a.txt", "str_a | a | b | c\nstr_it1 | a | b | c");
        content.Write("art/Icon/a.svg", "");
        content.Write("audio/a.ogg", "");

        // Only the expected fault is looked for. A scrap is far from complete content and may have
        // other faults in both versions, so the expected text must be specific enough not to match
        // one of those.
        Assert.DoesNotContain(Faults("$1"), found => found.Contains(fault));
        Assert.Contains(Faults("$2"), found => found.Contains(fault));

        // The argument is a replacement pattern, "$1" or "$2", and it applies to every mark in the
        // text at once.
        string[] Faults(string side)
        {
            // Both versions go into the same folder, the sound one first. WriteRows sets only the
            // tables that the scrap names, so a change should name the same tables on both sides,
            // or rows of the sound version could linger in the broken one.
            write(content, Change.Replace(marked, side));
            // The scratch folder serves as the source folder too, which is how Code.cs comes to be
            // searched for text keys and sounds.
            return [.. Inspection.Run(content.Root, sources: content.Root).Select(found => found.ToString())];
        }
    }

    /// <summary>Rows are written "Table column=value column=value", with " &amp; " between them.</summary>
    static void WriteRows(ScratchContent content, string rows)
    {
        foreach (var table in rows.Split(" & ").Select(row => row.Split(' ')).GroupBy(words => words[0] + "Config", words => words[1..]))
        {
            // A value cannot hold a space or an equals sign, as both are separators here. An empty
            // value is fine, as in "suitEff=", but a word without an equals sign throws, and so
            // does a column given twice in a row. A table's name alone makes a row with no cells
            // set.
            content.SetRows(table.Key, table.Select(cells =>
                ScratchContent.Row(table.Key, cells.Select(cell => cell.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]))));
        }
    }
}
