/*
 * Builds a ringmaster with a top hat, a tailcoat and rockets out of shapes made in code, and adds
 * a show move of her own. Body tags the hat and the rocket fan with bone names, and AddBones
 * creates bones under those names. TakeTheStage also looks the fan up by name to swell it, so
 * renaming it means changing all three places. Rocket supplies the coloured rockets for both the
 * launcher and the fan.
 */
using static Holdline.Assets.Gunsmith;
using static Holdline.Assets.Motion;
using static Holdline.Assets.Outfit;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The ringmaster: a striped top hat, a tailcoat, and a fan of rockets behind her.</summary>
sealed class Finale : HeroRecipe
{
    static readonly Colour Coat = 0xe0283c;
    static readonly Colour Midnight = 0x3a2f7a;
    static readonly Colour Azure = 0x38a8f5;

    public override int Id => 40036;

    protected override Carry Carry => Carry.Shoulder;

    protected override Move Enter => Moves.WhirlIn;

    protected override Move Flourish => Moves.Bow;

    /// <summary>
    /// The offset of 0.1 and 0.46 is the one applied to the launcher group, which keeps this point
    /// on the launcher's axis.
    /// </summary>
    protected override Vector3 Muzzle => new(0.1f, 0.46f, 1.2f);

    protected override Move Exhibition => TakeTheStage;

    protected override Shape Weapon => Handle(Pigment.Gold) + Group(
        Box(0.54f, 0.54f, 1.15f, Midnight, 0.1f).Glossy().At(0, 0, 0.1f),
        Repeat(2, i => Box(0.6f, 0.6f, 0.1f, Pigment.Gold, 0.04f).Glossy().At(0, 0, i * 1.04f - 0.42f)),
        Slab(0.58f, Pigment.Gold, Star(0.2f)).Inked(0).Turned(yaw: 90).At(0, 0, 0.1f),
        Repeat(4, i => Rocket(i).Sized(0.85f).Levelled().At(0.14f, 0.14f, 0.68f).Turned(roll: i * 90))).At(0.1f, 0.46f);

    /// <summary>
    /// The fan's sticks are 1.1 long and raised by half that, so their lower ends meet at the
    /// bone's origin. Rolls of -62, -31, 0, 31 and 62 degrees then open them from that one point.
    /// </summary>
    protected override Shape Body => Group(
        new Face(Face.Warm, 0xf0b020, Midnight, Mouth.Laugh) { Resolve = 0.3f, Lids = 0.16f, Lashes = true, Winks = true }.Shape,
        (Hair.Scalp(Midnight) + Hair.Fringe(Midnight, 18, 18, 4) + Hair.Nape(Midnight, -50, 0.4f) + Hair.Sides(Midnight, -38, 0.17f))
            .On("head"),
        Face.Lay(Sticker(Coat, (0, 0.07f), (0.05f, 0), (0, -0.09f), (-0.05f, 0)).Glowing().At(-0.36f, -0.28f, 0.014f)).On("head"),
        TopHat.Turned(pitch: -12, roll: 10).On("hat"),
        Torso(Coat, Pigment.Snow),
        Panel(Pigment.Snow, 0.14f, 0.76f, 0.2f, 0.44f),
        Repeat(3, i => Strap(Pigment.Gold, (-0.22f, 0.22f + i * 0.13f), (0.22f, 0.22f + i * 0.13f), 0.04f)
            + Button(Pigment.Gold, 0.24f, 0.22f + i * 0.13f).Paired()),
        Cone(0.1f, 0.2f, Midnight).At(0, -0.2f).Turned(roll: 90).Sized(1, 1, 0.6f).At(0, 0.68f, 0.42f).Paired().On("chest"),
        (Cylinder(0.2f, 0.09f, Pigment.Gold).Glossy()
            + Capsule(default, new(0, -0.13f, 0.02f), 0.035f, Pigment.Gold).Inked(0.4f).At(0, 0, 0.17f).Around(8))
            .Turned(roll: -20).At(0.5f, 0.77f).Paired().On("chest"),
        Skirt(Coat, -0.2f, 150, 0.58f),
        Ball(0.2f, 0.42f, 0.06f, Coat).Fading(Pigment.Gold, -0.28f, -0.36f).Turned(pitch: 22, roll: 14).At(0.22f, -0.22f, -0.56f).Paired()
            .On("hips"),
        Repeat(5, i => (Cylinder(0.025f, 1.1f, Pigment.Wood).At(0, 0.55f) + Rocket(i).Sized(1.15f).At(0, 1.25f))
            .Turned(roll: i * 31 - 62)).Turned(pitch: -26).On("fan"),
        Arms(Coat, Pigment.Snow, Pigment.Gold),
        Legs(Pigment.Snow, Midnight, Pigment.Gold));

    /// <summary>
    /// Each band's top radius uses (i + 1) squared and so equals the next band's bottom radius:
    /// 0.55, 0.555, 0.57, 0.595, 0.63, 0.675. That flares the hat without steps. The brim's warp
    /// lifts it by 0.2 times x squared, about 0.17 at the sides and nothing along the middle.
    /// </summary>
    static Shape TopHat => Group(
        Cylinder(0.92f, 0.07f, Midnight).Warped(at => at with { Y = at.Y + 0.2f * at.X * at.X }),
        Repeat(5, i => Cone(0.55f + i * i * 0.005f, 0.2f, i % 2 == 0 ? Coat : Pigment.Snow, 0.55f + (i + 1) * (i + 1) * 0.005f)
            .At(0, i * 0.2f)),
        Cylinder(0.59f, 0.2f, Pigment.Gold).Glossy().At(0, 0.14f),
        Slab(0.03f, Pigment.Gold, Star(0.42f)).Inked(0).Levelled().At(0, 1.005f),
        Slab(0.06f, Azure, Star(0.2f)).Glossy().At(0, 0.2f, 0.62f));

    /// <summary>
    /// The index must be 0 to 4, as it picks from five colours and anything else throws. The
    /// launcher passes 0 to 3 and the fan 0 to 4.
    /// </summary>
    static Shape Rocket(int index)
    {
        Colour[] colours = [Azure, Pigment.Gold, 0xff5fb0, 0x5fd85a, Pigment.Fire];
        return Cylinder(0.12f, 0.44f, Pigment.Snow) + Cylinder(0.125f, 0.12f, colours[index]).Inked(0)
            + Cone(0.17f, 0.3f, colours[index]).Glossy().At(0, 0.2f);
    }

    /// <summary>Whirls in and takes a bow, while the fan of rockets opens.</summary>
    static void TakeTheStage(Humanoid hero, float phase)
    {
        // The share of the move spent on the entrance; the rest is the bow.
        const float Landed = 0.45f;
        if (phase < Landed)
        {
            // Dividing by Landed stretches the first 45% over the whole of WhirlIn, so a phase of
            // 0.225 plays it at one half.
            Moves.WhirlIn(hero, phase / Landed);
            return;
        }
        // This one value drives the hips, the squint, the fan and the left hand, which keeps them
        // in time with each other.
        var deep = Hump(phase, Landed, 1);
        hero.Brace(0.45f);
        hero.Hips.Turn(26 * deep);
        hero.Squint(deep);
        // The ! only quiets the compiler: with no node called "fan", this would throw on a null.
        hero.Model.Find("fan")!.Swell(0.3f * deep);
        // The with expression copies the rest pose and replaces Left alone, so the shared pose is
        // not altered and the other parts stay at rest.
        hero.Take(hero.Carry.Rest with { Left = hero.Carry.Rest.Left.Towards(new(-1.1f, 0.9f, 0.1f, -60), deep) }, phase, 3);
    }

    protected override void AddBones(Humanoid hero)
    {
        hero.Dangler("hat", hero.Head, -0.06f, 0.52f, -0.06f, 2);
        hero.Dangler("fan", hero.Chest, 0, 0.15f, -0.48f, 2.5f);
    }
}
