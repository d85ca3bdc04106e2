// PENDING
namespace Holdline.UI;

/// <summary>
/// Common base that lets one grid list hold any kind of row data.
/// </summary>
public class UIItemData;
