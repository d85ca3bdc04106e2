namespace Holdline.UI;

/// <summary>
/// Hides its widget, a call to tap, while a guide runs: the guide takes every tap but the one that it points at, so nothing else
/// may ask for one. The widget keeps its room, so that nothing moves when the guide ends.
/// </summary>
public sealed class QuietWhileGuided : Component
{
    protected override void OnUpdate() => ((Widget)Node).Opacity = FormGuide.mIsInGuide ? 0 : 1;

    protected override void OnDisable() => ((Widget)Node).Opacity = 1;
}
