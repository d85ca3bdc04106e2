namespace Holdline.Workshop.Playthrough;

// What the robot does without a plan: it goes where a guide points, and uses each skill when it is ready.
sealed partial class Robot
{
    /// <summary>Long enough for a card to come loose from its list.</summary>
    public const double HoldSeconds = 0.2;

    void Follow(FormGuide guide)
    {
        if (guide.mGuideConfig is { moveFingerPos: [var fromX, var fromY, var toX, var toY] })
            game.Drag(new(fromX, fromY), new(toX, toY), HoldSeconds);
        else if (guide.AwaitsPlayer)
            TapIfInReach(guide.Find(guide.Target == null ? "GuideBackground" : "GuideTarget") as Widget);
    }

    void Fight(FormFighting battle)
    {
        var cards = battle.AllBelow<FightingWarriorSlot>();
        for (var deadline = GameTime.RealNow + PatienceSeconds; game.Top == battle && IsFree; game.Wait(ReactionSeconds))
        {
            if (GameTime.RealNow > deadline)
                throw new PlayException($"The battle does not end: {Data.mNowMonsterCount} monsters are left.");
            TapIfInReach(game.Battle.mFightingPause ? Find("Warning") : HasTargets ? cards.Find(card => card.IsReady) : null);
        }
    }

    bool HasTargets => game.Battle.mHaveEnter && Data.mNowMonsterCount > 0;
}
