/*
 * Checks what a camera sees and where it lands on the screen, and how particle effects live and
 * are drawn. The constructor puts one camera into a seeded world; tests add nodes, step time with
 * Wait, and have the shared Shot take a picture. The shot's lists are filled anew by each Take, so
 * they are read before the next one.
 */
namespace Holdline.Tests;

public sealed class ShotTests : IDisposable
{
    static readonly Mesh Ball = new(() => Shapes.Ball(1, Colour.White));

    /// <summary>
    /// The seed is repeated in the test of the dice below; the two must stay equal.
    /// </summary>
    readonly World world = new(new WorldOptions { Seed = 7 });
    readonly Camera camera = new() { FieldOfView = 46 };
    readonly Shot shot = new();

    /// <summary>
    /// As high as it is far back and turned down by 45 degrees, the camera looks straight at the
    /// origin, which therefore falls on the middle of the screen.
    /// </summary>
    public ShotTests() => world.Scene.Add(new Node().At(0, 26, -26).Turned(45).With(camera));

    public void Dispose() => world.Dispose();

    [Fact]
    public void Screen_points_and_world_points_convert_both_ways()
    {
        Assert.True(camera.ToScreen(Vector3.Zero).XY().Length() < 0.1f);
        var point = new Vector3(3, 1, 8);
        var onScreen = camera.ToScreen(point);
        Assert.True(onScreen is { X: > 0, Y: > 0 });
        Assert.True(Vector3.Distance(point, camera.ToWorld(onScreen.XY(), onScreen.Z)) < 1e-3f);
        // The ray through the top edge rises half the field of view, 23 of 46 degrees, above the
        // axis: 45 - 23 leaves it 22 degrees downwards.
        Assert.Equal(45 - 23, Rotations.ToAngles(Rotations.Facing(camera.RayThrough(new(0, 960)).Direction)).X, 0.01);
    }

    [Fact]
    public void A_camera_sees_only_what_runs_in_its_view_on_its_layers_and_in_its_own_diorama()
    {
        var inDiorama = new Camera();
        world.Scene.With(
            Ball.Show("far").At(0, 0, 9), Ball.Show("near"), Ball.Show("aside").At(40, 0), Ball.Show("behind").At(0, 40, -40),
            Ball.Show("hidden").Hidden(), new Diorama().With(Ball.Show("exhibit"), new Node().At(0, 0, -9).With(inDiorama)));
        world.Scene.Add(Ball.Show("other layer")).Layer = 3;
        world.Scene.Add(Ball.Show("gone")).Destroy();
        camera.LayerMask = ~(1 << 3);
        // The far ball was added first, so this order shows that meshes are sorted from near to
        // far.
        Assert.Equal(["near", "far"], SeenBy(camera));
        Assert.Equal(["exhibit"], SeenBy(inDiorama));
    }

    [Fact]
    public void The_models_of_all_that_the_world_holds_are_read_ahead_shown_or_hidden()
    {
        Mesh shown = new(() => Shapes.Ball(1, Colour.White)), waiting = new(() => Shapes.Ball(2, Colour.White));
        world.Scene.With(shown.Show("shown"), new Node("wave").Hidden().With(waiting.Show("monster")));

        Scenery.ReadAllModels();

        Assert.True(shown.IsRead && waiting.IsRead);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_view_that_a_kept_backdrop_depends_on()
    {
        world.Scene.With(new Node("stage").With(new Backdrop(Ball)), Ball.Show("monster"));
        shot.Take(camera, ShotOf.Backdrops);
        // Copied before the next Take, which writes to the same shot.
        var steady = shot.View;
        Scenery.Current.Jolt = new(20, -10);
        shot.Take(camera, ShotOf.Backdrops);
        Assert.Equal((steady, "stage"), (shot.View, Assert.Single(shot.Meshes).Renderer.Node.Name));
        shot.Take(camera, ShotOf.AllButBackdrops);
        Assert.Equal("monster", Assert.Single(shot.Meshes).Renderer.Node.Name);
        // Projects the origin by hand: x and y in view space, times the zoom, over the depth, give
        // its place on the screen.
        var drawn = Vector3.Transform(Vector3.Zero, shot.View);
        Assert.True(Vector2.Distance(new(20, -10), drawn.XY() * camera.Zoom / drawn.Z) < 0.1f);
    }

    [Fact]
    public void A_raised_middle_moves_the_picture_the_backdrop_and_what_a_tap_finds_alike()
    {
        world.Scene.With(new Node("stage").With(new Backdrop(Ball)), Ball.Show("monster"));
        camera.Middle = new(0, 120);
        Scenery.Current.Jolt = new(20, -10);

        // Middle and jolt add up: (0, 120) and (20, -10) make (20, 110).
        Assert.Equal(new(20, 110), camera.ToScreen(Vector3.Zero).XY(), (a, b) => Vector2.Distance(a, b) < 0.1f);
        var (origin, direction) = camera.RayThrough(new(20, 110));
        // The cross product vanishes only if the ray through that point also runs through the
        // origin.
        Assert.True(Vector3.Cross(direction, -origin).Length() < 1e-3f);
        // The backdrop follows the middle alone, everything else the jolt as well.
        foreach (var (what, moved) in new[] { (ShotOf.Backdrops, new Vector2(0, 120)), (ShotOf.AllButBackdrops, new(20, 110)) })
        {
            shot.Take(camera, what);
            var drawn = Vector3.Transform(Vector3.Zero, shot.View);
            Assert.True(Vector2.Distance(moved, drawn.XY() * camera.Zoom / drawn.Z) < 0.1f);
        }
    }

    [Fact]
    public void A_figure_that_arrives_from_out_of_sight_is_seen_once_its_bones_are_in_view()
    {
        // The figure's own node stays at the origin, in view. Only the bone is 90 units up, so
        // visibility must follow the bones.
        var bone = new Node("body").At(0, 90);
        world.Scene.Add(new Node("figure").With(bone).With(new Figure(new Mesh(() => Shapes.Ball(1, Colour.White).On("body")))));
        Assert.Empty(SeenBy(camera));
        bone.At(0, 1);
        Assert.Equal(["figure"], SeenBy(camera));
    }

    /// <summary>
    /// The effect lasts 1 second and a particle 0.7. Looped, the second burst starts at 1: at 1.5
    /// its six particles are 0.5 old and alive, at 1.8 they are 0.8 old and gone.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5, 6)]
    [InlineData(false, 1.5, 0)]
    [InlineData(true, 1.5, 6)]
    [InlineData(true, 1.8, 0)]
    public void A_burst_lives_its_life_and_returns_only_in_a_loop(bool looping, double seconds, int particles)
    {
        var effect = Add(new Particles(1, looping, new Emitter(Mote.Dot, Colour.White) { Count = 6, Life = 0.7f }));
        Wait(seconds);
        Assert.Equal(particles, ParticlesSeen());
        Assert.Equal(looping || seconds < 1, effect.IsPlaying);
    }

    [Fact]
    public void A_stopped_stream_lets_its_particles_live_on_and_makes_no_more()
    {
        var effect = Add(new Particles(1, looping: true, new Emitter(Mote.Dot, Colour.White) { Rate = 10, Life = 1 }));
        // Ten a second that live one second keep ten alive. The extra 0.05 keeps the count clear
        // of the moment when one is born and another dies. Half a second after the stop, the older
        // five are gone.
        Wait(3.05);
        Assert.Equal(10, ParticlesSeen());
        effect.Stop();
        Wait(0.5);
        Assert.Equal(5, ParticlesSeen());
    }

    [Fact]
    public void An_effect_advanced_by_hand_takes_its_children_along_and_ignores_game_time_until_played_again()
    {
        var effect = Add(new Particles(1, false));
        var child = effect.Node.Add(new Node()).Attach(new Particles(1, false));
        effect.Advance(0.25f);
        // Two seconds of game time must leave the age at 0.25, and Play then starts it from 0
        // again.
        Wait(2);
        Assert.Equal(0.25f, child.Age);
        effect.Play();
        Wait(0.5);
        Assert.Equal(0.5, child.Age, 0.01);
    }

    [Fact]
    public void Drawing_effects_allocates_nothing_and_leaves_the_dice_alone()
    {
        world.Scene.With(Fx.Explosion(4).Once(), Fx.Lightning(Colour.White, 5), Fx.Tracer(Colour.White), Ball.Show());
        Wait(0.1);
        // This also takes a first shot, so the buffers have grown before the allocations are
        // measured around the second.
        Assert.True(ParticlesSeen() > 20);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        shot.Take(camera);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        // The dice must still give the first number of their seed, so neither making, stepping nor
        // drawing these effects has rolled them.
        Assert.Equal(new Random(7).NextSingle(), Dice.Value);
    }

    Particles Add(Particles effect) => world.Scene.Add(new Node()).Attach(effect);

    void Wait(double seconds)
    {
        // Rounds because seconds * 100 may fall just short of a whole number, which would change
        // the count of steps.
        for (var frame = 0; frame < Math.Round(seconds * 100); frame++)
            world.Step(0.01);
    }

    int ParticlesSeen()
    {
        shot.Take(camera);
        // A particle is drawn as a quad of four vertices.
        return shot.Effects.Vertices.Length / 4;
    }

    List<string> SeenBy(Camera viewer)
    {
        shot.Take(viewer);
        return shot.Meshes.ConvertAll(seen => seen.Renderer.Node.Name);
    }
}
