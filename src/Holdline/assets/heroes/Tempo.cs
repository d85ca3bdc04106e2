/*
 * Describes one hero to the HeroRecipe base class, pairing glowing pistols with a body built
 * around the hair, headphones and speaker helpers. Each helper is modelled round its own origin,
 * and Body then turns it, moves it and ties it to the "head" or "chest" bone. No bones are added
 * here, so these parts follow their bone rigidly. The colour fields are shared by weapon and body,
 * so editing one changes both.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The drummer: a magenta mohawk, big headphones and a speaker on her back.</summary>
sealed class Tempo : HeroRecipe
{
    static readonly Colour Magenta = 0xff3fa4;
    static readonly Colour Violet = 0x7b52f0;
    static readonly Colour Neon = 0x45f0e0;
    static readonly Colour Jacket = 0x37325c;

    public override int Id => 40031;

    protected override Arming Arming => Arming.Twin;

    protected override Carry Carry => Carry.Twin;

    protected override Move Enter => Moves.TumbleIn;

    protected override Move Flourish => Moves.Twirl;

    protected override Move Cast => Moves.DrumRoll;

    /// <summary>
    /// The flared mouth ends at z 0.54 + 0.3 = 0.84, so this is 0.06 in front of it, at the pistol
    /// group's 0.22 height.
    /// </summary>
    protected override Vector3 Muzzle => new(0, 0.22f, 0.9f);

    /// <summary>
    /// The neon box is 0.215 wide inside a 0.2 casing, so it shows as a strip on both sides; the
    /// drum's white core is longer than its shell for the same reason.
    /// </summary>
    protected override Shape Weapon => Handle(Jacket) + Group(
        Box(0.2f, 0.24f, 0.7f, Violet, 0.07f).Glossy().At(0, 0, 0.2f),
        Box(0.215f, 0.05f, 0.5f, Neon).Glowing().At(0, 0.03f, 0.22f),
        Cone(0.07f, 0.3f, Pigment.Gold, 0.17f).Levelled().Glossy().At(0, 0, 0.54f) + Bore(0.12f, 0.84f),
        (Cylinder(0.17f, 0.18f, Magenta) + Cylinder(0.14f, 0.2f, Pigment.Snow).Inked(0)).Turned(roll: 90).At(0, -0.22f, 0.34f))
            .At(0, 0.22f);

    /// <summary>
    /// The speaker is modelled facing forward, so a yaw of 180 points its cones away from her back.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Deep.Lighter(0.08f), 0x25d0c8, Jacket, Mouth.Laugh) { Resolve = 0.8f, Lids = 0.14f, Lashes = true }.Shape,
        (Dome(1, Jacket, 96).Turned(pitch: -42).Sized(0.82f, 0.73f, 0.75f) + Mohawk + Headphones).On("head"),
        Face.Lay(Sticker(Pigment.Gold, Star(0.095f)).Glowing().At(-0.48f, -0.33f, 0.012f)).On("head"),
        Torso(Jacket, Violet.Darker(0.2f)),
        Panel(Neon, 0.14f, 0.76f, 0.36f, 0.42f),
        Slab(0.02f, Magenta, Star(0.13f, 4)).Inked(0).At(0, 0.45f, 0.035f).OnTorso(),
        Belt(Magenta, Pigment.Steel),
        Cone(0.06f, 0.17f, Pigment.Steel).Glossy().Inked(0.5f).Turned(roll: -40).At(0.48f, 0.72f).Paired().On("chest"),
        Speaker.Turned(yaw: 180).At(0, 0.3f, -0.66f).On("chest"),
        Arms(Jacket, Face.Deep, Magenta, Face.Deep),
        Legs(Violet.Darker(0.2f), Pigment.Snow, Magenta));

    /// <summary>
    /// Seven locks climb from elevation 44 past the crown to 188. The third, at 92, is longest at
    /// 0.85, and each step away from it loses 0.075. The tint starts at z 0.375 and would be full
    /// at 1, so the longest tip gets 0.76 of it; the clamp keeps the part near the root at its own
    /// colour.
    /// </summary>
    static Shape Mohawk => Repeat(7, i =>
        Tube(Magenta, (0, 0, 0, 0.25f), (0, 0.03f, 0.4f, 0.22f), (0, 0.18f, 0.85f - MathF.Abs(i - 2) * 0.075f, 0.015f)).Sized(0.85f, 1, 1)
            .Painted((at, own) => Colour.Lerp(own, 0xffc46b, Math.Clamp(at.Z * 1.6f - 0.6f, 0, 1))).Inked(0.8f)
            .OnBall(0.64f, 0, 44 + i * 24))
        + Hair.Lock(Magenta, (0, 56), (-14, 16), 0.18f, 0.1f);

    /// <summary>
    /// The tube is half an arch, from ear to crown at x 0, and Paired completes it. The cup is
    /// stacked upwards and then rolled by -90 so that it faces outwards.
    /// </summary>
    static Shape Headphones => Group(
        Tube(Pigment.Snow, (0.86f, 0, 0, 0.07f), (0.76f, 0.48f, 0, 0.07f), (0.4f, 0.76f, 0, 0.07f), (0, 0.82f, 0, 0.07f)),
        Group(Cylinder(0.34f, 0.14f, Jacket), Dome(0.38f, Violet).Sized(1, 0.65f, 1).Glossy().At(0, 0.06f),
            Ring(0.2f, 0.04f, Neon).Glowing().At(0, 0.27f))
            .Turned(roll: -90).At(0.8f, -0.08f)).Paired();

    /// <summary>
    /// The sticks start at y 0.3, inside a box that reaches 0.36, so their lower ends stay hidden.
    /// </summary>
    static Shape Speaker => Box(1.3f, 0.72f, 0.44f, Violet, 0.1f).Glossy()
        + (Hoop(0.23f, 0, Neon).Glowing() + Ball(0.22f, 0.22f, 0.03f, Pigment.Soot).Inked(0) + Ball(0.09f, Magenta).Inked(0))
            .At(0.33f, -0.02f, 0.23f).Paired()
        + Capsule(new(0.5f, 0.3f, 0), new(0.85f, 0.8f, 0.1f), 0.04f, Pigment.Cream, 0.055f).Paired();
}
