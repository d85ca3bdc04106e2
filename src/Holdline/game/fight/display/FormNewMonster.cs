/*
 * Introduces a monster over a battle that was paused before the form was pushed, and lifts that
 * pause when it closes. OnReset fills the model and the notes from the monster's row, or leaves
 * them alone if there is none.
 */
namespace Holdline.Game;

/// <summary>Holds a battle to introduce a kind of monster and the heroes who counter it. Argument: a monster id.</summary>
public sealed class FormNewMonster : Form
{
    TapAnywhere btnSelf = null!;
    Picture goEff = null!;
    ModelView model = null!;
    MonsterNotes notes = null!;

    /// <summary>
    /// Without the lock, a tap begun in the battle could dismiss the form before it is read.
    /// </summary>
    public override void OnShow() => btnSelf.LockFor(1);

    public override void OnReset()
    {
        if (ConfigDataManager.Instance.getMonsterBaseConfigData(ToolsMgr.getMonsterBaseID(Arg(0, 0))) is not { } kind)
            return;
        GameSoundMgr.Instance.PlaySound("sound_ui_reward_newhero");
        goEff.PopIn(delay: 0.5f);
        model.ShowMonster(kind);
        notes.Show(kind);
    }

    public override void OnClose()
    {
        model.Clear();
        // Needed on every close, also when no row was found: the pause was set before the form
        // opened.
        SceneMgr.Instance.mFighting.mFightingPause = false;
    }

    protected override Widget Build() => Kit.Stack(
        btnSelf = new TapAnywhere(OnClickClose, "str_click_any_2_continue"),
        Floating(Kit.Column(
            Kit.Stack(
                goEff = Kit.Rays(1150).Tinted(0xcf7cfd),
                Kit.Icon("UI/img_quan_zise", 720),
                model = new ModelView(720),
                Kit.Ribbon(Tone.Violet, Kit.Headline("str_monster_new")).Pinned(Anchor.Top, 0, 170)),
            Kit.Stack(notes = new MonsterNotes()).Wide(960).Padded(36, 36, 36, 48).On(Theme.Panel)).Spaced(6).Padded(0, 0, 0, 70),
            closesOutside: false)).Covering();
}
