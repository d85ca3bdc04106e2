// PENDING
namespace Holdline.Game;

/// <summary>
/// Adds no members, so its behaviour is all inherited from Component.
/// </summary>
public sealed class AppStart : Component;
