namespace Holdline.Assets;

/// <summary>The bullets, skill objects and effects of one hero.</summary>
abstract class Arsenal : IRecipeBook
{
    TemplateLibrary library = null!;

    public void Register(TemplateLibrary library)
    {
        this.library = library;
        Stock();
    }

    protected abstract void Stock();

    /// <summary>The share of a stretch of time that has passed at a moment.</summary>
    protected static float Between(float from, float to, float seconds) => Math.Clamp((seconds - from) / (to - from), 0, 1);

    /// <summary>The same bursts several times over.</summary>
    protected static Effect Repeated(Effect effect, int times, float secondsApart) =>
        Enumerable.Range(1, times - 1).Aggregate(effect, (all, round) => all + effect.Delayed(round * secondsApart));

    protected void Add(ResouceType kind, string name, Func<Node> recipe) => library.Add(ResourceMgr.TemplatePath(name, kind), recipe);

    protected void Skill(string name, Func<Node> recipe) => Add(ResouceType.Skill, name, recipe);

    /// <typeparam name="TMover">How the bullet flies.</typeparam>
    /// <param name="body">The bullet itself, flying along +z.</param>
    protected void Bullet<TMover>(string name, Func<Node> body, Effect? muzzle, Func<Node> hit, Effect? charge = null)
        where TMover : BulletBase, new()
    {
        Func<Node>? flash = muzzle == null ? null : muzzle.Once;
        Func<Node>? gather = charge == null ? null : () => charge.Loop();
        Add(ResouceType.Bullet, name, () => body().With(new TMover { mMuzzlePrafeb = flash, mHitPrafeb = hit, mPreparePrafeb = gather }));
    }

    /// <summary>A plain streak of light.</summary>
    protected void Tracer(string name, Colour colour, float size = 1) =>
        Bullet<BulletDirect>(name, () => Fx.Tracer(colour, 0.3f * size, 0.08f), Fx.Muzzle(colour, size),
            Fx.Impact(colour, 1.3f * size).Once);
}
