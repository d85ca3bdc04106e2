using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>
/// The scenery of a battle: one mesh with its shadows baked in, a light, and the few things that move. Places are measured from
/// the middle of the lane. The camera sees 7 to either side of the heroes (z -20) and 12 where the fog closes (z 10); monsters
/// reach 5.5 to either side, so only low things belong nearer than that.
/// </summary>
abstract class BattleStage(int index, Light light) : IRecipeBook
{
    public void Register(TemplateLibrary library)
    {
        var mesh = new Mesh(() =>
        {
            var set = new StageSet((uint)index);
            Dress(set);
            return set.Finish(light);
        });
        library.Add($"Scene/{index}", () =>
            new Node().At(FieldLayout.LaneX, 0).With(new Sunlight(light)).With(new Backdrop(mesh)).With(Life()));
    }

    protected abstract void Dress(StageSet set);

    /// <summary>What moves or shines: weather, smoke, sails, pools of light.</summary>
    protected abstract IEnumerable<Node> Life();

    /// <summary>Motes that drift through all the air that the camera sees.</summary>
    protected static Emitter Weather(Mote mote, Colour colour, float rate, Vector3 drift, Spread size) => new(mote, colour)
    {
        Rate = rate,
        Life = (3, 5),
        Area = new(11, 2, 17),
        Offset = new(0, 3.5f, -9),
        Drift = drift,
        Speed = (0.1f, 0.6f),
        Size = size,
        FadeIn = 0.25f,
    };

    protected static Node Fireflies(Colour colour) =>
        ((Effect)Weather(Mote.Glow, colour, 14, new(0, 0.15f, 0), (0.35f, 0.7f))).With(fly => fly with { Glow = 0.7f }).Loop();

    /// <summary>The light that a lamp throws on the ground, and its halo at <paramref name="height"/>.</summary>
    protected static Node Glow(Colour colour, float x, float z, float size, float height = 0)
    {
        var pool = new Node("Glow").At(x, 0, z).With(new Decal(Mote.Glow, colour.WithAlpha(0.5f), size) { Glow = 0.85f });
        return height > 0 ? pool.With(MonsterTricks.Halo(colour, size * 0.45f).Loop().At(0, height, -0.3f)) : pool;
    }

    protected static Node Glints(Colour colour, Vector3 centre, Vector3 area, float rate = 5) => ((Effect)new Emitter(Mote.Twinkle, colour)
    {
        Rate = rate,
        Life = (0.6f, 1.1f),
        Area = area,
        Offset = centre,
        Size = (0.3f, 0.6f),
        FadeIn = 0.5f,
        FadeOut = 0.5f,
        Glow = 0.3f,
    }).Loop();

    protected static Node ChimneySmoke(float x, float y, float z) => ((Effect)new Emitter(Mote.Puff, Colour.White.WithAlpha(0.7f))
    {
        Rate = 2,
        Life = 2.5f,
        Drift = new(0.35f, 0.9f, 0),
        Speed = 0.12f,
        Size = 0.45f,
        Grow = 3,
        FadeIn = 0.1f,
        FadeOut = 0.7f,
        Spin = (-30, 30),
    }).Loop().At(x, y, z);
}
