/*
 * Names the ids in the skillID column, so the values must match the skill table. They have gaps,
 * such as 50003 to 50011, so do not loop over them as a range.
 */
namespace Holdline.Config;

/// <summary>The heroes' active skills, by skill id.</summary>
public enum eSkillType
{
    Null = 0,
    XBJZ_SWXG = 50001,
    RXXN_FLHJ = 50002,
    ZYNJ_ZMJJ = 50003,
    KDZY_ZDWRJ = 50011,
    YLYS_ZTQC = 50012,
    ZYZY_KXZY = 50013,
    KLJT_FLYJ = 50014,
    BZKT_BZSJ = 50021,
    JXXQ_SWSX = 50022,
    BBZZ_HYZD = 50023,
    HYLS_TMSS = 50024,
    JMDX_ZMDS = 50025,
    ZDJB_FSDJ = 50026,
    SGZ_KBSJ = 50031,
    ERBS_LZHD = 50032,
    ARWXS_JJWX = 50033,
    YDA_DCJ = 50034,
    RZ_YFS = 50035,
    ZGWW_HLFG = 50036,
    XGTG_GNLZP = 50037,
    XBJZ_QLDY = 50054,
}
