namespace Holdline.Assets;

/// <summary>
/// One hero: how it looks, what it carries and how it shows off. A class <c>Rook</c> registers the model "hero_rook" and,
/// unless the weapon is built in, the gun "gun_rook".
/// </summary>
public abstract class HeroRecipe : IRecipeBook
{
    readonly Mesh body;
    readonly Mesh weapon;

    protected HeroRecipe()
    {
        body = new Mesh(() => Arming == Arming.BuiltIn ? Body + Weapon.On("handR") : Body);
        weapon = new Mesh(() => Weapon);
    }

    public abstract int Id { get; }

    protected abstract Shape Body { get; }

    /// <summary>With its grip at the origin, pointing along +z.</summary>
    protected abstract Shape Weapon { get; }

    /// <summary>Where on the weapon its shots leave.</summary>
    protected abstract Vector3 Muzzle { get; }

    protected abstract Carry Carry { get; }

    protected virtual Arming Arming => Arming.Single;

    protected virtual float Girth => 1;

    protected abstract Move Enter { get; }

    protected abstract Move Flourish { get; }

    protected virtual Move? Cast => null;

    protected virtual Move? Exhibition => null;

    public void Register(TemplateLibrary library)
    {
        var name = GetType().Name.ToLowerInvariant();
        library.Add($"Prefab/Warrior/hero_{name}", BuildHero);
        if (Arming != Arming.BuiltIn)
            library.Add($"Prefab/Guns/gun_{name}", () => weapon.Show().With(MuzzlePoint("ShootPoint")));
    }

    /// <summary>Adds the bones that only this hero has.</summary>
    protected virtual void AddBones(Humanoid hero) { }

    Node BuildHero()
    {
        var hero = new Humanoid(body, Carry, Girth);
        AddBones(hero);
        AddSockets(hero);
        var poses = new HeroPoses
        {
            Idle = Of(Moves.Idle),
            Run = Of(Moves.Run),
            Attack = Of(Moves.Attack),
            Enter = Of(Enter),
            Flourish = Of(Flourish),
            Cast = Cast is { } cast ? Of(cast) : null,
            Exhibition = Exhibition is { } exhibition ? Of(exhibition) : null,
        };
        return HeroRig.Assemble(Id, hero.Model, hero.Bones, poses);

        Action<float> Of(Move move) => phase => move(hero, phase);
    }

    void AddSockets(Humanoid hero)
    {
        hero.RightHand.Add(MuzzlePoint("SkillPoint"));
        hero.RightHand.Add(Arming switch
        {
            Arming.Single => new Node("GZD_qiang"),
            Arming.Twin => new Node("GZD_qiang002"),
            _ => MuzzlePoint("ShootPoint"),
        });
        if (Arming == Arming.Twin)
            hero.LeftHand.Add(new Node("GZD_qiang001"));
    }

    Node MuzzlePoint(string name) => new(name) { LocalPosition = Muzzle };
}

public enum Arming
{
    Single,
    Twin,
    BuiltIn,
}
