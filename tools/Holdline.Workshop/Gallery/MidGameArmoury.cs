namespace Holdline.Workshop;

/// <summary>
/// The armour of the gallery's player in mid-game: a few of every kind, the best of which Rook wears. Every exhibit at that
/// point has it, so that the top bar, the battle line and the hero's page all show one power for one save.
/// </summary>
static class MidGameArmoury
{
    public const int Rook = 40001;

    public static void Fill(TestGame game)
    {
        var tables = ConfigDataManager.Instance;
        foreach (var armour in tables.getAllArmorConfigData().Where(row => row.armorID % 100 <= 7))
            game.Data.AddArmor(armour.armorID, 1 + armour.armorID * 7 % 5, true);
        var rook = game.Data.DicWarriorData[Rook];
        foreach (var position in Enum.GetValues<eArmorPosType>())
        {
            if (game.Data.GetWarriorNewerArmor(Rook, position) is { } piece)
                game.Data.UseArmor(rook, piece.mIndex);
        }
        // The game learns of new power on its way back to the map; this armour came while the map stood open.
        FormMgr.Instance.SendUIEvent(GameEvent.UPDATE_MAIN_TOP);
    }
}
