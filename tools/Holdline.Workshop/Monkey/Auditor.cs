using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Holdline.Workshop;

/// <summary>
/// Watches the player's belongings frame by frame for a reward that is paid twice. An honest reward is earned: since the one before,
/// something was spent, an advert or a purchase came up, or the save took note of a claim. The same gain again without any of that
/// is a repeat, and so is one from the second half of a double tap.
/// </summary>
sealed class Auditor
{
    const double DoubleTapSeconds = 0.3;

    /// <summary>The largest balance below which a double tells every unit apart.</summary>
    const double ExactUpTo = 1L << 53;

    /// <summary>What a reward itself changes in the save, and what changes by the clock alone.</summary>
    static readonly string[] NoClaims =
    [
        nameof(PlayerData.mGold), nameof(PlayerData.mDiamond), nameof(PlayerData.mSurvivalPoint), nameof(PlayerData.mCardPoint),
        nameof(PlayerData.mRecruitTicket), nameof(PlayerData.mCarnet), nameof(PlayerData.mDicOwnItem), nameof(PlayerData.mListOwnArmor),
        nameof(PlayerData.nPlayerExp), nameof(PlayerData.mDicStatistics), nameof(PlayerData.mEnergy),
        nameof(PlayerData.dtEnergyRecoverTime), nameof(PlayerData.mSaveVersion), nameof(PlayerData.mOffLineTime),
    ];

    static readonly JsonSerializerOptions ClaimsOnly = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver().WithAddedModifier(type =>
        {
            foreach (var member in type.Properties.Where(member => NoClaims.Contains(member.Name)).ToList())
                type.Properties.Remove(member);
        }),
    };

    readonly TestGame game;
    readonly Tally tally;
    readonly Action<string> report;
    double[]? held;
    Dictionary<int, double> heldItems = [];
    double energy;
    (double[] Gain, string Items, string Claims, double Time, Vector2 Point)? last;

    public Auditor(TestGame game, Tally tally, Action<string> report)
    {
        (this.game, this.tally, this.report) = (game, tally, report);
        game.Stepped += Audit;
    }

    /// <summary>Starts afresh, when the save was changed behind the game's back.</summary>
    public void Forget() => (held, heldItems, last) = (null, [], null);

    static double[] Belongings(PlayerData record)
    {
        var items = 0.0;
        foreach (var count in record.mDicOwnItem.Values)
            items += count;
        return
        [
            record.mGold, record.mDiamond, record.mSurvivalPoint, record.mCardPoint, record.mRecruitTicket, record.mCarnet,
            items, record.mListOwnArmor.Count,
        ];
    }

    void Audit()
    {
        if (!GameDataMgr.mIsInit)
            return;
        var record = game.Data.playerData;
        var (before, itemsBefore) = (held, heldItems);
        (held, heldItems) = (Belongings(record), new(record.mDicOwnItem));
        if (record.mEnergy < energy || game.Services.Adverts.IsShowing || game.Services.Store.Offered != null)
            last = null;
        energy = record.mEnergy;
        if (before == null || before.SequenceEqual(held))
            return;

        double[] gain = [.. held.Zip(before, (now, then) => now - then)];
        // A damaged record may hold more than a double counts to the unit: a price paid from such a balance leaves it unchanged,
        // so a purchase would read as a gift.
        if (gain.Min() < 0 || before.Max() > ExactUpTo)
        {
            last = null;
            return;
        }
        tally.Payouts++;
        var claims = JsonSerializer.Serialize(record, ClaimsOnly);
        // Two different items of one each are two rewards, not one paid twice.
        var items = string.Join(' ', heldItems.Where(item => item.Value != itemsBefore.GetValueOrDefault(item.Key))
            .Select(item => $"{item.Key}+{item.Value - itemsBefore.GetValueOrDefault(item.Key)}"));
        if (last is var (lastGain, lastItems, lastClaims, time, point) && lastGain.SequenceEqual(gain) && lastItems == items)
        {
            if (claims == lastClaims)
                report($"Paid twice for one claim, at {game.Top?.Name}: {string.Join(' ', gain)}");
            else if (game.Pointer.WentUp && game.Pointer.Position == point && GameTime.RealNow - time is >= 0 and < DoubleTapSeconds)
                report($"Paid twice for a double tap, at {game.Top?.Name}: {string.Join(' ', gain)}");
        }
        last = (gain, items, claims, GameTime.RealNow, game.Pointer.Position);
    }
}
