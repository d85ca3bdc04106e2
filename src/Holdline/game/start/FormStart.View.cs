namespace Holdline.Game;

public sealed partial class FormStart
{
    SimpleProgress loadingProgress = null!;
    GameStartResLoad mResLoad = null!;

    protected override Widget Build()
    {
        mResLoad = Attach(new GameStartResLoad());
        return Kit.Stack(
            Kit.Image("UI/start_backdrop").Covering(),
            new LanguagePicture("UI/logo").Pinned(Anchor.Top, 0, -40).With(new Bobber(8, 2.6f)),
            Kit.Column(
                Kit.Text("str_start_loading", 38).Tinted(Theme.Mist),
                loadingProgress = new SimpleProgress().Wide(820).High(56)).Pinned(Anchor.Bottom, 0, 50)).Filling();
    }
}
