/*
 * Wraps a single PanelMainTask in its own pop-up, and redraws it whenever the form resets or
 * UPDATE_FORM_TASK arrives.
 */
namespace Holdline.Screens;

/// <summary>The campaign's milestones and their rewards.</summary>
public sealed class FormTaskMain : Form
{
    readonly PanelMainTask panelMain = new();

    public override void OnReset() => panelMain.Dirty(true);

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_TASK, () => Dirty(true));

    protected override Widget Build() => PopUp("str_milestones_title", panelMain).Tall();
}
