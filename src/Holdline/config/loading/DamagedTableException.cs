namespace Holdline.Config;

/// <summary>A table cannot be loaded. The message is one sentence, fit to show to the player.</summary>
public sealed class DamagedTableException(string table, string reason, Exception cause)
    : Exception($"The game's table {table} is damaged ({reason}), so please install the game again.", cause)
{
    public string Table => table;
}
