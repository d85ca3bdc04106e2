/*
 * Sets up a game at mission 1 with the heroes' normal fire held, and gives battle tests their
 * shared helpers. A test calls Start first, because Fight is null until then and Hero and Dummy
 * both go through it. The test then places monsters, acts and moves time on by hand through Game.
 * xUnit builds a new instance for each test case and disposes it afterwards.
 */
namespace Holdline.Tests;

/// <summary>A game in which heroes hold their normal fire unless a test lets them shoot.</summary>
public abstract class BattleTest : IDisposable
{
    protected const int Rook = 40001;
    protected const int Capling = 1000;
    protected const float Plenty = 1e6f;

    protected TestGame Game { get; } = TestGame.AtMission(1, new TestOptions { Adjust = setting => setting.bNormalShoot = false });

    protected Skirmish Fight { get; private set; } = null!;

    protected static FightingSceneBehaviour Battle => Skirmish.Battle;

    protected PlayerBehaviour Hero => Fight.Hero;

    protected float LineLoss => Game.Data.mMaxFailLineHp - Battle.FailLineHp;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static double Loss(MonsterBehaviour monster) => monster.mMaxHp - monster.mHp;

    /// <summary>
    /// Armour absorbs damage before HP does, so the blow is the sum of both.
    /// </summary>
    protected static void Kill(MonsterBehaviour monster) =>
        monster.beHint(monster.mHp + monster.mArmor, eDamageValueType.Normal, eBeHitAniType.Null);

    protected static void OpenFire() => SceneMgr.GameSetting.bNormalShoot = true;

    protected void Start(params int[] heroes) => Fight = new Skirmish(Game, 1, heroes);

    /// <summary>A capling that stands still, with plenty of HP, whose nature neither helps nor hinders the first hero.</summary>
    protected MonsterBehaviour Dummy(float x = 0, float z = -2, double armour = 0, Action<MonsterBaseConfigData>? change = null)
    {
        // The change runs last, so a test can override the standstill or the nature set here.
        var monster = Fight.Release(Capling, x, z, row =>
        {
            (row.Speed, row.DieBoomProp, row.monsterNature) = (0, 0, Hero.mWarriorConfig.warriorNature);
            change?.Invoke(row);
        });
        monster.mHp = monster.mMaxHp = Plenty;
        monster.mArmor = monster.mMaxArmor = armour;
        Game.Step();
        return monster;
    }

    protected double Credited(int hero) => Game.Data.mDicWarriorDamage.GetValueOrDefault(hero);
}
