/*
 * Registers one effect per status under a key made from the enum member's name. Register composes
 * most marks from two helpers, Rising for motes in the air and Underfoot for flat patches on the
 * ground, while Vertigo sets up its own Emitter. The local Add then stores a factory that loops
 * the finished effect.
 */
namespace Holdline.Assets;

/// <summary>
/// What clings to a monster while a status lasts, sized for one that is 2.5 tall. A whole horde may wear them, so they are sparse.
/// </summary>
sealed class StatusMarks : IRecipeBook
{
    static readonly Colour Void = 0xb06bff;

    public void Register(TemplateLibrary library)
    {
        Add(eMonsterStatus.Vertigo, new Emitter(Mote.Star, Pigment.Gold)
        {
            Rate = 4,
            Life = 1,
            Angle = 90,
            Radius = 1.15f,
            Orbit = 300,
            Offset = new(0, 2.3f, 0),
            Size = 0.9f,
            FadeIn = 0.15f,
            FadeOut = 0.15f,
        });
        Add(eMonsterStatus.SpeedUp, Rising(Mote.Chevron, Pigment.Gold, 3, 1));
        Add(eMonsterStatus.SpeedDown, Underfoot(Mote.Splat, new(0.75f, 0.15f, 0.4f, 0.8f), spin: 0));
        Add(eMonsterStatus.InBlackHole, Underfoot(Mote.Swirl, Void, spin: 400));
        Add(eMonsterStatus.ContinuousDamage1, Rising(Mote.Bubble, 0x8aff3c, 5, 1.2f)
            + Underfoot(Mote.Splat, new(0.4f, 0.85f, 0.15f, 0.8f), spin: 0));
        Add(eMonsterStatus.ContinuousDamage2, Rising(Mote.Flame, Pigment.Gold, 8, 1.5f)
            .With(flame => flame with { EndColour = Pigment.Ember }));
        Add(eMonsterStatus.ContinuousDamage3, Rising(Mote.Twinkle, Void.Lighter(0.5f), 6, 1.3f));
        Add(eMonsterStatus.ContinuousDamage4, Rising(Mote.Snowflake, Colour.White, 5, 1.1f));

        // The key keeps the enum's casing, unlike the lower-case monster keys: SpeedUp gives
        // Prefab/Monster/status_SpeedUp, so renaming a member changes its key.
        void Add(eMonsterStatus status, Effect effect) => library.Add($"Prefab/Monster/status_{status}", () => effect.Loop());
    }

    /// <summary>Set forward, or the body would hide most of them.</summary>
    static Effect Rising(Mote mote, Colour colour, float rate, float size) => Fx.Aura(mote, colour, 0.85f, rate, size).At(0, 0.7f, 0.5f);

    /// <summary>
    /// The random Roll keeps overlapping patches from lining up. A spin of 0 lets a splat lie
    /// still, while the black hole passes 400.
    /// </summary>
    static Effect Underfoot(Mote mote, Colour colour, float spin) => new Emitter(mote, colour)
    {
        Rate = 1.5f,
        Life = 1.4f,
        Size = 3,
        Facing = MoteFacing.Ground,
        Roll = (0, 360),
        Spin = spin,
        FadeIn = 0.15f,
    };
}
