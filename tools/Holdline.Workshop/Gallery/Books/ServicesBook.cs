/*
 * Brings up the advert, store and records sheets through SDKMgr and waits for each to settle.
 * ShowAdvert and ShowRecords take a count that decides what has happened before the picture:
 * adverts skipped, or floors recorded.
 */
using Holdline.Desktop;

namespace Holdline.Workshop;

/// <summary>The sheets of the local services.</summary>
sealed class ServicesBook : IGalleryBook
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        .. Enumerable.Range(0, 3).Select(skipped => new Exhibit($"service-advert-{skipped + 1}", game => ShowAdvert(game, skipped))),
        new("service-advert-earned", game =>
        {
            ShowAdvert(game, 0);
            // ShowAdvert has already waited 1.5 seconds, so the picture falls 0.3 seconds after
            // the card's full time.
            game.Wait(AdvertCard.Seconds - 1.2);
        }),
        new("service-store", game =>
        {
            SDKMgr.Purchase(4, null);
            game.Wait(0.5);
        }),
        new("service-records", game => ShowRecords(game, floors: 12)),
        new("service-records-empty", game => ShowRecords(game, floors: 0)),
    ];

    static void ShowAdvert(TestGame game, int skipped)
    {
        // Runs once more than the number skipped: with 2, three adverts are shown and the first
        // two are closed unwatched. The first Close comes before this loop has shown anything.
        for (var showing = 0; showing <= skipped; showing++)
        {
            game.Services.Adverts.Close(watched: false);
            SDKMgr.ShowRewardVideo(null);
        }
        game.Wait(1.5);
    }

    static void ShowRecords(TestGame game, int floors)
    {
        // Twelve floors submit the scores 2 to 13 in rising order; zero submits none and leaves
        // the list as it was.
        for (var floor = 1; floor <= floors; floor++)
            SDKMgr.SubmitLeaderBoardScore(eLeaderBoardType.Rank_Tower, floor + 1);
        SDKMgr.ShowLoaderBoard(eLeaderBoardType.Rank_Tower);
        game.Wait(0.5);
    }
}
