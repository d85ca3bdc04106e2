/*
 * Registers the two firework bullets, an ordinary one and a larger skill one. Stock composes the
 * sparkler trail and a small and a grand burst for each colour, then hands over lambdas that pick
 * from those sets when they run. Turn supplies the index for tracer, rocket and burst, so the
 * arrays must keep the order of Colours. A burst reads Turn again when it is played, so its colour
 * can differ from that of the rocket that flew.
 */
namespace Holdline.Assets;

/// <summary>Rockets, and a sky full of fireworks.</summary>
sealed class FinaleArsenal : Arsenal
{
    static readonly Colour[] Colours = [0xff4f6e, 0xffd23e, 0x4fe3ff, 0x8cf06a, 0xd27bff];
    /// <summary>
    /// ConvertAll gives Rockets[i] the band colour Colours[i]. Static initialisers run in textual
    /// order, so Colours has to stay declared above this line.
    /// </summary>
    static readonly Mesh[] Rockets = Array.ConvertAll(Colours, colour => new Mesh(() => Ammunition.Rocket(Pigment.Snow, colour)));

    // Looks must not draw on the game's dice, so the frame picks the colour.
    static long Turn => GameTime.Frame % Colours.Length;

    protected override void Stock()
    {
        var sparkler = Fx.Exhaust(Mote.Twinkle, Pigment.Gold, 0.8f, 35, 0.45f);
        var small = Array.ConvertAll(Colours, colour => Firework(colour, 2.2f, 10));
        var grand = Array.ConvertAll(Colours, colour => Fx.Shockwave(colour, 8) + Firework(colour, 4.2f, 22).At(0, 1.5f));
        Bullet<BulletTrack>("bullet_finale", () => Flying(1), Fx.Muzzle(Pigment.Gold, 1.4f), () => small[Turn].Once());
        Bullet<BulletTrack>("bullet_finale_skill", () => Flying(1.4f), Fx.Muzzle(Pigment.Gold, 1.8f), () => grand[Turn].Once());

        Node Flying(float size) => Fx.Tracer(Colours[Turn], 0.35f * size, 0.25f).With(Rockets[Turn].Show().Scaled(size), sparkler.Loop());
    }

    static Effect Firework(Colour colour, float radius, int streaks)
    {
        var petal = new Emitter(Mote.Spark, colour.Lighter(0.4f))
        {
            EndColour = colour,
            Count = streaks,
            Life = (0.55f, 0.7f),
            Speed = radius * 5,
            Drag = 5,
            Gravity = 2,
            Size = 0.2f * radius,
            Stretch = 2,
            Grow = 0.5f,
            Facing = MoteFacing.Flight,
            Glow = 0.2f,
        };
        // Copies the petal, so streak count, drag, gravity, size and end colour carry over. At
        // radius 2.2 the petals get speed 11, while the glitter is spread from 2.2 to 8.8 and
        // fills the inside of the burst.
        var glitter = petal with
        {
            Mote = Mote.Twinkle,
            Colour = Colour.White,
            Speed = (radius, radius * 4),
            Stretch = 1,
            Life = (0.6f, 1),
            Facing = default,
        };
        return Fx.Flash(colour, radius) + petal + glitter;
    }
}
