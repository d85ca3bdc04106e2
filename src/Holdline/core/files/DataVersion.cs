namespace Holdline.Core;

public static class DataVersion
{
    /// <summary>The version of the saved record's layout.</summary>
    public const int VERSION_CURRENT = 20;
}
