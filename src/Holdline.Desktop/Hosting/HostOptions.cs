namespace Holdline.Desktop;

/// <summary>How a <see cref="GameHost"/> sets up each of its worlds.</summary>
public sealed record HostOptions
{
    public required WorldOptions World { get; init; }

    /// <summary>A JSON file that overrides the settings that it names.</summary>
    public string? SettingsFile { get; init; }

    /// <summary>Has the last word on the settings.</summary>
    public Action<GameSetting>? Adjust { get; init; }

    /// <summary>Where the sound goes; without one the game is silent.</summary>
    public ISpeaker? Speaker { get; init; }

    /// <summary>Whether to take the road from the start screen to home. Without it the world has its services, and nothing runs.</summary>
    public bool StartGame { get; init; } = true;
}
