/*
 * Lays out the start screen and creates the two objects that the rest of the class drives: the bar
 * that BeginGame runs and the loader that Login starts. Both fields are null until Build has run.
 */
namespace Holdline.Game;

public sealed partial class FormStart
{
    /// <summary>The pictures that this screen shows.</summary>
    public static readonly string[] Pictures = [Backdrop, Logo];

    /// <summary>
    /// Being constants, these are usable in Pictures whatever the order of declaration.
    /// </summary>
    const string Backdrop = "UI/start_backdrop";
    const string Logo = "UI/logo";

    SimpleProgress loadingProgress = null!;
    GameStartResLoad mResLoad = null!;

    protected override Widget Build()
    {
        mResLoad = Attach(new GameStartResLoad());
        return Kit.Stack(
            Kit.Image(Backdrop).Covering(),
            new LanguagePicture(Logo).Pinned(Anchor.Top, 0, -40).With(new Bobber(8, 2.6f)),
            Kit.Column(
                Kit.Text("str_start_loading", 38).Tinted(Theme.Mist),
                loadingProgress = new SimpleProgress().Wide(820).High(56)).Pinned(Anchor.Bottom, 0, 50)).Filling();
    }
}
