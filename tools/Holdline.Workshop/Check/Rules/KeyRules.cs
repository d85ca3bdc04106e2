namespace Holdline.Workshop.Check;

/// <summary>A lookup finds only the first row of a key, so a second one is dead; and rewards tell their kinds apart by id.</summary>
sealed class KeyRules : IRule
{
    public void Check(Inspection content)
    {
        // A building has a row for each star, all under one key.
        foreach (var keys in content.KeysOfEveryTable(except: typeof(BuildingConfigData)))
            keys.Unique();
        content.Table<BuildingConfigData>().Derive(row => row.buildingStar, row => (row.buildingID, row.buildingStar)).Unique();
        content.Table<WarriorLvlConfigData>().Derive(row => row.lvl, row => (row.warriorID, row.lvl)).Unique();
        content.Table<SoundConfigData>().Column(sound => sound.name).Unique();

        var items = content.Table<ItemConfigData>();
        var armour = content.Table<ArmorConfigData>();
        armour.Keys.Must(id => !items.Has(id), id => $"{id} is an item's id too");
        content.Table<WarriorConfigData>().Keys
            .Must(id => !items.Has(id) && !armour.Has(id), id => $"{id} is an item's or armour's id too");
    }
}
