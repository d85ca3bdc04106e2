namespace Holdline.Screens;

public enum eStoryType
{
    BattleAfter,
    BattleBefore,
}

/// <summary>
/// A conversation, a line for each tap, that leads into a battle or on to its result. Arguments: the first line's id, the mission id and
/// the <see cref="eStoryType"/>.
/// </summary>
public sealed class FormStory : Form
{
    readonly SpeechBox[] boxes = [new(Anchor.Left), new(Anchor.Right)];
    TapAnywhere btnNext = null!;
    StoryConfigData? line;
    string? mLastNpcName;
    int mLastDialogIndex;

    bool IsBeforeBattle => Arg(2, eStoryType.BattleAfter) == eStoryType.BattleBefore;

    public override void OnShow()
    {
        (line, mLastNpcName) = (ConfigDataManager.Instance.getStoryConfigData(Arg(0, 0)), null);
        if (IsBeforeBattle)
            GameDataMgr.Instance.IsStoryBeforePlayed = false;
        foreach (var box in boxes)
            box.Active = false;
    }

    public override void OnReset()
    {
        btnNext.Hint.Key = line is { next: not 0 } ? "str_click_any_2_continue" : "str_click_any_2_close";
        if (line == null)
            return;
        if (line.npcName != mLastNpcName)
        {
            mLastDialogIndex = mLastNpcName == null ? 0 : 1 - mLastDialogIndex;
            boxes[1 - mLastDialogIndex].StepBack();
            boxes[mLastDialogIndex].Enter();
        }
        mLastNpcName = line.npcName;
        boxes[mLastDialogIndex].Say(line);
    }

    public void OnNextBtnClick()
    {
        Clicks.Act();
        if (line is { next: not 0 })
        {
            line = ConfigDataManager.Instance.getStoryConfigData(line.next);
            Dirty(true);
            return;
        }
        CloseSelf();
        if (IsBeforeBattle)
        {
            SceneMgr.Instance.switchScene(SceneType.Fight, Arg(1, 0));
            GameDataMgr.Instance.IsStoryBeforePlayed = true;
        }
        else
        {
            FormMgr.Instance.pushPopForm<FormFightingEnd>(FormEndType.Suc, Arg(1, 0), EndFailType.Null);
        }
    }

    protected override void OnCreate() => Listen(GameEvent.UPDATE_FORM_STORY, () => Dirty(true));

    // Only a light veil: the place that they talk about stays in view.
    protected override Widget Build() =>
        Kit.Stack([btnNext = new TapAnywhere(OnNextBtnClick), .. boxes]).Covering().On(Theme.Dimmer).Tinted(Colour.White.WithAlpha(0.45f));
}
