namespace Holdline.Game;

public sealed partial class FormMainGame
{
    const float ViewHeight = 1920 - TopBar.MapHeight - FormMain.TabBarHeight;

    bool hasScrolled;

    /// <summary>Brings something that stands on the map to the middle of the view.</summary>
    public void ScrollToObjectInMainScene(Widget? target, Action? OnScrollEnd = null)
    {
        if (target == null)
            return;
        // From the plan, not from the layout: the map is often rebuilt before it is on the screen.
        var offset = Math.Clamp(Valley.Top - target.LocalY - ViewHeight / 2, 0, Valley.Top - Valley.Bottom - ViewHeight);
        scrollRect.CancelJobs();
        scrollRect.ScrollTo(offset, 0.2f).Then(OnScrollEnd);
        if (hasScrolled)
            return;
        // The first sight of the map is of the right place, not of a flight down the whole valley.
        scrollRect.AtFrameEnd(() => (scrollRect.Offset, hasScrolled) = (offset, true));
    }

    /// <summary>Scrolls to the next mission.</summary>
    public void OnClickBtnUp() => ScrollToMarker(Player.FightMissionProgress - 1);

    /// <summary>Scrolls to the camp.</summary>
    public void OnClickBtnDown() => ScrollToObjectInMainScene(listBuildings[GameDataMgr.HomeBuilding]);

    // When every mission is passed, the frontier is the end of the road.
    void ScrollToMarker(int index) => ScrollToObjectInMainScene(markers.ElementAtOrDefault(index == markers.Count ? index - 1 : index));
}
