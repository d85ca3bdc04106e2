/*
 * Builds a healer whose lantern swings from a crook. Sculpt gives crook and lantern a bone each,
 * and Build chains them, body to crook to lantern, so that moving the crook carries the light
 * along. Build then adds crook movements to the gait's strike and skill poses and loops a healing
 * circle as the skill effect.
 */
using static Holdline.Assets.Motion;
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>A thin monk whose green lantern heals all who walk in its light.</summary>
sealed class Lanterncap : MonsterRecipe
{
    static readonly Colour Robe = 0x2f9c86;
    static readonly Colour Straw = 0xf0c86a;

    protected override Shape Sculpt() => Group(
        Lathe(Robe.Darker(0.2f), (0, -0.75f), (0.66f, -0.75f), (0.48f, 0), (0.3f, 0.65f), (0, 0.7f)).Fading(Robe, -0.7f, 0.2f),
        Ring(0.48f, 0.07f, Pigment.Cream),
        (Box(0.14f, 0.42f, 0.06f, Healing) + Box(0.42f, 0.14f, 0.06f, Healing)).Glowing().Turned(pitch: -14).At(0, -0.38f, 0.6f),
        Faced(0.44f, 0.46f, 0.42f, Stalk, Scowl(0.46f, Healing, 0.9f, 0)).On("head"),
        (Cone(0.95f, 0.8f, Straw).Fading(0xfff0b0, 0, 0.8f) + Cone(0.62f, 0.14f, Robe, 0.46f).At(0, 0.3f))
            .Turned(pitch: -27).At(0, 0.32f, -0.08f).On("head"),
        Capsule(default, new(0.4f, -0.2f, 0.3f), 0.12f, Robe, 0.2f).OnArms(),
        Tube(Pigment.Wood, (0, -1.4f, 0, 0.06f), (0, 0.5f, 0, 0.07f), (0.1f, 1.65f, 0.1f, 0.08f),
            (0.35f, 1.9f, 0.4f, 0.07f), (0.5f, 1.65f, 0.65f, 0.05f))
            .On("crook"),
        Group(
            Cone(0.36f, 0.22f, Pigment.Brass, 0.05f, 6).At(0, -0.25f),
            Ball(0.3f, 0.34f, 0.3f, Healing).Glowing().Inked(1).At(0, -0.52f),
            Cylinder(0.22f, 0.1f, Pigment.Brass, 6).At(0, -0.86f)).On("lantern"),
        Leg(0.3f, 0.12f, Stalk).At(0, 0, 0.2f).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var monk = new Creature(mesh, 1, 0.9f).WithHead(0.98f, 0.08f).WithArms(0.3f, 0.45f).WithLegs(0.24f, 0.3f);
        var crook = monk.Bone("crook", monk.Body, 0.8f, 0.4f, 0.35f);
        // The lantern hangs at (0.5, 1.65, 0.65), the last point of the crook's tube in Sculpt;
        // move one and the other must follow. The halo sits at -0.5, close to the glowing ball at
        // -0.52.
        monk.Dangler("lantern", crook, 0.5f, 1.65f, 0.65f, 14).Add(MonsterTricks.Halo(Healing, 2).Loop().At(0, -0.5f));
        var poses = monk.Poses(Gait.Waddle, 1);
        // The crook hangs from the body and not from an arm, so it needs movements of its own,
        // which run after the gait's.
        return Rig(monk, 3.2f, 1.7f, poses with
        {
            Strike = poses.Strike + (phase => crook.Turn(Hump(phase, 0.35f, 0.8f) * 60)),
            Skill = poses.Skill + (phase => crook.Shift(y: Hold(phase) * 0.6f).Turn(0, 0, Wave(phase, 2) * 14)),
        }, MonsterTricks.HealingCircle(5).Loop(1.5f));
    }
}
