namespace Holdline.Battle;

/// <summary>For monsters that only stand on show.</summary>
public static class MonsterShow
{
    /// <summary>Scales a monster's model to the room that it has.</summary>
    public static Node FitMonster(this Node model, float width, float height, float mostScale = 1) =>
        model.Get<MonsterBehaviour>() is { mCanvasItem: var overhead }
            ? model.Scaled(Math.Min(mostScale, Math.Min(width / overhead.Width, height / overhead.Node.LocalY)))
            : model;
}
