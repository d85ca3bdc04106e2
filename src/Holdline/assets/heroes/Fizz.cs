/*
 * Builds a masked chemist with spiked hair, back tanks and a gauntlet weapon out of shapes made in
 * code. Body combines the face, the hair from Shock and Spike, the Mask and a pair of Tanks with
 * the clothes and limbs. The parts hang on the "head" and "chest" bones, and no bones are added
 * here. Acid is shared by the weapon, a vial and the tanks, so changing it recolours them
 * together.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The chemist: a shock of lime hair, a gas mask and two tanks of something that bubbles.</summary>
sealed class Fizz : HeroRecipe
{
    static readonly Colour Lime = 0xa5e82c;
    static readonly Colour Acid = 0x5cf55a;
    static readonly Colour Plum = 0x7a45c9;

    public override int Id => 40014;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Gauntlet;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.PowerUp;

    /// <summary>
    /// The height is the weapon group's lift of 0.1, and z clears both the nozzle's end at 1.15 and
    /// the glowing disc at 1.16.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.1f, 1.25f);

    protected override Shape Weapon => Group(
        Barrel(0.25f, -0.28f, 0.3f, Pigment.Iron) + Hoop(0.25f, -0.2f, Pigment.Brass),
        Ball(0.33f, Acid).Fading(Pigment.Frost, 0.02f, 0.2f).Glowing(0.5f).Inked(1).Glossy().At(0, 0, 0.56f),
        Barrel(0.13f, 0.8f, 1.15f, Pigment.Frost) + Hoop(0.15f, 1.15f, Pigment.Snow, 0.05f)
            + Spot(0.11f, 0.11f, Acid).Glowing().At(0, 0, 1.16f),
        (Cylinder(0.04f, 0.16f, Pigment.Steel) + Ring(0.1f, 0.035f, Pigment.Red).At(0, 0.09f)).At(0, 0.3f)).At(0, 0.1f);

    /// <summary>
    /// The face is given Mouth.None, and Mask covers that area instead. The three vials stand at x
    /// -0.13, 0 and 0.13, coloured acid, pink and frost in that order.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0xb04cf0, Lime.Darker(0.4f), Mouth.None) { Lids = 0, Resolve = 0.5f, EyeSize = 1.04f, Nose = 0.02f }.Shape,
        (Hair.Scalp(Lime) + Hair.Fringe(Lime, 4, 24, 4) + Shock + Mask).On("head"),
        Torso(Plum, Pigment.Soot),
        Panel(Pigment.Cream, 0, 0.62f, 0.7f, 0.46f),
        Skirt(Plum, -0.3f, 70),
        Repeat(3, i => Capsule(default, new(0, 0.16f, 0), 0.045f, i == 0 ? Acid : i == 1 ? 0xff5fa8 : Pigment.Frost).Glossy().Inked(0.5f)
            .At(i * 0.13f - 0.13f, 0.16f, 0.07f)).OnTorso(),
        Tank.Turned(roll: -10).At(0.36f, 0.34f, -0.68f).Paired().On("chest"),
        Tube(Pigment.Soot, (0.45f, 0, -0.68f, 0.06f), (0.72f, -0.1f, -0.4f, 0.06f), (0.62f, 0.2f, -0.05f, 0.06f)).On("chest"),
        Arms(Plum, Pigment.Gold, Pigment.Gold),
        Legs(Pigment.Soot, Pigment.Gold));

    /// <summary>
    /// The spikes at 0 and 180 degrees lie on the head's middle line and stay outside Paired, which
    /// would otherwise double them in place. The five side spikes are mirrored, which makes
    /// fourteen in all.
    /// </summary>
    static Shape Shock => Group(
        Spike(0, 52, 0.7f), Spike(180, 72, 0.8f), Spike(180, 30, 0.62f), Spike(180, -8, 0.45f),
        (Spike(52, 48, 0.66f) + Spike(92, 52, 0.74f) + Spike(92, 20, 0.58f) + Spike(138, 40, 0.7f) + Spike(132, 2, 0.5f)).Paired());

    /// <summary>
    /// The grille's bars are placed on the snout before the turn and shift, so they tilt with it;
    /// the side canisters are built once and mirrored.
    /// </summary>
    static Shape Mask => Group(
        Ball(0.42f, 0.24f, 0.3f, Pigment.Gunmetal).At(0, -0.44f, 0.47f),
        (Barrel(0.15f, 0, 0.14f, Pigment.Steel) + Repeat(3,
            i => Box(0.17f, 0.025f, 0.02f, Pigment.Ink).Inked(0).At(0, i * 0.06f - 0.06f, 0.14f))).Turned(pitch: 12).At(0, -0.46f, 0.7f),
        (Barrel(0.17f, 0, 0.2f, Pigment.Gold) + Barrel(0.11f, 0.18f, 0.23f, Plum)).Turned(pitch: 20, yaw: 50).At(0.33f, -0.5f, 0.54f)
            .Paired());

    /// <summary>
    /// In i * 77 % 100 the product comes first, giving 0, 77, 54 and 31, so the bubbles sit at 130,
    /// 207, 184 and 161 degrees and look scattered yet come out the same at each build. Their size
    /// alternates between 0.035 and 0.06.
    /// </summary>
    static Shape Tank => Group(
        Cylinder(0.27f, 0.7f, Acid).Fading(Pigment.Spore, -0.3f, 0.3f).Glowing(0.7f).Inked(1).Glossy(),
        Dome(0.3f, Pigment.Steel).Sized(1, 0.7f, 1).Glossy().At(0, 0.33f) + Cylinder(0.3f, 0.14f, Pigment.Iron).At(0, -0.38f),
        Repeat(4, i => Spot(0.035f + i % 2 * 0.025f, 0.035f + i % 2 * 0.025f, Pigment.Snow).Glowing().OnBall(0.28f, 130 + i * 77 % 100, 0)
            .At(0, i * 0.13f - 0.2f)));

    /// <summary>
    /// The length must be above zero, since the colour blend divides by it. Painting comes before
    /// OnBall, while z still runs along the spike, so the colour goes from lime at the root to pale
    /// yellow at the tip, half way at half the length. Clamp holds the blend at its ends for points
    /// outside that span, such as the rounded root.
    /// </summary>
    static Shape Spike(float round, float up, float length) =>
        Tube(Lime, (0, 0, 0, 0.29f), (0, 0.02f, length * 0.5f, 0.2f), (0, 0.16f, length, 0.015f))
            .Painted((at, own) => Colour.Lerp(own, 0xf2ff70, Math.Clamp(at.Z / length, 0, 1))).Inked(0.8f).OnBall(0.66f, round, up);
}
