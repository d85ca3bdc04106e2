/*
 * Builds its label and stars once, and UpdateView then fills them in from the building's star row.
 */
namespace Holdline.Game;

/// <summary>The sign under a repaired building: its name and its stars.</summary>
public sealed class MicroBuildingInfo : Widget
{
    const int MostStars = 5;

    readonly Label txtLvl = Kit.Text(null, 32);
    readonly Picture[] listStars = [.. Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("UI/star", 36))];

    public MicroBuildingInfo() => this.Padded(28, 10, 28, 16).On(Theme.Inked(0xd9944a, 0xa8622c, 20) with { Lip = 6, Gloss = 0.15f })
        .With(txtLvl, Kit.Row(listStars).Spaced(0).Pinned(Anchor.Top, 0, 26));

    public void UpdateView(int nBuildingIndex)
    {
        var row = GameDataMgr.Instance.getBuildingStarInfo(nBuildingIndex);
        txtLvl.Key = row?.buildingName;
        // Without a row the comparison with null is false, so no star shows; a buildingStar of 3
        // lights indices 0 to 2.
        foreach (var (index, star) in listStars.Index())
            star.Active = index < row?.buildingStar;
    }
}
