namespace Holdline.Game;

/// <summary>The live monsters of one floor, side by side, seen as the floor's picture is drawn.</summary>
public sealed class TowerGuards : StudioView
{
    /// <summary>How much of the world the view's height takes in.</summary>
    const float Frame = 5;
    const float Tallest = 4.4f;
    const float Spacing = 2.7f;
    const float Breadth = 11.5f;
    const float Pitch = 10;

    /// <summary>How far behind the others every second one of a crowded cage stands.</summary>
    const float BackRow = 1.6f;

    readonly Node transModleRoot = new Node("Models").Turned(yaw: 180);

    public TowerGuards() : base(new Camera { FieldOfView = 16 })
    {
        Size = new(840, 300);
        var eye = new Node("Camera").Turned(Pitch).With(Camera);
        var distance = Frame / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));
        eye.LocalPosition = new Vector3(0, Frame * 0.4f, 0) - eye.Forward * distance;
        Studio.With(transModleRoot, eye);
    }

    public IReadOnlyList<Node> Monsters => transModleRoot.Children;

    public void Show(IReadOnlyList<string> modelNames)
    {
        transModleRoot.DestroyChildren();
        Active = modelNames.Count > 0;
        // A full cage stands closer together, and its monsters are smaller to fit.
        var spacing = Math.Min(Spacing, Breadth / Math.Max(1, modelNames.Count));
        var room = modelNames.Count > 1 ? spacing : 2 * spacing;
        foreach (var (i, name) in modelNames.Index())
        {
            // The root faces the camera, so the first on the list stands at its right hand, which is the player's left.
            var aside = (modelNames.Count - 1) / 2f - i;
            // In a crowded cage every second one steps back, so that none, the middle one least of all, hides behind two others.
            var back = modelNames.Count > 4 && i % 2 == 1 ? BackRow : 0;
            ResourceMgr.Instance.GetResourceInstantiate(name, transModleRoot, ResouceType.Monster)
                ?.At(aside * spacing, 0, -back).Turned(yaw: -14 * aside).FitMonster(room + back, Tallest, mostScale: 1.15f);
        }
    }
}
