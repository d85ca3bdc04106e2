namespace Holdline.Game;

/// <summary>A settings file cannot be used. The message is one sentence, fit to show to the player.</summary>
public sealed class SettingsException(string sentence, Exception cause) : Exception(sentence, cause);
