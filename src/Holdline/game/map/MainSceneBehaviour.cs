namespace Holdline.Game;

/// <summary>
/// For a base built in 3D: dragging on the home screen slides the main camera along it, and a tap finds the building under the
/// pointer. The painted map does not use it.
/// </summary>
public sealed class MainSceneBehaviour(float moveSpeed) : Component
{
    const float FarthestZ = 60;
    const float TapReach = 100;

    /// <summary>The pointer's axis reads 1 for ten units of the canvas.</summary>
    const float AxisPerUnit = 0.1f;

    bool isClickBuilding;
    float lastY;

    /// <summary>The building that the last tap struck, if any.</summary>
    public Node? TappedBuilding { get; private set; }

    protected override void OnUpdate()
    {
        if (!FormMgr.Instance.IsTopFormInStackByName<FormMain>())
            return;
        var (pointer, camera) = (Canvas.Current.Pointer, SceneMgr.Instance.mMainCamera);
        if (pointer.WentDown)
            isClickBuilding = true;
        else if (pointer.IsDown)
            Slide(camera.Node, (pointer.Position.Y - lastY) * AxisPerUnit);
        lastY = pointer.Position.Y;
        if (!pointer.WentUp || !isClickBuilding)
            return;
        isClickBuilding = false;
        var (origin, direction) = camera.RayThrough(pointer.Position);
        var struck = Space.Ray(origin, direction, TapReach)?.Collider.Node;
        TappedBuilding = struck is { Tag: "building" } && !ClickIsOverUI.Instance.IsPointerOverUIObject(pointer.Position) ? struck : null;
    }

    void Slide(Node camera, float axis)
    {
        camera.Position = camera.Position with { Z = Math.Clamp(camera.Position.Z - axis * GameTime.Delta * moveSpeed, 0, FarthestZ) };
        isClickBuilding &= MathF.Abs(axis) <= 0.1f;
    }
}
