/*
 * Builds projectile shapes from simple solids, upright round the y axis. The rocket and arrow are
 * then pitched by 90 degrees to lie along z, while the flask and dynamite stay upright.
 */
using static Holdline.Engine.Shapes;

namespace Holdline.Assets;

/// <summary>Shapes that several heroes fire. Each points along +z.</summary>
static class Ammunition
{
    /// <summary>
    /// Profile points are radius and height: the nose starts at height 0.3, where the body ends,
    /// and its flat base closes the body's open end. The turn comes last so that it tips the fins
    /// too.
    /// </summary>
    public static Shape Rocket(Colour body, Colour nose) => Group(
        Lathe(body, (0, -0.5f), (0.2f, -0.5f), (0.26f, -0.2f), (0.26f, 0.3f)).Glossy(),
        Lathe(nose, (0, 0.3f), (0.33f, 0.3f), (0.2f, 0.6f), (0, 0.85f)).Glossy(),
        Fins(nose).At(0, -0.55f)).Turned(pitch: 90);

    /// <summary>Four fins round the upright axis.</summary>
    public static Shape Fins(Colour colour) => Slab(0.07f, colour, (0.15f, 0), (0.55f, -0.2f), (0.5f, 0.2f), (0.15f, 0.5f)).Around(4);

    public static Shape Arrow(Colour shaft, Colour head, Colour feathers) => Group(
        Capsule(new(0, -1.5f, 0), default, 0.06f, shaft),
        Lathe(head, 4, (0, -0.1f), (0.22f, 0), (0, 0.55f)).Glossy(),
        Slab(0.04f, feathers, (0, -1.5f), (0.26f, -1.7f), (0.26f, -1.25f), (0, -1)).Around(4)).Turned(pitch: 90);

    public static Shape Flask(Colour brew) => Group(
        Ball(0.42f, brew).Glossy().Fading(brew.Lighter(0.6f), 0, 0.4f),
        Capsule(new(0, 0.3f, 0), new(0, 0.7f, 0), 0.15f, Pigment.Frost).Glossy(),
        Capsule(new(0, 0.75f, 0), new(0, 0.85f, 0), 0.17f, Pigment.Wood));

    /// <summary>
    /// The glowing spark sits at the fuse's tip, so the two must move together.
    /// </summary>
    public static Shape Dynamite => Group(
        Lathe(Pigment.Red, (0, -0.55f), (0.2f, -0.55f), (0.2f, 0.55f), (0, 0.55f)).Glossy(0.4f),
        Ring(0.2f, 0.05f, Pigment.Cream),
        Tube(Pigment.Cream, (0, 0.5f, 0, 0.04f), (0.05f, 0.75f, 0, 0.04f), (0.2f, 0.85f, 0, 0.03f)),
        Ball(0.13f, Pigment.Flash).Glowing().At(0.22f, 0.87f));
}
