/*
 * Registers node builders for the maze scene, one cell and the prize box under the paths by which
 * they are requested. Scene and Cell each build a small tree first, then hand its nodes by
 * reference to a behaviour that drives them.
 */
namespace Holdline.Assets;

/// <summary>The Root Maze: islands of stone and hedge that float over a glowing cavern.</summary>
sealed class MazeRecipes : IRecipeBook
{
    static readonly Light Glimmer = new() { Direction = new(0.1f, 0.9f, -0.5f), Shade = 0x9488d0, Rim = new(0.6f, 0.95f, 1, 0.25f) };

    public void Register(TemplateLibrary library)
    {
        library.Add("Prefab/PrefabItem/MazeScene", Scene);
        library.Add("Prefab/PrefabItem/MazeGridItem", Cell);
        library.Add("Prefab/PrefabItem/Zuvadas_mg_jizuo_06", MazeProps.Prize);
    }

    static Node Scene()
    {
        var walker = new Node("Walker").With(new Node("Mark").At(0, 0.06f).With(new Decal(Mote.Ring, 0x3fb4ff, 2.6f)));
        // The walker must exist first, as the hero is created under it. Both a null hero and a
        // hero without a PlayerBehaviour are ruled out only by assertion.
        var hero = ResourceMgr.Instance.GetResourceInstantiate("hero_rook", walker, ResouceType.Warrior)!.Turned(yaw: 135);
        return new Node().With(walker).With(new Sunlight(Glimmer)).With(new MazeSceneBehaviour
        {
            mPlayer = hero.Get<PlayerBehaviour>()!,
            Walker = walker,
            NewGridRoot = () => new Node("Map").With(MazeCavern.Show()),
            Fog = new Fog(0x1a1c4a, 31, 66),
        });
    }

    static Node Cell()
    {
        // The box is 2.4 tall and centred at 1.2, so it stands on height 0, while the cell's own
        // target below, 0.8 tall at -0.4, ends there.
        var occupantTarget = Target(new(1.7f, 2.4f, 1.7f), 1.2f).Hidden();
        var beacon = new Node("Beacon").At(0, 0.08f).With(new Decal(Mote.Rune, 0x2a9cf0, 2.2f) { Spin = 30 })
            .With(MazeEffects.Beckon.Loop())
            .Moving((node, seconds) => node.Scaled(1 + 0.07f * MathF.Sin(seconds * 4))).Hidden();
        // Both targets and the beacon hang from the riser, so moving it carries them together.
        var riser = new Node("Riser").With(Target(new(3, 0.8f, 3), -0.4f), occupantTarget, beacon);
        return new Node().With(riser).With(new MazeSlotBehaviour { Riser = riser, OccupantTarget = occupantTarget, Beacon = beacon });

        static Node Target(Vector3 size, float y) => new Node("Target") { Layer = Layers.MazeCell }.With(new Collider(size, new(0, y, 0)));
    }
}
