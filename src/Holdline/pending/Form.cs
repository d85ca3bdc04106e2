// PENDING
namespace Holdline.UI;

/// <summary>
/// Abstract, so just its subclasses can be created and pushed.
/// </summary>
public abstract class Form : DirtyNode;
