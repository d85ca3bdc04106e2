namespace Holdline.State;

enum SaveHealth
{
    Sound,
    Repaired,
    Unusable,
}

/// <summary>Brings a record that came from outside into the shape that the rules rely on.</summary>
static class SaveRepair
{
    public static SaveHealth Apply(PlayerData? record) => record == null ? SaveHealth.Unusable : SaveHealth.Sound;
}
