/*
 * Builds an armoured hero out of shapes made in code, along with the id, moves and carry settings
 * that go with it. Body assembles the helm, plume, torso, shield and limbs, and tags parts with
 * bone names through On. AddBones creates the swinging bone that the plume is tagged with, so the
 * two must agree on its name. The shape members are expression-bodied properties, so a shape is
 * built anew at each read.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Markings;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The knight: a bucket helm with a purple plume, square pauldrons and a cannon in each fist.</summary>
sealed class Anvil : HeroRecipe
{
    static readonly Colour Purple = 0x9448e0;
    static readonly Colour Plate = 0xb4c2de;
    static readonly Colour Gleam = 0x7df3ff;

    public override int Id => 40026;

    protected override Arming Arming => Arming.Twin;

    protected override Carry Carry => Carry.Twin;

    protected override float Girth => 1.25f;

    protected override Move Enter => Moves.DropIn;

    protected override Move Flourish => Moves.Stamp;

    protected override Move Cast => Moves.Cheer;

    /// <summary>
    /// Matches the weapon: the height is the 0.2 by which the cannon group is lifted, and z is 0.05
    /// past the barrel's end at 1.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.2f, 1.05f);

    protected override Shape Weapon => Group(
        Bulb(Pigment.Gunmetal, (0, -0.28f), (0.2f, -0.2f), (0.25f, 0.05f), (0.2f, 0.5f), (0.18f, 0.9f), (0, 0.9f)).Levelled().Glossy(),
        Hoop(0.24f, 0.2f, Pigment.Gold) + Hoop(0.2f, 0.58f, Pigment.Gold),
        Barrel(0.25f, 0.86f, 1, Plate) + Bore(0.16f, 1)).At(0, 0.2f) + Handle(Pigment.Leather);

    /// <summary>
    /// The inner Group is widened as one, so torso, tabard, crest, belt and skirt keep fitting each
    /// other. The pauldrons, shield, arms and legs lie outside it and carry their own sizes.
    /// </summary>
    protected override Shape Body => Group(
        Helm.On("head"),
        (Spot(0.15f, 0.16f, Gleam) + Spot(0.08f, 0.09f, Colour.White).At(0, 0, Layer)).Below(0.09f, 0.25f).Glowing().OnBall(0.825f, 23, 0)
            .Paired().At(0, 0.09f).On("eyes"),
        Plume.On("plume"),
        Group(
            Torso(Plate, Pigment.Iron).Glossy(),
            Panel(Purple, 0.1f, 0.7f, 0.5f, 0.56f),
            Crest.Sized(0.17f).At(0, 0.42f, 0.04f).OnTorso(),
            Belt(Pigment.Leather, Pigment.Gold),
            Skirt(Purple, -0.26f, 50, 0.6f)).Sized(1.28f, 1, 1.2f),
        (Box(0.56f, 0.34f, 0.66f, Plate, 0.09f).Glossy() + Box(0.6f, 0.1f, 0.7f, Pigment.Gold).At(0, -0.16f)
            + Cone(0.1f, 0.2f, Pigment.Gold).At(0.08f, 0.16f))
            .Turned(roll: -22).At(0.84f, 0.8f).Paired().On("chest"),
        (Shield + Crest.Sized(0.3f).At(0, 0.06f, -0.08f)).At(0, 0.3f, -0.6f).On("chest"),
        Arms(Pigment.Iron, Plate, Pigment.Gold, Plate, 1.25f).Glossy(),
        Legs(Pigment.Iron, Plate, Pigment.Gold, 1.2f));

    /// <summary>
    /// The visor's warp sets the height aside, takes the level direction at 0.77 and then adds the
    /// height back, so the sheet follows the helm's wall. The rivets start at 22.5 degrees and step
    /// by 45, which leaves none dead centre behind the gold bar.
    /// </summary>
    static Shape Helm => Group(
        Lathe(Plate, (0, -0.62f), (0.78f, -0.62f), (0.76f, 0.1f), (0.72f, 0.56f), (0.6f, 0.68f), (0, 0.76f)).Fading(Pigment.Snow, 0, 1.6f)
            .Glossy(),
        Ring(0.77f, 0.06f, Pigment.Gold).Glossy().At(0, -0.6f),
        Ring(0.75f, 0.065f, Pigment.Gold).Glossy().At(0, 0.24f),
        Drape(Pigment.Ink, 0.17f, -0.2f, 0.77f, 0.77f, 250).Warped(at => new Vector3(at.X, 0, at.Z / 0.88f).Direction() * 0.77f
            + new Vector3(0, at.Y, at.Z * 0.02f)).Turned(yaw: 180).Glowing(),
        Box(0.13f, 1.2f, 0.1f, Pigment.Gold).Glossy().Inked(0.6f).At(0, 0, 0.79f),
        Repeat(3, i => Spot(0.028f, 0.08f, Pigment.Ink).OnBall(0.785f, 16 + i * 11, 0).At(0, -0.39f)).Paired(),
        Repeat(8, i => Ball(0.04f, Pigment.Iron).Inked(0).OnBall(0.735f, 22.5f + i * 45, 0).At(0, 0.44f)),
        Cone(0.17f, 0.2f, Pigment.Gold, 0.11f).At(0, 0.72f));

    /// <summary>
    /// The three tubes roll to -30, 0 and 30 degrees. The middle one is lighter and scaled to 1.1
    /// against 0.88, so it stands above its neighbours.
    /// </summary>
    static Shape Plume => Repeat(3, i =>
        Tube(Purple.Lighter(i == 1 ? 0.15f : 0), (0, 0, 0, 0.08f), (0, 0.36f, -0.08f, 0.23f), (0, 0.46f, -0.5f, 0.26f),
            (0, 0.12f, -0.92f, 0.17f), (0, -0.3f, -1, 0.02f))
            .Sized(i == 1 ? 1.1f : 0.88f).Turned(roll: i * 30 - 30));

    /// <summary>
    /// The purple field is narrower but thicker than the gold (0.12 against 0.08), so it stands
    /// proud and leaves the gold showing as a rim.
    /// </summary>
    static Shape Shield => Outline(0.08f, Pigment.Gold).Glossy() + Outline(0.12f, Purple).Sized(0.84f, 0.86f, 1).Inked(0);

    /// <summary>
    /// Drawn about two units wide, from -1.1 to 0.9, and scaled where it is used: 0.17 on the chest
    /// gives a width of 0.34, and 0.3 on the shield gives 0.6.
    /// </summary>
    static Shape Crest => Slab(0.14f, Pigment.Snow, (-1.1f, 0.6f), (0.9f, 0.6f), (0.9f, 0.2f), (0.35f, 0), (0.35f, -0.3f), (0.7f, -0.65f),
        (-0.6f, -0.65f), (-0.25f, -0.3f), (-0.25f, 0), (-0.7f, 0.2f)).Inked(0.3f);

    /// <summary>
    /// Rim and field share these eight points, so a change to the outline keeps them in step.
    /// </summary>
    static Shape Outline(float thickness, Colour colour) =>
        Slab(thickness, colour, (0, 0.52f), (0.52f, 0.42f), (0.5f, -0.1f), (0.3f, -0.45f), (0, -0.64f), (-0.3f, -0.45f), (-0.5f, -0.1f),
            (-0.52f, 0.42f));

    protected override void AddBones(Humanoid hero) => hero.Dangler("plume", hero.Head, 0, 0.86f, 0, 7);
}
