/*
 * Registers a spinning throwing star, two short effects for vanishing and striking, and the storm
 * in which a fox darts through a circle. The storm plays for a fixed time while Dart poses the fox
 * in each step from elapsed seconds alone. Cuts and CutSeconds set both the dart's course and the
 * storm's length, so the two stay matched when either is changed.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Throwing stars, and a shadow that cuts through the horde from every side.</summary>
sealed class WhisperArsenal : Arsenal
{
    /// <summary>
    /// Nine crossings of 0.12 s make 1.08 s of darting.
    /// </summary>
    const int Cuts = 9;
    const float CutSeconds = 0.12f;

    static readonly Colour Crimson = 0xff2f55;
    static readonly Mesh Shuriken =
        new(() => (Slab(0.08f, Pigment.Steel, Star(0.62f, 4, 0.35f)).Glossy() + Ball(0.13f, Crimson)).Turned(pitch: 90));
    static readonly Mesh Fox = new(() => Group(
        Ball(0.75f, Pigment.Soot),
        Lathe(Pigment.Soot, (0.32f, 0.4f), (0, 1.35f)).Turned(pitch: -20, roll: 26).Paired(),
        Ball(0.2f, 0.09f, 0.06f, Crimson).Glowing().Turned(roll: 25).At(0.3f, 0.2f, 0.68f).Paired(),
        Tube(Pigment.Soot, (0, -0.2f, -0.3f, 0.55f), (0, -0.3f, -1.5f, 0.4f), (0, 0, -2.8f, 0.03f))));

    protected override void Stock()
    {
        var nick = new Emitter(Mote.Slash, Colour.White) { EndColour = Crimson, Size = 2, Grow = 1.3f, Life = 0.18f, Roll = (0, 360) };
        Bullet<BulletDirect>("bullet_whisper", () => Fx.Tracer(Crimson, 0.2f).With(Shuriken.Show().Spinning(yaw: 1500)),
            Fx.Flash(Crimson, 0.6f), (Fx.Impact(Crimson, 1) + nick).Once);
        Skill("effect_skill_whisper",
            (Fx.Flash(Crimson, 1.5f) + new Emitter(Mote.Twinkle, Colour.White) { Size = 3.5f, Life = 0.3f, Spin = 200 }).Once);
        Skill("Effect_heroskill_rz2",
            (Fx.Smoke(Pigment.Soot, 3.6f, 10).At(0, 1.3f) + Fx.Debris(Mote.Leaf, Crimson, 2, 8).At(0, 1.5f)).Once);

        // Comes to 1.28 s: the 1.08 s of cuts and 0.2 s more, so that marks and leaves outlast the
        // fox. The marks and Once must share it.
        const float Seconds = Cuts * CutSeconds + 0.2f;
        // Takes the white-to-crimson fade and random roll from nick, and adds a Rate and an Area
        // so that slashes keep appearing all round the circle.
        var cut = nick with { Rate = 16, Size = (5, 8), Life = 0.22f, Area = new(2.5f, 0.5f, 2.5f), Offset = new(0, 1.6f, 0), Spin = 240 };
        var storm = Fx.Mark(Mote.Shadow, Pigment.Ink.WithAlpha(0.65f), 14, Seconds)
            + Fx.Mark(Mote.Rune, Crimson, 12, Seconds).With(rune => rune with { Spin = -50 })
            + cut + Fx.Debris(Mote.Leaf, Crimson, 3, size: 0.7f).With(petal => petal with { Rate = 24, Area = new(3, 0, 3) });
        Skill("Effect_heroskill_rz_Hit01", () => storm.Once(Seconds).With(Fox.Show().With(new Trail(Crimson, 1.2f, 0.2f)).Moving(Dart)));
    }

    /// <summary>Crosses the circle again and again, from point to point of a star.</summary>
    static void Dart(Node fox, float seconds)
    {
        // Whole part is the current crossing, fraction the progress along it. The limit stops the
        // count at 9, where the fraction is 0 and the fox rests on the last point. At 0.3 s the
        // value is 2.5: halfway from point 2 to point 3.
        var cuts = Math.Min(seconds / CutSeconds, Cuts);
        var (from, to) = (Point((int)cuts), Point((int)cuts + 1));
        fox.LocalPosition = Vector3.Lerp(from, to, Ease.InOutQuad.Apply(cuts % 1));
        // The scale falls to 0 once the last cut is done, which hides the fox for the rest of the
        // storm. Neighbouring points differ, so the direction is not zero.
        fox.Scaled(cuts < Cuts ? 1 : 0).LocalRotation = Rotations.Facing(to - from);

        // Each index adds 0.8 of a half turn, or 144 degrees, so successive points lie nearly
        // opposite and the path draws a five-pointed star, returning to its start at index 5.
        // Index 0 is at x 0, z -5, at the constant height 2.2.
        static Vector3 Point(int index) => new(5 * float.SinPi(0.8f * index + 1), 2.2f, 5 * float.CosPi(0.8f * index + 1));
    }
}
