/*
 * Describes one hero to the HeroRecipe base class: small overrides pick the id, carry style and
 * moves, while Weapon and Body compose primitive shapes into a model. Both are computed
 * properties, so each read builds the shapes afresh from the static helpers below. Parts are tied
 * to the skeleton by bone name, and the "ring" bone exists because AddBones creates it, so the two
 * strings must match.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The professor: a glass dome with a planet's ring, an indigo coat and a gun that holds a small star.</summary>
sealed class Orbit : HeroRecipe
{
    static readonly Colour Indigo = 0x4a48c8;
    static readonly Colour Nebula = 0xc86bff;
    static readonly Colour Tuft = 0xf2f0ff;

    public override int Id => 40032;

    protected override Carry Carry => Carry.Rifle;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.PowerUp;

    protected override Move Cast => Moves.Signal;

    /// <summary>
    /// Shares the 0.26 lift of the weapon group and lies just past the prong tips at z 1.25, so it
    /// has to move with the gun.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.26f, 1.3f);

    /// <summary>
    /// One prong is repeated at rolls of 0, 120 and 240 degrees; it bows out to 0.33 at z 0.85 to
    /// leave room for the ball of radius 0.19.
    /// </summary>
    protected override Shape Weapon => Handle(Pigment.Gunmetal) + Group(
        Bulb(Pigment.Snow, (0, -0.35f), (0.17f, -0.26f), (0.24f, 0.1f), (0.15f, 0.55f), (0, 0.6f)).Levelled().Glossy(),
        Hoop(0.23f, 0, Pigment.Gold) + Hoop(0.2f, 0.36f, Nebula).Glowing(),
        Repeat(3, i => Tube(Pigment.Gold, (0, 0.12f, 0.5f, 0.055f), (0, 0.33f, 0.85f, 0.05f), (0, 0.2f, 1.25f, 0.025f)).Glossy()
            .Turned(roll: i * 120)),
        Ball(0.19f, Nebula).Fading(Pigment.Snow, -0.1f, 0.35f).Glowing().Inked(0.6f).At(0, 0, 0.95f)).At(0, 0.26f);

    /// <summary>
    /// The skirt's stars run from 60 to 300 degrees in steps of 40, which keeps the front clear,
    /// and alternate between heights -0.2 and -0.32.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0x7a62e8, Tuft, Mouth.None)
        {
            Resolve = -0.6f,
            BrowWidth = 0.14f,
            Nose = 0.1f,
            EyeSize = 0.86f,
            Lids = 0
        }.Shape,
        (Whiskers + Spectacles + Ball(1.06f, 1, 1.02f, Pigment.Glass).Glossy().At(0, 0.1f)).On("head"),
        (Cylinder(0.18f, 0.08f, Pigment.Gold) + Slab(0.06f, Pigment.Gold, Star(0.17f)).Glossy().At(0, 0.24f)).At(0, 1.1f).On("head"),
        PlanetRing.Turned(pitch: -24, roll: 13).On("ring"),
        Ring(0.58f, 0.12f, Pigment.Gold).Glossy().At(0, -0.7f).On("head"),
        Torso(Indigo, Pigment.Soot),
        Panel(Pigment.Cream, 0.1f, 0.7f, 0.2f, 0.36f),
        Button(Pigment.Gold, 0, 0.22f) + Button(Pigment.Gold, 0, 0.38f),
        Skirt(Indigo, -0.46f, 50, 0.72f).Fading(Nebula, -0.1f, -0.7f),
        Repeat(7, i => Slab(0.02f, Pigment.Gold, Star(0.09f, 4)).Glowing().OnBall(0.69f, 60 + i * 40, 0).Sized(1, 1, 0.88f)
            .At(0, -0.2f - i % 2 * 0.12f)).On("hips"),
        (Ball(0.3f, Pigment.Cream) + Repeat(4, i => Spot(0.06f, 0.06f, Pigment.Canvas).OnBall(0.305f, 130 + i * 34, i % 2 * 45 - 15)))
            .At(0, 0.36f, -0.58f).On("chest"),
        Arms(Indigo, Pigment.Snow, Pigment.Gold),
        Legs(Pigment.Soot, Pigment.Steel, Nebula));

    /// <summary>
    /// Tufts go round the back of the head from 84 to 276 degrees, alternately at elevations 16 and
    /// -14.
    /// </summary>
    static Shape Whiskers => Group(
        Repeat(13, i => Ball(0.23f, Tuft).Inked(0.7f).OnBall(0.7f, 84 + i * 16, 16 - i % 2 * 30)),
        Tube(Tuft, (0, 0.66f, 0.1f, 0.06f), (0.06f, 0.84f, 0.14f, 0.06f), (0.2f, 0.86f, 0.14f, 0.02f)),
        Tube(Tuft, (0.05f, -0.36f, 0.68f, 0.08f), (0.2f, -0.42f, 0.64f, 0.11f), (0.42f, -0.46f, 0.52f, 0.02f)).Paired());

    static Shape Spectacles => Face.Lay(Hoop(0.21f, 0.03f, Pigment.Brass, 0.022f).Inked(0.4f).At(0.3f, Face.EyeLine).Paired()
        + Capsule(new(-0.09f, -0.07f, 0.04f), new(0.09f, -0.07f, 0.04f), 0.02f, Pigment.Brass).Inked(0.4f));

    /// <summary>
    /// The profile repeats its first point to close the band. Both moons ride at 1.21, midway
    /// between its edges at 1.12 and 1.3.
    /// </summary>
    static Shape PlanetRing =>
        Lathe(Pigment.Fire.Lighter(0.3f), (1.12f, -0.02f), (1.3f, -0.02f), (1.3f, 0.02f), (1.12f, 0.02f), (1.12f, -0.02f))
        + Ring(1.21f, 0.03f, Pigment.Cream).Inked(0) + Ball(0.14f, 0x45d8e8).Glossy().OnBall(1.21f, -65, 0)
        + Ball(0.1f, Pigment.Red).Glossy().OnBall(1.21f, 130, 0);

    protected override void AddBones(Humanoid hero) => hero.Dangler("ring", hero.Head, 0, 0.24f, 0, 5);
}
