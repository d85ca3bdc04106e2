/*
 * Checks dialogues, guide steps and comic panels, each from its own table. Dialogue lines and
 * guide steps are chains in which a row names the next and 0 ends it, so CheckChains serves both
 * and is told by a delegate which column holds the link. Comics have no links: CheckComics groups
 * the panels by groupID and relies on their order, since the first panel says when a comic shows
 * and the last what follows it.
 */
namespace Holdline.Workshop.Check;

/// <summary>Dialogues, comics and guides: each chain has an end, and all that it shows exists.</summary>
sealed class StoryRules : IRule
{
    /// <summary>The steps at which the code starts a guide.</summary>
    static readonly int[] GuideStarts = [101, 104, 201, 301, 303, 305, 401, 501, 503, 601, 701, 801, 8011, 901];

    public void Check(Inspection content)
    {
        var story = content.Table<StoryConfigData>();
        story.Column(line => line.npcRes).NamePictures("Npc");
        story.Column(line => line.npcName).NameTexts();
        story.Column(line => line.npcTalk).NameTexts();
        CheckChains(story, story.Column(line => line.next), line => line.next);
        // A dialogue ends with a line whose next is 0, so counting those lines counts dialogues.
        story.Where(line => line.next == 0).NeedsRows(12, "dialogues");

        var guide = content.Table<GuideConfigData>();
        // A step that the code starts must have a row, so a new starting point belongs in
        // GuideStarts too.
        guide.NeedsKeys(GuideStarts);
        guide.Where(step => step.needTxt == 1).Column(step => step.strIndex).NameTexts();
        guide.Column(step => step.guideObjPath).HoldAtLeast(1);
        guide.Column(step => step.guideObjPos).HoldAtLeast(1);
        CheckChains(guide, guide.Column(step => step.nextGuideID), step => step.nextGuideID);

        CheckComics(content.Table<ComicConfigData>());
    }

    static void CheckChains<TRow>(Sheet<TRow> table, Cells<int> links, Func<TRow, int> next) where TRow : class
    {
        // 0 is an end and not a row, so it is taken out before the links are looked up.
        links.Where(id => id != 0).Name<TRow>().Must(Ends, "leads round in a circle");

        // Walks on from one link until the chain ends or an ID comes back: 5, 6, 0 is good, while
        // 5, 6, 5 meets 5 again and fails. A link to a missing row also ends the walk with true,
        // because Name has checked that already.
        bool Ends(int id)
        {
            var seen = new HashSet<int>();
            while (id != 0 && table.Find(id) is { } row)
            {
                if (!seen.Add(id))
                    return false;
                id = next(row);
            }
            return true;
        }
    }

    static void CheckComics(Sheet<ComicConfigData> panels)
    {
        panels.Column(panel => panel.resName).NamePictures("UI");
        panels.Column(panel => panel.startPos).Hold(2);
        panels.Column(panel => panel.endPos).Hold(2);
        // Only the last panel's confirmEvent is read. When its first number is 1 the second is a
        // mission to start; other actions are not looked up.
        foreach (var comic in panels.GroupBy(panel => panel.groupID))
            comic.Last.Column(panel => panel.confirmEvent).Hold(2).Where(action => action is [1, _]).At(1).Name<MissionConfigData>();

        var opening = panels.Where(panel => panel.groupID == 1);
        opening.NeedsRows(5, "panels in the opening comic");
        opening.First.Must(panel => panel.triggerType,
            panel => panel is { triggerType: (int)eComicTriggerType.GameStart, triggerMissionGroup: 0 }, "must show at a new game's start");
        // Mission 0 is the tutorial, so here the mission is fixed where other comics may choose.
        opening.Last.Column(panel => panel.confirmEvent).Must(action => action is [1, 0], "must be 1;0, which starts the tutorial battle");
    }
}
