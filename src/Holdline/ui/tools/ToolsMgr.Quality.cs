/*
 * Maps a quality grade to what the screens draw for it: colours, a localized name, sprites, or the
 * names of card sprites. Each method covers its own range of grades and has its own answer for the
 * rest, so a new grade has to be checked in each of them. Several put the grade's number into a
 * key or sprite name, so the numbers of eQuality must match the assets and texts.
 */
namespace Holdline.UI;

// The colours, names, frames and backdrops of the quality grades.
public static partial class ToolsMgr
{
    /// <summary>The colour of a text such as "#9fe35e"; transparent black when it is unreadable.</summary>
    public static Colour ParseHtmlColor(string? colorStr) => Colour.TryParse(colorStr, out var colour) ? colour : Colour.Clear;

    public static Colour GetQualityColor(eQuality q) => q switch
    {
        eQuality.Green => 0x9fe35e,
        eQuality.Blue => 0x5bd4f9,
        eQuality.Purple => 0xcf7cfd,
        eQuality.Orange => 0xf97c45,
        eQuality.Red => 0xfd4049,
        eQuality.Golden => 0xf9d02c,
        _ => Colour.White,
    };

    /// <summary>
    /// Close to GetQualityColor up to Purple, but Orange is a yellower tone here, and Red and
    /// Golden fall to white.
    /// </summary>
    public static Colour GetWarriorNameColor(eQuality q) => q switch
    {
        eQuality.Green => 0x9de45d,
        eQuality.Blue => 0x59d3fb,
        eQuality.Purple => 0xcc7cfe,
        eQuality.Orange => 0xffce2b,
        _ => Colour.White,
    };

    /// <summary>A name such as "Rare Hero", which a given label shows in the grade's colour.</summary>
    public static string GetQualityName(eQuality q, eQualityNameType kind, Label? target = null)
    {
        // Only Green to Orange have a grade word of their own.
        var gradeKey = q is >= eQuality.Green and <= eQuality.Orange ? $"str_qualityname_{(int)q}" : "";
        var kindKey = kind switch
        {
            eQualityNameType.Warrior => "str_qualityname_warroir",
            eQualityNameType.Equip => "str_qualityname_equip",
            eQualityNameType.Armor => "str_qualityname_armor",
            _ => "",
        };
        // Chinese joins the two words directly; English needs a blank between them.
        var gap = Loc.Language == Language.English ? " " : "";
        // Trim removes the blank that English would leave at one end if either word came out
        // empty.
        var name = $"{Loc.Get(gradeKey)}{gap}{Loc.Get(kindKey)}".Trim();
        if (target != null)
        {
            target.Text = name;
            // The colour comes from the wider table, so Red and Golden are coloured although they
            // have no grade word.
            target.Colour = GetQualityColor(q);
        }
        return name;
    }

    /// <summary>
    /// Grades outside Green to Orange share frame 0, so Red gets quality_item_0.
    /// </summary>
    public static Sprite? getEquipItemQualityRes(eQuality q) =>
        AtlasSprite("Quality_Item", $"quality_item_{(q is >= eQuality.Green and <= eQuality.Orange ? (int)q : 0)}");

    /// <summary>
    /// The range runs up to Golden here, further than for the item frames.
    /// </summary>
    public static Sprite? getNpcMonsterQualityRes(eQuality q) =>
        AtlasSprite("Quality_Hero", $"quality_hero_{(q is >= eQuality.Green and <= eQuality.Golden ? (int)q : 0)}");

    public static Sprite? getWarriorBg(eQuality q) => UISprite(q switch
    {
        eQuality.Green => "bg_lvse",
        eQuality.Blue => "bg_lanse",
        eQuality.Purple => "bg_zise",
        eQuality.Orange => "bg_huangse",
        _ => "bg_guangquan_lv",
    });

    /// <summary>
    /// Green has no case of its own and shares img_lvse with unknown grades.
    /// </summary>
    public static Sprite? getWarriorModleBg(eQuality q) => UISprite(q switch
    {
        eQuality.Blue => "img_quan_lan",
        eQuality.Purple => "img_quan_zise",
        eQuality.Orange => "img_quan_cheng",
        eQuality.Red => "img_quan_hong",
        eQuality.Golden => "img_quan_huang",
        _ => "img_lvse",
    });

    /// <summary>
    /// Gives a name and not a sprite, with the number as it is: there is no fallback to 0 as in the
    /// frames above.
    /// </summary>
    public static string getWarriorCardBgName(eQuality q) => $"cardIcon_bg_{(int)q}";

    public static string getWarriorCardFrontName(eQuality q) => $"cardIcon_front_{(int)q}";
}
