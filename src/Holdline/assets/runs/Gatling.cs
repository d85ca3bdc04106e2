/*
 * Builds the gun as a small tree of nodes and wires up its firing. The slide carries the barrels,
 * while the shield and the shoot point hang from the gun itself and stay put when the slide kicks
 * back. An animator with two looping states switches on the "doAttack" flag. The attack clip poses
 * slide and barrels through Recoil and calls Shoot once early in each pass, which notifies the
 * weapon and throws out a casing.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>The mounted gun of the shooting run. It points along +z from its pivot, and kicks back at each shot.</summary>
static class Gatling
{
    const int BarrelCount = 6;
    /// <summary>
    /// The shot falls at 0.05 of the clip, about 0.03 seconds in at plain speed, so it nearly
    /// coincides with the start of the kick.
    /// </summary>
    const float ShotPhase = 0.05f;

    /// <summary>One shot at the animation's plain speed; a held trigger plays it faster.</summary>
    const float ShotSeconds = 0.55f;

    static readonly Colour Green = 0x3fa84a;

    static readonly Mesh Breech = new(() => Group(
        Box(0.95f, 0.8f, 1.5f, Green, 0.2f).Glossy().At(0, 0, -0.1f),
        Box(0.55f, 0.14f, 0.9f, Pigment.Gunmetal, 0.06f).At(0, 0.43f, -0.2f),
        Slab(0.06f, Pigment.Gold, Star(0.22f)).Inked(0.4f).Turned(pitch: 90).At(0, 0.51f, -0.25f),
        (Cylinder(0.44f, 0.5f, Pigment.Brass, 12).Glossy() + Cylinder(0.2f, 0.58f, Pigment.Gunmetal, 8)).Turned(roll: 90).At(0.74f, -0.05f),
        Repeat(7, i => Capsule(new(0, 0, -0.2f), new(0, 0, 0.24f), 0.085f, Pigment.Gold, 0.05f).Glossy().Inked(0.6f)
            .At(0, 0.75f).Turned(roll: 13 * i + 5).At(-0.48f, -0.55f)),
        (Capsule(new(0, 0, 0.3f), default, 0.06f, Pigment.Iron) + Capsule(new(0, -0.22f, 0), new(0, 0.22f, 0), 0.11f, Pigment.Red).Glossy())
            .At(0.34f, 0, -1.1f).Paired()));

    static readonly Mesh Shield = new(() => Group(
        Slab(0.1f, Green, (0.42f, -0.55f), (1.4f, -0.45f), (1.4f, 0.1f), (1.15f, 0.42f), (0.42f, 0.42f))
            .Fading(Green.Lighter(0.25f), -0.3f, 0.7f),
        Repeat(3, i => Ball(0.055f, Pigment.Steel).Inked(0.4f).At(0.57f + 0.27f * i, 0.27f, -0.06f)))
        .Turned(yaw: 14).At(0, 0, 0.75f).Paired());

    /// <summary>
    /// Modelled upright from 0 to 3.2 and then pitched to point along +z. Build sets the barrels
    /// 0.6 forward, so they end at 3.8, and the shoot point at 3.9 lies just past the muzzles.
    /// </summary>
    static readonly Mesh Barrels = new(() => Group(
        Cylinder(0.1f, 3.2f, Pigment.Steel, 8).Glossy().Inked(0.6f).At(0.25f, 1.6f).Around(BarrelCount),
        Cylinder(0.42f, 0.5f, Pigment.Gunmetal, 12).Glossy().At(0, 0.2f),
        Repeat(2, i => Cylinder(0.39f, 0.18f, i == 0 ? Pigment.Brass : Pigment.Red, 12).Glossy().At(0, 1.7f + 1.2f * i)))
            .Turned(pitch: 90));

    static readonly Effect Casing = Fx.Debris(Mote.Square, Pigment.Gold, 0.5f, 1, 0.14f)
        .With(casing => casing with { Direction = Vector3.Normalize(new(1, 1.4f, 0)), Angle = (0, 20), Stretch = 2 });

    public static Node Build()
    {
        var barrels = Barrels.Show("Barrels").At(0, 0, 0.6f);
        var slide = Breech.Show("Slide").With(barrels);
        var gun = new Node("Gun").With(slide, Shield.Show("Shield"), new Node("ShootPoint").At(0, 0, 3.9f));
        var animator = gun.Attach(new Animator([slide, barrels]));
        var weapon = gun.Attach(new EquipBehaviour { mAnimator = animator });

        var idle = animator.Add("idle", new Clip(1), loops: true);
        var attack = animator.Add("attack", new Clip(ShotSeconds, Recoil).At(ShotPhase, Shoot), loops: true);
        idle.To(attack, a => a.Is("doAttack"), fade: 0);
        // A held trigger keeps the attack looping; the way back to idle opens only when the flag
        // is down.
        attack.Then(idle, a => !a.Is("doAttack"), fade: 0);
        return gun;

        void Recoil(float phase)
        {
            // The kick is at its full 0.3 when the clip starts and eases out with the square:
            // 0.075 at half phase, 0 at the end. The next shot can then start from rest.
            slide.LocalPosition = new(0, 0, -0.3f * (1 - phase) * (1 - phase));
            // Each shot turns the barrels 60 degrees, exactly one barrel's place. As the barrels
            // are evenly spaced, the jump back to 0 on looping cannot be seen.
            barrels.LocalAngles = new(0, 0, phase * 360 / BarrelCount);
        }

        void Shoot()
        {
            weapon.onShoot();
            gun.Add(Casing.Once().At(0.5f, 0.4f)).UntilPlayed();
        }
    }
}
