namespace Holdline.Engine;

/// <summary>Everything that a world takes from its host.</summary>
public sealed record WorldOptions
{
    public ContentFolder Content { get; init; } = ContentFolder.Packaged;

    /// <summary>The folder that keeps the player's files.</summary>
    public string DataFolder { get; init; } = "";

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    public int Seed { get; init; }

    /// <summary>The language of the machine, which a first start follows.</summary>
    public Language SystemLanguage { get; init; } = Language.English;

    /// <summary>Shows a web page in the player's browser.</summary>
    public Action<Uri> OpenPage { get; init; } = _ => { };

    /// <summary>Hands memory that lies freed back to the system, in a pause where the time that takes is not missed.</summary>
    public Action ReleaseMemory { get; init; } = () => { };

    /// <summary>Receives every log line, on whichever thread wrote it.</summary>
    public Action<LogLevel, string> Log { get; init; } = (_, _) => { };
}
