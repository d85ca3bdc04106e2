namespace Holdline.UI;

/// <summary>Shows what a camera sees. The picture exists only while the panel is shown.</summary>
public class ShadowPanel(Camera cam) : Widget
{
    RenderTarget? renderTextureTmp;

    public Camera Camera => cam;

    protected override void OnEnable() => cam.Target = renderTextureTmp ??= ToolsMgr.CreateTmpRenderTex((int)Size.X, (int)Size.Y);

    protected override void OnDisable()
    {
        renderTextureTmp?.Release();
        cam.Target = renderTextureTmp = null;
    }

    protected override void Draw(DrawList list)
    {
        base.Draw(list);
        if (renderTextureTmp != null)
            list.View(renderTextureTmp, Area, Colour);
    }
}
