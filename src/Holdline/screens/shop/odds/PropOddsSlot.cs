/*
 * Pairs a reward with its chance, drawing the reward as a tile and the chance as a percentage
 * below it.
 */
namespace Holdline.Screens;

public sealed class PropOddsSlotData : UIItemData
{
    /// <summary>From 0 to 1.</summary>
    public double mOdds { get; init; }

    public eRewardType rewardType { get; init; } = eRewardType.Item;

    public int count { get; init; }

    public int nID { get; init; }
}

/// <summary>A reward tile with its chance under it.</summary>
public sealed class PropOddsSlot : UIItemSlot
{
    SimpleItemSlot simpleItemSlot = null!;
    Label mTxtOdds = null!;

    public override void OnReset()
    {
        base.OnReset();
        if (GetItemData<PropOddsSlotData>() is not { } data)
            return;
        // The fraction becomes a percentage with two decimals: 0.0125 reads 1.25%. A chance of
        // zero or less leaves the text blank.
        mTxtOdds.Text = data.mOdds > 0 ? $"{data.mOdds * 100:N2}%" : "";
        simpleItemSlot.SetSlot(data.rewardType, data.nID, data.count);
    }

    protected override Widget Build() =>
        Kit.Column(simpleItemSlot = new SimpleItemSlot(), mTxtOdds = Kit.Text(null, 32).Tinted(Theme.Cool)).Spaced(2).Wide(190);
}
