/*
 * Makes the capling prefab from one mesh whose pieces are tagged with the bones that move them.
 * Build gives that mesh to a Creature, sets the joints for head, arms and legs, and passes the
 * model, bones and waddling poses to MonsterRig.
 */
using static Holdline.Assets.Markings;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The commonest zuvada: a purple cap, a scowl and two stubby legs.</summary>
sealed class Capling : IRecipeBook
{
    static readonly Colour Cap = 0x9b4fe0;
    static readonly Colour Stalk = 0xf1e4c0;

    /// <summary>
    /// The face is wrapped on the same three radii as the ball, so change them together. Limbs
    /// start at the origin because that is their joint, and Build's offsets put them in place.
    /// </summary>
    static readonly Mesh Body = new(() => Group(
        Ball(0.62f, 0.66f, 0.56f, Stalk).On("body"),
        (Glare(0.5f, 0.15f, Pigment.Spore).At(0, 0.12f) + Snarl(0.44f).At(0, -0.28f)).OnFrontOf(0.62f, 0.66f, 0.56f).On("body"),
        CapShape().Turned(pitch: -20).On("head"),
        Capsule(default, new(0.2f, -0.3f, 0.12f), 0.11f, Stalk, 0.15f).OnArms(),
        Capsule(default, new(0, -0.3f, 0.08f), 0.15f, Stalk.Darker(0.25f), 0.21f).OnLegs()));

    public void Register(TemplateLibrary library) => library.Add("Prefab/Monster/monster_capling", Build);

    static Node Build()
    {
        var capling = new Creature(Body, bodyHeight: 0.95f, shadowRadius: 0.95f).WithHead(0.52f, -0.08f).WithArms(0.55f, -0.05f).WithLegs(0.3f, 0.5f);
        return MonsterRig.Assemble(capling.Model, capling.Bones, height: 2.3f, width: 1.8f, capling.Poses(Gait.Waddle, 0.7f));
    }

    static Shape CapShape()
    {
        (float Round, float Up, float Size)[] spots = [(-25, 32, 0.2f), (38, 24, 0.15f), (20, 68, 0.22f), (-85, 35, 0.17f), (105, 38, 0.2f), (190, 40, 0.2f)];
        // Spots and dome are scaled separately by the same factors, which must stay equal or the
        // spots sink in or float.
        return Group(spots.Select(spot => Spot(spot.Size, spot.Size, Pigment.Spore).Glowing().OnBall(1.01f, spot.Round, spot.Up)))
            .Sized(1.02f, 0.8f, 1.02f) + Dome(1, Cap.Darker(0.15f), 100).Sized(1.02f, 0.8f, 1.02f).Fading(Cap.Lighter(0.15f), 0, 0.8f).Glossy(0.5f);
    }
}
