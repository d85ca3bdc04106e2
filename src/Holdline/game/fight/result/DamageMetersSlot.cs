/*
 * Turns the damage recorded for the last battle into the rows of the damage report and draws each
 * row. OfLastBattle reads the damage by hero, finds the highest value and the sum, and hands both
 * to every row, so that a row can work out its fractions without seeing the others. OnReset then
 * fills the bar against the best hero, but prints the percentage against the sum.
 */
namespace Holdline.Game;

/// <param name="best">The most that any one hero dealt.</param>
public sealed class DamageMetersSlotData(WarriorData hero, double damage, double best, double total) : UIItemData
{
    public WarriorData Hero => hero;

    public double mDamageValue => damage;

    /// <summary>
    /// With 300, 150 and 50 dealt, the bars fill to 1, 0.5 and about 0.17, while mDamageProp gives
    /// 0.6, 0.3 and 0.1. The test for a positive best keeps a battle without damage from dividing
    /// by zero.
    /// </summary>
    public float mSliderValue => best > 0 ? (float)(damage / best) : 0;

    public float mDamageProp => total > 0 ? (float)(damage / total) : 0;

    /// <summary>A row for each hero of the line who hit anything, in the order of the line.</summary>
    public static List<DamageMetersSlotData> OfLastBattle()
    {
        var dealt = GameDataMgr.Instance.mDicWarriorDamage;
        // Max throws on an empty sequence of numbers, so DefaultIfEmpty supplies a 0 when nobody
        // has hit anything; Sum needs no such help.
        var (best, total) = (dealt.Values.DefaultIfEmpty().Max(), dealt.Values.Sum());
        return [.. GameDataMgr.Instance.GetWarriorsOnbattle()
            .Where(hero => dealt.ContainsKey(hero.mWarriorID))
            .Select(hero => new DamageMetersSlotData(hero, dealt[hero.mWarriorID], best, total))];
    }
}

/// <summary>One hero's share of a battle's damage.</summary>
public sealed class DamageMetersSlot : UIItemSlot
{
    HeroCard card = null!;
    Label mTxtWarriorName = null!;
    Label mTxtDamageProp = null!;
    Bar mSliderDamageProp = null!;

    public override void OnReset()
    {
        if (GetItemData<DamageMetersSlotData>() is not { Hero: var hero } data)
            return;
        var quality = (eQuality)hero.NowQuality;
        card.Show(ConfigDataManager.Instance.getWarriorConfigData(hero.mWarriorID)!, quality);
        (mTxtWarriorName.Key, mTxtWarriorName.Colour) = (ToolsMgr.getWarriorName(hero.mWarriorID), ToolsMgr.GetQualityColor(quality));
        mTxtDamageProp.Text = $"{data.mDamageProp * 100:f1}%";
        mSliderDamageProp.Caption.Text = ToolsMgr.CountToKorM(data.mDamageValue);
        // Damage equal to the best divides to exactly 1, so heroes who tie for the lead are both
        // gold.
        mSliderDamageProp.Fill = Theme.Fill(data.mSliderValue < 1 ? Tone.Blue : Tone.Gold);
        Tween.Between(this, 0, data.mSliderValue, 0.5f, share => mSliderDamageProp.Value = share);
    }

    protected override Widget Build() => Kit.Card(
        card = new HeroCard(114),
        Kit.Column(
            Kit.Row(mTxtWarriorName = Kit.LeftText(null, 42).Growing(), mTxtDamageProp = Kit.Text(null, 42)).FullWidth(),
            mSliderDamageProp = Kit.Bar(Tone.Blue).High(54).Also(bar => bar.Caption.FontSize = 34)).Spaced(12).Growing()).Spaced(26);
}
