// PENDING
namespace Holdline.Game;

/// <summary>
/// Has no state or layout of its own beyond what Form gives.
/// </summary>
public sealed class FormLoading : Form;
