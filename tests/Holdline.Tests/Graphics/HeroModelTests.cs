/*
 * Checks for each hero in the table that its portraits exist and that its model, armed and posed
 * in its attack, points the weapon forwards.
 */
namespace Holdline.Tests;

public sealed class HeroModelTests
{
    [Fact]
    public void Every_hero_has_its_portraits_and_aims_its_weapon_ahead()
    {
        using var world = new World(new WorldOptions());
        var tables = ConfigDataManager.Instance;
        Assert.All(tables.getAllWarriorConfigData(), row =>
        {
            var id = row.warriorID;
            string[] portraits =
            [
                ToolsMgr.getWarriorHeadName(id), ToolsMgr.getWarriorIconName(id),
                ToolsMgr.getWarriorCardIconName(id), ToolsMgr.getWarriorMazeIconName(id),
            ];
            Assert.All(portraits, name => Assert.NotNull(Art.Current.Find($"Npc/{name}")));

            var weapon = tables.getEquipConfigData(row.defaultWeaponID)!;
            var model = ResourceMgr.Instance.GetResourceInstantiate(row.warriorModelName, world.Scene, ResouceType.Warrior)!;
            // The weapon is bound before the search below because the muzzles counted there depend
            // on it: one, or two with an off-hand weapon.
            model.Get<PlayerBehaviour>()!.bindWeapon(weapon);
            var animator = model.Get<Animator>()!;
            animator.Play("attack");
            // Puts the attack pose on the nodes at once, with no step of the world.
            animator.Pose();
            var muzzles = model.AllBelow<Node>().FindAll(node => node.Name == "ShootPoint");
            Assert.Equal(weapon.offHandleWeaponName == "" ? 1 : 2, muzzles.Count);
            // Forward is almost along Z, and the muzzle sits in front of the hero between 0.8 and
            // 2.4 units up.
            Assert.All(muzzles, muzzle => Assert.True(muzzle is { Forward.Z: > 0.9f, Position: { Y: > 0.8f and < 2.4f, Z: > 0 } }));
        });
    }
}
