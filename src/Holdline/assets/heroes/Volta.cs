/*
 * Describes one hero to the HeroRecipe base class, with a head built from scratch in place of the
 * Face type. Head makes the glass and its markings, and OnGlass bends flat drawings onto that
 * glass, for the eyes in Body as well. Body adds the metal parts, coils and battery and ties
 * everything to bones by name. AddBones creates the "flex" bone for the trailing cable, so its
 * name must match the one in Body.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Markings;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The robot: a light bulb for a head, a chrome body and coils on its shoulders.</summary>
sealed class Volta : HeroRecipe
{
    static readonly Colour Lamp = 0xffe55c;
    static readonly Colour Cyan = 0x3ce6ff;
    static readonly Colour Chrome = 0xcdd9ee;
    static readonly Colour Copper = 0xe07a3c;

    public override int Id => 40022;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Gauntlet;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.PowerUp;

    /// <summary>
    /// Equals the front of the glowing ball, centred at z 1.06 with radius 0.14, at the weapon
    /// group's 0.04 height.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.04f, 1.2f);

    /// <summary>
    /// The hoops narrow towards the tip, with radii of 0.22, 0.18 and 0.14 at z 0.5, 0.67 and 0.84.
    /// </summary>
    protected override Shape Weapon => Group(
        Bulb(Chrome, (0, -0.32f), (0.22f, -0.26f), (0.28f, 0.05f), (0.16f, 0.42f), (0, 0.45f)).Levelled().Glossy(),
        Barrel(0.06f, 0.4f, 1, Copper),
        Repeat(3, i => Hoop(0.22f - i * 0.04f, 0.5f + i * 0.17f, Cyan, 0.05f).Glowing(0.8f).Inked(0.7f)),
        Ball(0.14f, Pigment.Snow).Glowing().Inked(0.7f).At(0, 0, 1.06f),
        Slab(0.05f, Pigment.Red, (-0.3f, 0.2f), (0.2f, 0.2f), (-0.34f, 0.48f)).Turned(yaw: -90)).At(0, 0.04f);

    /// <summary>
    /// Eyes are drawn at head heights, so subtracting Face.EyeLine makes them relative to the
    /// "eyes" bone. The two highlights share one Layer in front of the ink, which works because
    /// they don't overlap.
    /// </summary>
    protected override Shape Body => Group(
        Head.On("head"),
        OnGlass((Spot(0.115f, 0.18f, Pigment.Ink) + Spot(0.06f, 0.05f, Cyan).At(0, -0.09f, Layer)
            + Spot(0.045f, 0.055f, Colour.White).At(0.02f, 0.075f, Layer))
            .At(0.29f, -0.16f).Paired()).At(0, -Face.EyeLine).On("eyes"),
        Torso(Chrome, Pigment.Iron).Glossy(),
        Band(Pigment.Gunmetal, 0.02f, 0.16f).On("chest"),
        (Ball(0.24f, 0.22f, 0.05f, Pigment.Gunmetal).Inked(0.6f) + Bolt.Sized(0.17f).At(0, 0, 0.06f)).At(0, 0.42f).OnTorso(),
        Coil.Turned(roll: -52).At(0.5f, 0.62f, -0.12f).Paired().On("chest"),
        Battery.At(0, 0.34f, -0.58f).On("chest"),
        (Tube(Pigment.Soot, (0, 0, 0, 0.045f), (0.1f, -0.25f, -0.3f, 0.045f), (0.4f, -0.2f, -0.45f, 0.045f), (0.55f, 0, -0.45f, 0.045f))
            + (Box(0.2f, 0.2f, 0.14f, Pigment.Red) + Box(0.035f, 0.16f, 0.05f, Pigment.Gold).At(0.05f, 0.16f).Paired().Inked(0.5f))
                .Turned(roll: -25).At(0.58f, 0.08f, -0.45f)).On("flex"),
        Arms(Pigment.Iron, Chrome, Copper, Chrome).Glossy(),
        Legs(Pigment.Iron, Chrome, Cyan));

    /// <summary>
    /// The two fades cover separate ranges, one below 0.1 and one above 0.3, so the lamp colour
    /// survives between them. The second filament is enlarged and turned by 180 degrees to mark the
    /// back.
    /// </summary>
    static Shape Head => Group(
        (Ball(0.8f, Lamp).At(0, 0.16f) + Cone(0.36f, 0.34f, Lamp, 0.6f).At(0, -0.68f)).Fading(Pigment.Fire.Lighter(0.25f), 0.1f, -0.8f)
            .Fading(0xfffbd8, 0.3f, 1).Glowing(0.85f).Inked(1).Glossy(),
        Repeat(2, i => Ring(0.34f, 0.07f, Pigment.Brass).Glossy().At(0, -0.64f - i * 0.12f)),
        OnGlass(Spot(0.15f, 0.14f, Pigment.Ink).Below(0).At(0, -0.38f) + Spot(0.1f, 0.055f, Pigment.Fire).At(0.48f, -0.34f).Paired()
            + Filament),
        OnGlass(Filament.Sized(1.3f, 1.3f, 1).At(0, -0.25f)).Turned(yaw: 180));

    static Shape Filament =>
        Stroke(Copper, 0.05f, (-0.3f, 0.16f), (-0.22f, 0.36f), (-0.11f, 0.22f), (0, 0.4f), (0.11f, 0.22f), (0.22f, 0.36f), (0.3f, 0.16f));

    /// <summary>
    /// The foot is at the origin, so when Body rolls the coil it leans out from its base on the
    /// shoulder.
    /// </summary>
    static Shape Coil => Cylinder(0.07f, 0.7f, Copper).At(0, 0.35f) + Ball(0.15f, Chrome).Glossy().At(0, 0.76f)
        + Repeat(3, i => Ring(0.19f - i * 0.025f, 0.055f, Cyan).Glowing(0.8f).Inked(0.7f).At(0, 0.2f + i * 0.17f));

    static Shape Battery => Cylinder(0.3f, 0.62f, Pigment.Gunmetal).Glossy() + Cylinder(0.31f, 0.2f, Copper).Glossy().At(0, 0.23f)
        + Bolt.Sized(0.19f).At(0, -0.08f, -0.31f);

    /// <summary>
    /// The outline spans y -1 to 1, so the factor passed to Sized is half the height: 0.17 gives a
    /// bolt 0.34 tall.
    /// </summary>
    static Shape Bolt =>
        Slab(0.1f, Cyan, (0.3f, 1), (-0.55f, -0.15f), (-0.08f, -0.15f), (-0.3f, -1), (0.58f, 0.25f), (0.1f, 0.25f)).Glowing();

    /// <summary>
    /// The 0.8 radii and 0.16 lift repeat those of the glass ball in Head; change one without the
    /// other and the markings leave the surface.
    /// </summary>
    static Shape OnGlass(Shape drawing) => drawing.Glowing().OnFrontOf(0.8f, 0.8f, 0.8f).At(0, 0.16f);

    /// <summary>
    /// The cable's first point is the origin of this bone, so it hangs from behind the hips with
    /// the plug at its far end.
    /// </summary>
    protected override void AddBones(Humanoid hero) => hero.Dangler("flex", hero.Hips, 0, 0.05f, -0.55f, 16);
}
