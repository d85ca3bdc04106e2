namespace Holdline.UI;

/// <summary>A view of models in a little world of their own, which runs only while the view is shown.</summary>
public abstract class StudioView(Camera camera) : ShadowPanel(camera)
{
    /// <summary>Far from the battlefield, where no bullet finds the models.</summary>
    protected Diorama Studio { get; } = new Diorama().At(-400, 0).Hidden();

    protected override void OnCreate() => World.Current.Scene.Add(Studio);

    protected override void OnEnable()
    {
        base.OnEnable();
        Studio.Active = true;
    }

    protected override void OnDisable()
    {
        Studio.Active = false;
        base.OnDisable();
    }

    protected override void OnDestroy() => Studio.Destroy();
}
