/*
 * Opens the list of side modes in several states, then starts shooting and driving runs with
 * StartRun and carries them on with PlayRun or plain waits. What sets the exhibits apart is how
 * each finds its moment: after a fixed time, or once something has happened, such as a bullet in
 * flight, a fallen monster or a reward form.
 */
namespace Holdline.Workshop;

/// <summary>
/// The list of side modes, with a refusal on a run whose entries are spent, and the shooting and driving runs as they open, in
/// mid-play and at their end.
/// </summary>
sealed class RunsBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.Of<FormAdventure>(),
        Exhibit.Of<FormAdventure>() with { Name = nameof(FormAdventure) + "-locked", Mission = 15 },
        new(nameof(FormAdventure) + "-help", game =>
        {
            game.Open<FormAdventure>();
            game.Tap("Help");
        }),
        new(nameof(FormAdventure) + "-shut", game =>
        {
            // The 11 at the end starts this player at an earlier mission than the default, so the
            // tap meets a mode that is still shut.
            game.Open<FormAdventure>();
            game.Tap(nameof(eAdventureType.Maze));
            game.Wait(0.6);
        }, 11),
        new(nameof(FormAdventure) + "-refused", game =>
        {
            // Entries used are made equal to the limit before the list opens, which leaves none
            // for the tap on the driving run.
            game.Data.DriveEnterTimes = game.Data.DriveMaxTimes;
            game.Open<FormAdventure>();
            game.Tap(nameof(eAdventureType.Drive));
            game.Wait(0.6);
        }),
        new(nameof(FormShoot) + "-ready", game =>
        {
            game.StartRun<FormShoot>();
            game.Wait(0.6);
        }),
        new(nameof(FormShoot), game =>
        {
            game.StartRun<FormShoot>();
            game.Wait(4.5);
            game.PlayRun(3);
            // Play may stop between two shots, so this holds on until at least one bullet exists
            // under the root.
            game.WaitUntil(() => SceneMgr.Instance.mShoot!.mBulletRoot.GetBelow<BulletBase>() != null);
        }),
        new(nameof(FormShoot) + "-nothing", game =>
        {
            game.StartRun<FormShoot>();
            // The run is never played here; the exhibit simply waits until the reward form comes
            // up by itself.
            game.WaitFor<FormGetItem>(60);
            game.Wait(1.5);
        }),
        new(nameof(FormDrive), game =>
        {
            game.StartRun<FormDrive>();
            game.PlayRun(12);
            // FindAll copies the monsters alive now into a list of its own, so one that dies is
            // still seen here even if the game drops it from its list. At least one must be
            // standing, or the wait below has nothing to wait for.
            var standing = SceneMgr.Instance.mDrive!.mListTempMonster.FindAll(monster => monster.mHp > 0);
            game.WaitUntil(() => standing.Exists(monster => monster.mHp <= 0));
            // A short step past the first death, to catch it while it is happening.
            game.Wait(0.12);
        }),
        new(nameof(FormDrive) + "-ready", game =>
        {
            game.StartRun<FormDrive>();
            game.Wait(0.6);
        }),
        new(nameof(FormDrive) + "-end", game =>
        {
            game.StartRun<FormDrive>();
            game.PlayRun();
            game.Wait(1.5);
        }),
        new("stage-3", game =>
        {
            game.StartRun<FormDrive>();
            game.Wait(1.5);
        }),
        new("stage-4", game => game.StartRun<FormShoot>()),
    ];
}
