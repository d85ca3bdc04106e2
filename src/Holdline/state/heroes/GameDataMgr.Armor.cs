/*
 * Keeps the armor the player owns as a list of single pieces, each known by its mIndex rather than
 * by its place in the list. Adding a piece also feeds the collection record and the statistics.
 * Deleting either skips worn pieces or takes them off first, so that no hero is left pointing at
 * an index that is gone.
 */
namespace Holdline.State;

public sealed partial class GameDataMgr
{
    /// <summary>
    /// The length also serves as the number of pieces that GetArmorSuitEffOfType demands for a full
    /// suit.
    /// </summary>
    public static ReadOnlySpan<eArmorPosType> ArmorPositions =>
        [eArmorPosType.Head, eArmorPosType.Body, eArmorPosType.Foot, eArmorPosType.Leg];

    public List<ArmorData> ListOwnArmor => playerData.mListOwnArmor;

    public ArmorData AddArmor(int armorID)
    {
        // Pieces are only appended, so the last has the highest index: after 0, 1 and 4 comes 5.
        // Deleting the last piece frees its number for the next one.
        var piece = new ArmorData(armorID, 1, 0) { mIndex = ListOwnArmor is [.., var last] ? last.mIndex + 1 : 0 };
        ListOwnArmor.Add(piece);
        if (!IsArmorGetted(armorID))
            playerData.mListGettedArmors.Add(armorID);
        var statistic = (eQuality?)piece.Row?.armorQuliaty switch
        {
            eQuality.Blue => StatisticsType.GetArmor_Blue,
            eQuality.Purple => StatisticsType.GetArmor_Purple,
            eQuality.Orange => StatisticsType.GetArmor_Orange,
            _ => StatisticsType.GetArmor_Green,
        };
        Statistics(statistic, 1, true);
        return piece;
    }

    public void AddArmor(int armorID, double count, bool bNotifyReddot)
    {
        if (Tables.getArmorConfigData(armorID) is not { } row)
            return;
        for (var left = WholeUnits(count); left > 0; left--)
            AddArmor(armorID);
        if (bNotifyReddot)
            NotifyArmorRedDot((eArmorPosType)row.armorType);
    }

    /// <summary>Removes up to so many pieces of a kind, and never one that is worn.</summary>
    public void DeleteArmorByID(int armorID, int count, bool bNotifyReddot)
    {
        // The count drops only for unworn pieces of this kind, because && stops earlier for
        // others. With a count of 2 and three such pieces, the first two go.
        ListOwnArmor.RemoveAll(piece => piece.mArmorID == armorID && !piece.IsWorn && count-- > 0);
        if (bNotifyReddot && Tables.getArmorConfigData(armorID) is { } row)
            NotifyArmorRedDot((eArmorPosType)row.armorType);
    }

    public void DeleteArmor(IEnumerable<int> indexes)
    {
        // Each index is looked up only when its turn comes, so a repeated one finds nothing and is
        // skipped. The sequence must not be a lazy query over ListOwnArmor, which changes in the
        // loop.
        foreach (var piece in indexes.Select(getArmorByIndex).OfType<ArmorData>())
        {
            // This must precede the removal, since UnuseArmor finds the piece through the list.
            UnuseArmor(getOwnWarriorDataByID(piece.mWarriorID), piece.mIndex, true);
            ListOwnArmor.Remove(piece);
        }
        ToolsMgr.NotifyArmorRedDot(eArmorRedDotNotifyType.All);
    }

    public ArmorData? getArmorByIndex(int index)
    {
        foreach (var piece in ListOwnArmor)
        {
            if (piece.mIndex == index)
                return piece;
        }
        return null;
    }

    public List<ArmorData> GetAllOwnedArmorByPosType(eArmorPosType position) => ListOwnArmor.FindAll(piece => piece.Position == position);

    public int GetArmorCountByID(int armorID, bool bExludeUsing) =>
        ListOwnArmor.Count(piece => piece.mArmorID == armorID && !(bExludeUsing && piece.IsWorn));

    /// <summary>Whether the player has ever had such a piece.</summary>
    public bool IsArmorGetted(int armorID) => playerData.mListGettedArmors.Contains(armorID);

    public void NotifyArmorRedDot(eArmorPosType position)
    {
        // The two enumerations number the four positions alike.
        if (position is >= eArmorPosType.Head and <= eArmorPosType.Leg)
            ToolsMgr.NotifyArmorRedDot((eArmorRedDotNotifyType)position);
    }
}
