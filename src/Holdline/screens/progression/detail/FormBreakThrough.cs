/*
 * Sets the hero's old fighting capacity, level and damage beside the new ones. OnShow takes the
 * old values as ready texts and reads the new ones from the record, so the star must be granted
 * before the page opens. OnReset plays the celebration.
 */
namespace Holdline.Screens;

/// <summary>Celebrates a new star. Arguments: the <see cref="WarriorOwnData"/>, then the old power, level and damage as texts.</summary>
public sealed partial class FormBreakThrough : Form
{
    const float UnskippableSeconds = 2.5f;

    public override void OnShow()
    {
        var hero = Arg<WarriorOwnData>(0);
        var record = hero.mInfo;
        Compare(rowFightingCapacity, "str_fighting_capacity", Arg(1, ""), ToolsMgr.CountToKorM(record.FightingValue));
        Compare(rowLvl, "str_lv", Arg(2, ""), $"{record.mLvl}/{GameDataMgr.Instance.GetWarriorLvlMax(hero.Id)}");
        Compare(rowDamage, "str_damageval", Arg(3, ""), ToolsMgr.CountToKorM(Math.Ceiling(record.Damage)));
        // The last row starts to enter at 1.8, so the lock of 2.5 outlasts that start.
        btnClose.LockFor(UnskippableSeconds);
    }

    public override void OnReset() => Celebrate(Arg<WarriorOwnData>(0));

    static void Compare(PropertyItemSlot row, string nameKey, string before, string after)
    {
        row.SetItemData(new PropertyItemData
        {
            strPropertyName = Loc.Get(nameKey),
            strCurValue = before,
            strNextValue = after,
            bShowNextFlag = true,
        });
        row.Dirty(true);
    }
}
