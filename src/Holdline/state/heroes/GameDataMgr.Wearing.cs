namespace Holdline.State;

// A hero's position names a piece exactly when that piece names the hero, and every rule here changes both sides together.
public sealed partial class GameDataMgr
{
    public ArmorData? getWarriorArmorByType(WarriorData? hero, eArmorPosType position) =>
        hero?.mDicArmor.GetValueOrDefault((int)position, None) is { } index and not None ? getArmorByIndex(index) : null;

    /// <summary>The first piece of a kind; one that nobody wears, if there is such a one.</summary>
    public ArmorData? GetFirstCanWearArmor(int armorID) =>
        ListOwnArmor.Find(piece => piece.mArmorID == armorID && !piece.IsWorn) ?? ListOwnArmor.Find(piece => piece.mArmorID == armorID);

    /// <summary>The best unworn piece for a position, if it beats what the hero wears there.</summary>
    public ArmorData? GetWarriorNewerArmor(int warriorID, eArmorPosType position)
    {
        if (getOwnWarriorDataByID(warriorID) is not { } hero)
            return null;
        var worn = getWarriorArmorByType(hero, position);
        var best = worn;
        foreach (var piece in ListOwnArmor)
        {
            if (!piece.IsWorn && piece.Position == position && (best == null || Rank(piece).CompareTo(Rank(best)) > 0))
                best = piece;
        }
        return best == worn ? null : best;

        static (int Quality, int Tier) Rank(ArmorData piece) => piece.Row is { } row ? (row.armorQuliaty, row.showLvl) : default;
    }

    /// <summary>Puts a piece on a hero, taking it off whoever wore it and freeing the piece that it replaces.</summary>
    public void UseArmor(WarriorData? hero, int index)
    {
        if (hero == null || getArmorByIndex(index) is not { Row: not null } piece)
            return;
        UnuseArmor(getOwnWarriorDataByID(piece.mWarriorID), index, false);
        TakeOff(hero, piece.Position);
        hero.mDicArmor[(int)piece.Position] = index;
        piece.mWarriorID = hero.mWarriorID;
        NotifyArmorRedDot(piece.Position);
    }

    public void UnuseArmor(WarriorData? hero, int index, bool bNotifyRedDot)
    {
        if (hero == null || getArmorByIndex(index) is not { } piece || getWarriorArmorByType(hero, piece.Position) != piece)
            return;
        TakeOff(hero, piece.Position);
        if (bNotifyRedDot)
            NotifyArmorRedDot(piece.Position);
    }

    public void UnuseArmor(WarriorData hero, eArmorPosType position)
    {
        if (hero.mDicArmor.GetValueOrDefault((int)position, None) == None)
            return;
        TakeOff(hero, position);
        NotifyArmorRedDot(position);
    }

    /// <summary>How many pieces of a suit the hero wears.</summary>
    public int GetWarroirSuitProgress(WarriorData hero, int suitEffID)
    {
        var pieces = 0;
        foreach (var position in ArmorPositions)
        {
            if (getWarriorArmorByType(hero, position)?.Row?.suitEffID == suitEffID)
                pieces++;
        }
        return pieces;
    }

    public ArmorSuitEffConfigData? GetArmorSuitEff(ArmorData? piece) =>
        piece?.Row is { } row ? Tables.getArmorSuitEffConfigData(row.suitEffID) : null;

    /// <summary>What the hero's suit lists for one kind of effect; 0 unless all four pieces are of that suit.</summary>
    public double GetArmorSuitEffOfType(WarriorData hero, eArmorSuitEffType kind)
    {
        var suit = GetArmorSuitEff(getWarriorArmorByType(hero, eArmorPosType.Head));
        return suit != null && GetWarroirSuitProgress(hero, suit.ID) == ArmorPositions.Length
            ? suit.suitEff.Sum(effect => effect is [var type, var value, ..] && (int)type == (int)kind ? value : 0)
            : 0;
    }

    void TakeOff(WarriorData hero, eArmorPosType position)
    {
        getWarriorArmorByType(hero, position)?.mWarriorID = None;
        hero.mDicArmor[(int)position] = None;
    }
}
