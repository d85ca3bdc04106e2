/*
 * Builds resource names for heroes, items, rewards and level markers, and fetches the sprites
 * through one-line helpers that fix the resource family: UI, Icon or Npc. Methods that take a
 * table id read its config row first, so an id without a row gives null and no sprite is
 * requested. The name builders check nothing; they only format the id. Level markers also depend
 * on the player's current game mode.
 */
namespace Holdline.UI;

// The pictures of heroes, items, rewards and level markers.
public static partial class ToolsMgr
{
    public static string getWarriorHeadName(int id) => $"heroHead_{id}";

    public static string getWarriorIconName(int id) => $"heroHalf_{id}";

    public static string getWarriorCardIconName(int id) => $"cardIcon_{id}";

    public static string getWarriorMazeIconName(int id) => $"Hero_Maze_{id}";

    /// <summary>
    /// The chosen hero is read anew on each call, so a portrait already on screen has to be fetched
    /// again after the choice changes.
    /// </summary>
    public static Sprite? GetAccountHeadSprite() =>
        Tables.getWarriorConfigData(Player.AccountHeadWarriorID) is { } hero ? HeadSprite(hero) : null;

    /// <summary>
    /// From RPG to Ray the enum's own number is part of the picture's name, so renumbering those
    /// members changes which picture loads. Pistol has a fixed name, and any other type gets
    /// w_type_1.
    /// </summary>
    public static Sprite? getEquipTypeRes(eEquipType t) => IconSprite(t switch
    {
        eEquipType.Pistol => "w_type_2",
        >= eEquipType.RPG and <= eEquipType.Ray => $"w_type_{(int)t}",
        _ => "w_type_1",
    });

    /// <summary>
    /// Natures count from 0 but the pictures from 1: nature 0 loads shuxing111 and nature 2 loads
    /// shuxing333. Any other number gives null without a lookup.
    /// </summary>
    public static Sprite? getNatureIcon(int nature) => nature switch
    {
        0 => IconSprite("shuxing111"),
        1 => IconSprite("shuxing222"),
        2 => IconSprite("shuxing333"),
        _ => null,
    };

    public static Sprite? GetNormalLvlSelectionSprite() => MarkerSprite("btn_guanqia_1");

    public static Sprite? GetBossLvlSelectionSprite() => MarkerSprite("btn_guanqia_2");

    public static Sprite? GetItemIconByID(int itemID) => Tables.getItemConfigData(itemID) is { } item ? ItemSprite(item) : null;

    /// <summary>A reward's icon and quality frame; neither for a kind without a picture or an id without a row.</summary>
    public static void GetRewardInfo(eRewardType type, int id, out Sprite? icon, out Sprite? quality) => (icon, quality) = type switch
    {
        eRewardType.Item when Tables.getItemConfigData(id) is { } item =>
            (ItemSprite(item), getEquipItemQualityRes((eQuality)item.itemQuality)),
        eRewardType.PlayerExp when Tables.getItemConfigData(id) is { } item =>
            (IconSprite(item.itemIcon), getEquipItemQualityRes((eQuality)item.itemQuality)),
        eRewardType.Equip when Tables.getEquipConfigData(id) is { } weapon =>
            (IconSprite(weapon.equipIcon), getEquipItemQualityRes((eQuality)weapon.equipQuality)),
        eRewardType.Armor when Tables.getArmorConfigData(id) is { } armour =>
            (IconSprite(armour.armorIcon), getEquipItemQualityRes((eQuality)armour.armorQuliaty)),
        eRewardType.Warrior when Tables.getWarriorConfigData(id) is { } hero =>
            (HeadSprite(hero), getNpcMonsterQualityRes((eQuality)hero.warriorQuality)),
        _ => (null, null),
    };

    /// <summary>
    /// The open picture is found by name alone: a box icon "box" needs a second icon called
    /// "box_open".
    /// </summary>
    public static void GetOpenBoxSprites(string boxIconName, out Sprite? closed, out Sprite? open)
    {
        closed = IconSprite(boxIconName);
        open = IconSprite(boxIconName + "_open");
    }

    /// <summary>
    /// The suffix follows the game mode at the time of the call: btn_guanqia_1 becomes
    /// btn_guanqia_1_01 in Hard and btn_guanqia_1_02 in Purgatory. Other modes use the bare name.
    /// </summary>
    static Sprite? MarkerSprite(string name) => UISprite(Player.mGameMode switch
    {
        eGameMode.Hard => name + "_01",
        eGameMode.Purgatory => name + "_02",
        _ => name,
    });

    // A hero's fragments wear his portrait.
    static Sprite? ItemSprite(ItemConfigData item) =>
        (eItemType)item.itemType == eItemType.WarriorFrag ? NpcSprite(item.itemIcon) : IconSprite(item.itemIcon);

    static Sprite? HeadSprite(WarriorConfigData hero) => NpcSprite(getWarriorHeadName(hero.warriorID));

    static Sprite? UISprite(string name) => ResourceMgr.Instance.GetSpriteResource(name, ResouceType.UI);

    static Sprite? IconSprite(string name) => ResourceMgr.Instance.GetSpriteResource(name, ResouceType.Icon);

    static Sprite? NpcSprite(string name) => ResourceMgr.Instance.GetSpriteResource(name, ResouceType.Npc);

    /// <summary>
    /// The atlas comes first here but last in the ResourceMgr call. Both are strings, so the
    /// compiler would not notice a swap.
    /// </summary>
    static Sprite? AtlasSprite(string atlas, string name) => ResourceMgr.Instance.GetSpriteResource_Atlas(name, atlas);
}
