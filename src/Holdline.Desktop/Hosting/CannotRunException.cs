namespace Holdline.Desktop;

/// <summary>The game cannot run, through no fault of its code. The message is one sentence for the player.</summary>
sealed class CannotRunException(string sentence, Exception? cause = null) : Exception(sentence, cause);
