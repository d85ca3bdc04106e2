/*
 * Describes one hero to the HeroRecipe base class, from pistol to backpack, by composing primitive
 * shapes. Body places the helmet, plaster and pack built by the static helpers and ties each part
 * to a bone by name. The neckerchief is split: collar and front triangle stay with the body, while
 * its two tails hang on the "knot" bone that AddBones creates, so renaming that bone means editing
 * both places.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The convoy's captain: a round green helmet, a red neckerchief and twin pistols.</summary>
sealed class Rook : HeroRecipe
{
    static readonly Colour Green = 0x4cb648;
    static readonly Colour Olive = 0x2f7d45;
    static readonly Colour Chestnut = 0x8a4a26;

    public override int Id => 40001;

    /// <summary>
    /// Weapon draws a single pistol; the pair is requested through Twin here and in Carry, not by a
    /// second shape.
    /// </summary>
    protected override Arming Arming => Arming.Twin;

    protected override Carry Carry => Carry.Twin;

    protected override Move Enter => Moves.DropIn;

    protected override Move Flourish => Moves.Twirl;

    /// <summary>
    /// Lies 0.05 ahead of the barrel's end at z 0.8 and has the same 0.22 height as the pistol
    /// group.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.22f, 0.85f);

    /// <summary>
    /// The barrel starts at z 0.6, inside the body that runs to 0.65, so no gap shows at the join.
    /// </summary>
    protected override Shape Weapon => Handle(Pigment.Leather) + Group(
        Box(0.19f, 0.22f, 0.78f, Pigment.Steel, 0.06f).Glossy().At(0, 0, 0.26f),
        Barrel(0.14f, 0.04f, 0.3f, Pigment.Brass),
        Barrel(0.095f, 0.6f, 0.8f, Pigment.Gunmetal) + Bore(0.055f, 0.8f),
        Box(0.05f, 0.09f, 0.1f, Pigment.Red).At(0, 0.14f, 0.56f)).At(0, 0.22f);

    protected override Shape Body => Group(
        new Face(Face.Warm, 0x2f9e58, Chestnut.Darker(0.3f), Mouth.Grin) { Resolve = 0.6f, Lids = 0.16f, BrowWidth = 0.08f }.Shape,
        (Hair.Scalp(Chestnut) + Hair.Fringe(Chestnut, 12, 21) + Hair.Sides(Chestnut, -14) + Hair.Nape(Chestnut, -42) + Helmet + Plaster)
            .On("head"),
        Torso(Green, Pigment.Canvas),
        Belt(Pigment.Leather, Pigment.Gold),
        Box(0.2f, 0.17f, 0.06f, Olive).Inked(0.6f).At(0.25f, 0.36f).OnTorso().Paired(),
        Button(Pigment.Gold, 0, 0.27f) + Button(Pigment.Gold, 0.25f, 0.4f, 0.03f).Paired(),
        Collar(Pigment.Red),
        Slab(0.06f, Pigment.Red, (-0.26f, 0), (0.26f, 0), (0.03f, -0.3f)).Turned(pitch: -16).At(0, 0.72f, 0.4f).On("chest"),
        (Streamer(Pigment.Red, 0.6f, 0.22f, 0.1f).Turned(yaw: 30) + Streamer(Pigment.Red, 0.5f, 0.2f, 0.2f).Turned(yaw: -35)).On("knot"),
        Pack.At(0, 0.32f, -0.52f).On("chest"),
        Arms(Green, Pigment.Leather, Olive),
        Legs(Pigment.Canvas, Pigment.Leather, Pigment.Cream));

    /// <summary>
    /// Badges are set on radii of 0.89 to 0.92 around the 0.9 dome, before the group is squashed,
    /// so they follow its final curve. Squashing comes ahead of the tilt, which keeps the
    /// flattening along the helmet's own axes.
    /// </summary>
    static Shape Helmet => Group(
        Dome(0.9f, Green.Darker(0.08f)).Fading(Green.Lighter(0.14f), 0.1f, 0.9f).Glossy(0.6f),
        Ring(0.9f, 0.07f, Olive),
        Lathe(Pigment.Leather, (0.89f, 0.1f), (0.915f, 0.1f), (0.89f, 0.24f), (0.86f, 0.24f)).Inked(0.6f),
        Slab(0.07f, Pigment.Gold, Star(0.23f)).Glossy().Inked(0.7f).OnBall(0.92f, 0, 27),
        Slab(0.04f, Pigment.Snow, Star(0.26f)).Inked(0).OnBall(0.89f, 180, 48),
        Envelope.Turned(roll: 14).OnBall(0.92f, 62, 22)).Sized(1, 0.8f, 0.96f).Turned(pitch: -15, roll: -4).At(0, 0.26f, -0.04f);

    /// <summary>
    /// The red seal is at z 0.022 because the paper's front face is at 0.015; any lower than that
    /// would bury it.
    /// </summary>
    static Shape Envelope => Box(0.34f, 0.3f, 0.03f, Pigment.Cream).Inked(0.6f) + Spot(0.055f, 0.065f, Pigment.Red).At(0, 0.02f, 0.022f);

    static Shape Plaster =>
        Face.Lay(Markings.Stroke(Pigment.Cream, 0.09f, (-0.08f, 0), (0, 0), (0.08f, 0)).Turned(roll: -28).At(-0.46f, -0.35f, 0.01f)
            .Inked(0.3f));

    /// <summary>
    /// Depth runs towards negative z, away from the back. The roll is 0.86 long against the pack's
    /// 0.66, so it sticks out 0.1 at each end.
    /// </summary>
    static Shape Pack => Box(0.66f, 0.52f, 0.3f, Pigment.Canvas, 0.1f) + Box(0.5f, 0.22f, 0.08f, Pigment.Leather).At(0, 0.1f, -0.16f)
        + Cylinder(0.15f, 0.86f, Olive).Turned(roll: 90).At(0, -0.34f, -0.04f);

    protected override void AddBones(Humanoid hero) => hero.Dangler("knot", hero.Chest, 0, 0.82f, -0.42f, 14);
}
