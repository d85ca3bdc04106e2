namespace Holdline.UI;

// The frames that a view's Build starts from.
public abstract partial class Form
{
    /// <summary>The usual pop-up: a titled window over a dimmer, closed by its button or by a tap beside it.</summary>
    protected Window PopUp(string? titleKey, params IEnumerable<Widget?> content) =>
        Floating(new Window(titleKey, OnClickClose).With(content));

    /// <summary>Any panel as a pop-up over a dimmer.</summary>
    protected T Floating<T>(T panel, eFormOpenAnim animation = eFormOpenAnim.Scale, bool closesOutside = true) where T : Widget
    {
        (goPanelBg, animType, Background, Colour) = (panel, animation, Theme.Dimmer, Colour.White.WithAlpha(DimmerAlpha));
        Dims = true;
        if (closesOutside)
            Add(new RectClickCloseForm());
        childScrollRects.AddRange(panel.AllBelow<ScrollView>());
        return panel;
    }

    /// <summary>A full screen: a title bar with a back button above a column of content.</summary>
    protected Widget Page(string titleKey, params IEnumerable<Widget?> content)
    {
        var page = Kit.Column(
            Kit.Stack(Kit.BackButton(OnClickClose).Aligned(Anchor.Left), Kit.Title(titleKey)).FullWidth().High(130),
            Kit.Column(content).Filling()).Filling().Padded(30, 24).On(Theme.Backdrop);
        childScrollRects.AddRange(page.AllBelow<ScrollView>());
        return page;
    }

    /// <summary>A tab of the home screen: a column of content between its two bars.</summary>
    protected Widget HomeTab(params IEnumerable<Widget?> content)
    {
        var tab = Kit.Column(content).Filling().Spaced(16).Padded(24, FormMain.TopBarHeight + 16, 24, FormMain.TabBarHeight + 16);
        childScrollRects.AddRange(tab.AllBelow<ScrollView>());
        return tab.On(Theme.Backdrop);
    }
}
