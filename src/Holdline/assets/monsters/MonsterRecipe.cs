namespace Holdline.Assets;

/// <summary>One kind of zuvada, registered under its class's name: a mesh that all its copies share, and how a copy moves.</summary>
abstract partial class MonsterRecipe : IRecipeBook
{
    public void Register(TemplateLibrary library)
    {
        var mesh = new Mesh(Sculpt);
        library.Add($"Prefab/Monster/monster_{GetType().Name.ToLowerInvariant()}", () => Build(mesh));
    }

    /// <summary>Every piece of the body, each on its bone.</summary>
    protected abstract Shape Sculpt();

    protected abstract Node Build(Mesh mesh);

    protected static Node Rig(Creature creature, float height, float width, MonsterPoses poses, Node? skillEffect = null) =>
        MonsterRig.Assemble(creature.Model, creature.Bones, height, width, poses, skillEffect);
}
