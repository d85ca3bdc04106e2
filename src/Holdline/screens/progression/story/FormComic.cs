/*
 * Schedules all panels of a comic when it is shown, then lets the timers run it. OnShow clears the
 * page, gives each row of the group its moment and puts ConfirmEvent after the last. The timers
 * belong to page, so cancelling its jobs stops whatever is still to come.
 */
namespace Holdline.Screens;

/// <summary>Plays a comic, panel by panel on a timetable, and then starts a battle or fades away. Argument: the comic's group id.</summary>
public sealed class FormComic : Form
{
    const int StartsBattle = 1;

    static readonly Plate Caption = Theme.Inked(0xfff6c8, 0xffe27a, 12) with { Outline = 5 };

    Widget page = null!;

    enum Entrance
    {
        /// <summary>
        /// The numbers match inType in the comic table, so Grow is 3 and Fade is 4. For any other
        /// value ShowPanel leaves the panel at its start position.
        /// </summary>
        Slide = 2,
        Grow,
        Fade,
    }

    public static bool mIsInComic => FormMgr.Instance.GetFormFromStack<FormComic>() != null;

    public override void OnShow()
    {
        // ConfirmEvent can end a comic by fading it to 0, so a new showing has to set the opacity
        // back.
        Opacity = 1;
        page.DestroyChildren();
        page.CancelJobs();
        var rows = ConfigDataManager.Instance.getAllComicConfigData().Where(row => row.groupID == Arg(0, 0)).ToList();
        // Running total of seconds: rows with a deltaTimeToNext of 1 and 2 appear at 0.5 and 1.5,
        // and the ending comes at 3.5. Without rows the ending comes at 0.5.
        var moment = 0.5f;
        foreach (var row in rows)
        {
            page.After(moment, () => ShowPanel(row));
            moment += row.deltaTimeToNext;
        }
        page.After(moment, () => ConfirmEvent(rows.LastOrDefault()));
        GameSoundMgr.Instance.PlayBgMusic("music_kaichang");
    }

    public override void OnClose() => page.CancelJobs();

    protected override Widget Build() => Kit.Stack(page = Kit.Stack().Covering()).Covering().On(Theme.Backdrop);

    void ShowPanel(ComicConfigData row)
    {
        var caption = Kit.Stack(Kit.Text($"str_{row.resName}", 34).Tinted(Theme.Ink).Also(words => words.OutlineColour = Colour.Clear))
            .Padded(20, 10).On(Caption).Pinned(Anchor.TopLeft, -12, 12);
        var panel = page.Add(Kit.Image($"UI/{row.resName}").With(caption).Pinned(Anchor.Centre, row.startPos[0], row.startPos[1]));
        var (x, y) = (row.endPos[0], row.endPos[1]);
        switch ((Entrance)row.inType)
        {
            case Entrance.Slide:
                panel.MoveTo(new(x, y, 0), row.inTime);
                break;
            case Entrance.Grow:
                panel.At(x, y).PopIn(row.inTime);
                break;
            case Entrance.Fade:
                panel.At(x, y).Opacity = 0;
                // OutBack overshoots its end value before it settles, so the opacity is capped at
                // 1.
                Tween.Over(panel, row.inTime, shown => panel.Opacity = Math.Min(1, shown)).Eased(Ease.OutBack);
                break;
        }
    }

    // The battle takes the comic off the stack once it is set up.
    void ConfirmEvent(ComicConfigData? last)
    {
        // Needs at least two entries, the first equal to StartsBattle and the second the mission
        // id. A missing row or a shorter list fades out instead.
        if (last?.confirmEvent is [StartsBattle, var missionID, ..])
            SceneMgr.Instance.switchScene(SceneType.Fight, missionID);
        else
            FadeTo(0, 0.2f).Then(CloseSelf);
    }
}
