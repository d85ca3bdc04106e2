/*
 * Gives a simple walker its mesh and rig: Sculpt leaves the face on the body and hangs only the
 * cap on the head bone, so the two can move apart, and Build takes the waddle gait's poses
 * unchanged.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The commonest zuvada: a purple cap, a scowl and two stubby legs.</summary>
sealed class Capling : MonsterRecipe
{
    protected override Shape Sculpt() => Group(
        Faced(0.62f, 0.66f, 0.56f, Stalk, Scowl(0.62f, Pigment.Spore)),
        Cap(0.98f, 0.8f, 0x9b4fe0, Pigment.Spore).Turned(pitch: -24).On("head"),
        Arm(0.42f, 0.11f, Stalk).OnArms(),
        Leg(0.5f, 0.15f, Stalk.Darker(0.25f)).OnLegs()).On("body");

    protected override Node Build(Mesh mesh)
    {
        var capling = new Creature(mesh, bodyHeight: 0.95f, shadowRadius: 0.95f).WithHead(0.56f, -0.1f)
            .WithArms(0.55f, -0.05f).WithLegs(0.3f, 0.5f);
        return Rig(capling, height: 2.3f, width: 1.8f, capling.Poses(Gait.Waddle, 0.7f));
    }
}
