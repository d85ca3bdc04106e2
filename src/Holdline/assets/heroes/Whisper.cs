/*
 * Supplies one hero's moves, muzzle point, weapon and body as overrides of HeroRecipe. Body
 * assembles the figure, taking Veil, FoxMask and Ear from the helpers below it, and hangs parts on
 * bones by name. AddBones creates the scarf, tail and ear bones, so its names have to match those
 * in Body. The class stores only its colours: a shape is built anew whenever its property is read.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Markings;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The ninja: a black hood with a fox's ears, a long crimson scarf and throwing stars.</summary>
sealed class Whisper : HeroRecipe
{
    static readonly Colour Night = 0x3b3563;
    static readonly Colour Crimson = 0xdc2450;
    static readonly Colour Silver = 0xe6e4ff;

    public override int Id => 40035;

    protected override Arming Arming => Arming.BuiltIn;

    protected override Carry Carry => Carry.Thrown;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.Backflip;

    protected override Move Cast => Moves.Kneel;

    protected override Vector3 Muzzle => new(0, 0.2f, 0.45f);

    /// <summary>
    /// Steps apply in the order written, so the final pitch swings the offset too: the star's
    /// centre goes from (0.02, 0.36, 0.1) to about (0.02, 0.28, 0.24).
    /// </summary>
    protected override Shape Weapon =>
        (Slab(0.06f, Pigment.Steel, Star(0.48f, 4, 0.34f)).Glossy() + Barrel(0.08f, -0.05f, 0.05f, Crimson).Inked(0.4f)).Turned(roll: 20)
            .At(0.02f, 0.36f, 0.1f).Turned(pitch: 25);

    /// <summary>
    /// The second strap starts on the line of the first, which at height 0.45 has x = -0.12 + 0.38
    /// * 0.25 / 0.56 = 0.05; move one alone and the join opens. Both streamers share a bone, so
    /// they swing together.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Fair, 0xf0386a, Silver.Darker(0.3f), Mouth.None) { Resolve = 0.9f, Lids = 0.26f, Lashes = true, Nose = 0.02f }.Shape,
        (Hair.Fringe(Silver, -16, 14) + Hair.Hood(Night, Night.Lighter(0.15f), 0.07f) + Veil).On("head"),
        (Box(0.5f, 0.2f, 0.06f, Pigment.Steel, 0.03f).Glossy() + Slab(0.02f, Crimson, Star(0.08f, 4)).Inked(0).At(0, 0, 0.035f))
            .Turned(pitch: -24).At(0, 0.68f, 0.55f).On("head"),
        FoxMask.Turned(roll: 12).OnBall(0.84f, 180, 16).On("head"),
        Both(Ear.Turned(roll: -22), "ear"),
        Torso(Night, Night),
        Strap(Silver, (-0.12f, 0.2f), (0.26f, 0.76f), 0.06f) + Strap(Silver, (0.05f, 0.45f), (-0.26f, 0.76f), 0.06f),
        Band(Crimson, 0.02f, 0.2f).On("chest"),
        Collar(Crimson, 0.15f),
        (Streamer(Crimson, 1.5f, 0.38f, -0.1f).Turned(yaw: 52) + Streamer(Crimson, 1.25f, 0.34f, 0.3f).Turned(yaw: 74)).On("scarf"),
        Tube(Night, (0, 0, 0, 0.1f), (0.2f, -0.08f, -0.36f, 0.25f), (0.55f, 0.16f, -0.56f, 0.28f), (0.7f, 0.52f, -0.56f, 0.16f),
            (0.64f, 0.78f, -0.5f, 0.02f))
            .Fading(Silver, 0.22f, 0.4f).On("tail"),
        Arms(Night, Face.Fair, Crimson, Silver),
        Legs(Night, Pigment.Soot, Silver));

    static Shape Veil => Dome(1, Night.Lighter(0.1f), 68).Turned(pitch: 180).Sized(0.85f, 0.76f, 0.79f).Inked(0.6f)
        + Face.Lay(Repeat(2,
            i => Stroke(Crimson, 0.04f, (0, 0), (0.1f, 0.012f), (0.2f, 0.04f)).At(0.2f, -0.39f - i * 0.075f, 0.1f + i * 0.012f)).Paired());

    /// <summary>
    /// OnFrontOf must be given the ball's own radii, since it works out the surface from them: at
    /// (0.29, 0.08) that is 0.16 * sqrt(0.48), about 0.11, plus 0.014 of clearance.
    /// </summary>
    static Shape FoxMask => Group(
        Ball(0.42f, 0.38f, 0.16f, Pigment.Snow),
        Cone(0.15f, 0.3f, Pigment.Snow).Sized(1, 1, 0.4f).At(0, 0.3f).Turned(roll: -34).Paired(),
        Ball(0.06f, Pigment.Ink).Inked(0).At(0, -0.17f, 0.14f),
        (Stroke(Pigment.Ink, 0.06f, (0.08f, 0), (0.18f, 0.07f), (0.29f, 0.08f))
            + Stroke(Crimson, 0.06f, (0.17f, -0.14f), (0.25f, -0.1f), (0.33f, -0.1f))
            + Stroke(Crimson, 0.07f, (0, 0.12f), (0.02f, 0.2f), (0, 0.3f))).Paired().OnFrontOf(0.42f, 0.38f, 0.16f));

    /// <summary>
    /// The crimson inner ear shows because it is pushed forwards: it reaches about 0.11 + 0.17 *
    /// 0.4 = 0.18, past the outer ear's 0.3 * 0.5 = 0.15.
    /// </summary>
    static Shape Ear => Bulb(Night, (0.3f, -0.1f), (0.29f, 0.16f), (0.16f, 0.5f), (0, 0.74f)).Sized(1, 1, 0.5f).Fading(Silver, 0.5f, 0.75f)
        + Bulb(Crimson, (0, 0), (0.17f, 0.12f), (0.09f, 0.38f), (0, 0.54f)).Sized(1, 1, 0.4f).Inked(0).At(0, 0, 0.11f);

    protected override void AddBones(Humanoid hero)
    {
        hero.Dangler("scarf", hero.Chest, -0.15f, 0.8f, -0.36f, 13);
        hero.Dangler("tail", hero.Hips, 0, 0.05f, -0.35f, 12);
        hero.Dangler("earL", hero.Head, -0.5f, 0.68f, 0, 4);
        hero.Dangler("earR", hero.Head, 0.5f, 0.68f, 0, 4);
    }
}
