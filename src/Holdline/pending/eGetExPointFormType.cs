// PENDING
namespace Holdline.Screens;

/// <summary>
/// Card has the value 0, so an unset variable means Card.
/// </summary>
public enum eGetExPointFormType
{
    Card,
    Battlepass,
}
