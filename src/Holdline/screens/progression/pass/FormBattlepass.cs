namespace Holdline.Screens;

/// <summary>The battle pass on its own, with a video that earns points.</summary>
public sealed class FormBattlepass : Form
{
    readonly PanelBattlepass panel = new(offersVideo: true);

    public override void OnReset() => panel.Dirty(true);

    public void Set() => Dirty(true);

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_BATTLEPASS, Set);

    protected override Widget Build() => PopUp("str_FuncUnlock_Battlepass", panel).Tall();
}
