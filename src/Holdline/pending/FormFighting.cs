// PENDING
namespace Holdline.Game;

public sealed class FormFighting : Form;
