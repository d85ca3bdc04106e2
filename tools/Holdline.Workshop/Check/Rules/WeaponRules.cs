/*
 * Checks the tables of weapons, star upgrades, bullets, skills and buffs against each other and
 * against the texts, pictures, templates and sounds that they name. Each statement picks a column,
 * may narrow it to the cells that matter, and ends in a demand on those that are left. Weapons
 * lead to bullets and skills to buffs, so a key removed from one table can bring up faults in
 * another.
 */
namespace Holdline.Workshop.Check;

/// <summary>What heroes fight with: weapons, bullets, skills and buffs.</summary>
sealed class WeaponRules : IRule
{
    const int MazeWeapon = 20001;

    public void Check(Inspection content)
    {
        var weapons = content.Table<EquipConfigData>();
        weapons.NeedsKeys(MazeWeapon);
        weapons.Column(weapon => weapon.equipName).NameTexts();
        weapons.Column(weapon => weapon.equipIcon).NamePictures("Icon");
        weapons.Column(weapon => weapon.weaponName).Where(gun => gun != "onWarrior").NameTemplates("Guns");
        weapons.Column(weapon => weapon.offHandleWeaponName).IfSet(shortest: 3).Where(gun => gun != "onWarrior").NameTemplates("Guns");
        weapons.Column(weapon => weapon.skillEffName).IfSet(shortest: 2).NameTemplates("Skill");
        weapons.Column(weapon => weapon.fireSound).IfSet().NameSounds();
        weapons.Column(weapon => weapon.skillSound).IfSet().NameSounds();
        weapons.Column(weapon => weapon.bulletID).Name<BulletConfigData>();
        weapons.Column(weapon => weapon.skillBulletID).Name<BulletConfigData>();

        var stars = content.Table<EquipStarUpConfigData>();
        stars.NeedsKeys(1);
        stars.Keys.IfSet().CountFrom(1);

        var bullets = content.Table<BulletConfigData>();
        bullets.Column(bullet => bullet.bulletModelName).NameTemplates("Bullet");
        bullets.Column(bullet => bullet.hintSound).IfSet().NameSounds();
        bullets.Column(bullet => bullet.beHintType).Are<eBeHitAniType>();
        // A row with a shorter pause, such as 0, may hold any rate.
        bullets.Where(bullet => bullet.hintPauseDuring >= 0.001f).Column(bullet => bullet.hintPauseRate).Positive();

        var skills = content.Table<SkillConfigData>();
        skills.Keys.Are<eSkillType>();
        skills.Column(skill => skill.skillName).NameTexts();
        skills.Column(skill => skill.skillDesc).NameTexts();
        skills.Column(skill => skill.skillRes).NamePictures("Icon");
        skills.Column(skill => skill.BufID).IfSet().Name<BuffConfigData>();
        // HoldAtLeast takes one number for a whole column, so skills are first grouped by how many
        // numbers they need. The rows of a group share that count, and no group is empty, so its
        // first row can speak for all.
        foreach (var alike in skills.GroupBy(NumbersRead))
            alike.Column(skill => skill.SkillParam).HoldAtLeast(NumbersRead(alike.Rows.First()));

        var buffs = content.Table<BuffConfigData>();
        buffs.Column(buff => buff.BuffType).Positive().Are<eBuffType>();
        buffs.Column(buff => buff.BuffIcon).IfSet().NamePictures("Icon");
        buffs.Column(buff => buff.buffEffName).IfSet(shortest: 2).NameTemplates("Buff");
    }

    /// <summary>
    /// A named skill keeps its own count even with a buff: YDA_DCJ needs 5 whatever its BufID.
    /// Others need 2 with a BufID above 0, else 1. A new skill that reads three needs its own arm,
    /// or a row with too few would pass.
    /// </summary>
    static int NumbersRead(SkillConfigData skill) => (eSkillType)skill.skillID switch
    {
        eSkillType.JMDX_ZMDS or eSkillType.RZ_YFS => 6,
        eSkillType.YDA_DCJ => 5,
        eSkillType.SGZ_KBSJ or eSkillType.ERBS_LZHD => 4,
        eSkillType.RXXN_FLHJ or eSkillType.YLYS_ZTQC or eSkillType.KLJT_FLYJ => 3,
        eSkillType.HYLS_TMSS or eSkillType.ZDJB_FSDJ or eSkillType.ARWXS_JJWX or eSkillType.XGTG_GNLZP => 3,
        eSkillType.KDZY_ZDWRJ or eSkillType.JXXQ_SWSX => 2,
        // The description of a skill with a buff always shows its second number.
        _ => skill.BufID > 0 ? 2 : 1,
    };
}
