namespace Holdline.Workshop;

/// <summary>Five heroes who use their skills in turn, against a crowd that does not die and cannot break the line.</summary>
sealed class Siege
{
    const int Mission = 27;
    const int FramesBetweenSkills = 50;

    static readonly int[] Heroes = [40001, 40013, 40022, 40031, 40035];
    static readonly int[] Kinds = [1000, 2000, 3000, 1000, 6000, 11000, 12000, 17000];

    readonly TestGame game;
    readonly int monsters;
    readonly Vector2[] cards;
    readonly HashSet<PlayerBehaviour> casters = [];
    readonly float lineHp;
    int frame;

    public Siege(TestGame game, int monsters)
    {
        (this.game, this.monsters) = (game, monsters);
        var skirmish = new Skirmish(game, Mission, Heroes);
        for (var i = 0; i < monsters; i++)
        {
            var monster = skirmish.Release(Kinds[i % Kinds.Length], 4.5f * MathF.Sin(i * 2.4f), -10 + 28f * i / monsters);
            monster.mHp = monster.mMaxHp = 1e5 * skirmish.Hero.mAttackValue;
        }
        lineHp = Skirmish.Battle.FailLineHp = 1e9f;
        game.Wait(1);
        cards = [.. Heroes.Select((_, card) => game.FindAll($"Skill{card}")[0].Bounds.Centre)];
    }

    /// <summary>Long enough for every hero to have had a turn.</summary>
    public static int Frames => Heroes.Length * FramesBetweenSkills;

    public void Step()
    {
        Skirmish.Battle.FailLineHp = lineHp;
        if (frame % FramesBetweenSkills == 0)
        {
            game.Data.ClearSkillID();
            game.TapAt(cards[frame / FramesBetweenSkills % cards.Length]);
        }
        else
        {
            game.Step();
        }
        frame++;
        foreach (var hero in Skirmish.Battle.mListTempWarrior)
        {
            if (hero.IsUsingSkill)
                casters.Add(hero);
        }
    }

    /// <summary>Goes home.</summary>
    /// <exception cref="PlayException">The load was not the one that the figures speak of.</exception>
    public void Lift()
    {
        var alive = Skirmish.Battle.LiveMonsters().Count;
        if (alive < monsters || casters.Count < Heroes.Length || game.Top is not FormFighting)
            throw new PlayException($"The siege ended on {game.Top}, with {alive} of {monsters} monsters and {casters.Count} skills used.");
        Skirmish.Leave(game);
        game.Wait(2);
    }
}
