using System.Reflection;

namespace Holdline.Config;

/// <summary>The keys that this build was made with. They are set in Tables.targets and travel as assembly metadata.</summary>
static class CipherSettings
{
    public static string TableKey { get; } = Read(nameof(TableKey));

    public static string TableIV { get; } = Read(nameof(TableIV));

    public static string DesIV { get; } = Read(nameof(DesIV));

    public static string MessageKey { get; } = Read(nameof(MessageKey));

    public static string MessageIV { get; } = Read(nameof(MessageIV));

    static string Read(string name) =>
        typeof(CipherSettings).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(setting => setting.Key == name).Value!;
}
