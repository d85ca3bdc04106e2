namespace Holdline.Workshop.Tables;

/// <summary>The waves of one battle: caplings, a few featured tricksters, and perhaps a leader at the end.</summary>
/// <param name="Leader">A boss, or a plain kind that comes as an elite.</param>
sealed record Encounter(int MissionId, int Progress, Zuvada? Leader = null)
{
    const int SpawnAreas = 3;
    const double FeaturedShare = 0.55;

    int Level => Curves.MonsterLevel(Progress);

    /// <summary>A newcomer has the battle nearly to itself, so that its trick is seen.</summary>
    public List<Zuvada> Featured
    {
        get
        {
            var known = Campaign.Tricksters(Progress);
            if (known.Count == 0)
                return [];
            // A shuffle that depends on the mission alone, so that tuning a curve never changes who turns up.
            var mixed = known.OrderBy(kind => (kind.Id + 7L * MissionId) * (kind.Id + MissionId) % 101).Take(3);
            var isDebut = MissionId == Progress && Campaign.Debuts.GetValueOrDefault(Progress) == known[^1];
            return [.. (isDebut ? mixed.Take(1).Prepend(known[^1]) : mixed).Distinct()];
        }
    }

    /// <summary>The mission's row, with all that the battle decides filled in, followed by the rows of its waves.</summary>
    public IEnumerable<object> Rows(MissionConfigData mission)
    {
        var waves = Enumerable.Range(0, Curves.Waves(Progress)).Select(Wave).ToList();
        if (Leader != null)
            Lead(waves[^1], Leader);
        mission.MissionID = MissionId;
        mission.monsterGroups = [.. waves.Select(wave => wave.groupID)];
        mission.ShowMonsters = [.. waves.SelectMany(wave => wave.monsters, (_, entry) => entry[0]).Distinct().Order()];
        // The game counts a boss for every barricade but the sandbags.
        mission.blockIndex = Leader is { IsBoss: true } ? (Progress <= Campaign.MissionsPerMode / 2 ? 1 : 2) : 0;
        return [mission, .. waves];
    }

    MonsterGroupConfigData Wave(int index)
    {
        var seconds = Curves.WaveSeconds(Progress, index);
        var monsters = new List<int[]>();
        var kinds = KindsOfWave(index);
        var share = seconds * FeaturedShare / Math.Max(1, kinds.Count);
        foreach (var kind in kinds)
        {
            var count = Math.Clamp((int)Math.Round(share / kind.Weight), 1, kind.Most);
            monsters.Add([kind.AtLevel(Level), count]);
            seconds -= count * kind.Weight;
        }
        monsters.Insert(0, [Zuvada.Capling.AtLevel(Level), Math.Max(2, (int)Math.Round(seconds / Zuvada.Capling.Weight))]);
        return new MonsterGroupConfigData
        {
            groupID = MissionId * 10 + index + 1,
            bornDelay = index * Curves.SecondsBetweenWaves,
            bronPosIndex = index == 0 ? 1 : (MissionId + index) % SpawnAreas,
            monsters = [.. monsters],
            posRandom = 0.8f,
        };
    }

    /// <summary>Each featured kind comes alone first, and in pairs after that.</summary>
    List<Zuvada> KindsOfWave(int index)
    {
        var featured = Featured;
        if (featured.Count == 0)
            return [];
        return index < featured.Count ? [featured[index]] : [.. new[] { featured.InTurn(index), featured.InTurn(index + 1) }.Distinct()];
    }

    /// <summary>The leader takes the place of the wave's tricksters, and goes last, which gives it the big HP bar.</summary>
    void Lead(MonsterGroupConfigData wave, Zuvada leader)
    {
        wave.monsters = leader.IsBoss
            ? [wave.monsters[0], [leader.AtLevel(Level), 1]]
            : [.. wave.monsters, [leader.AtLevel(Level + Curves.EliteLevelBonus), 1]];
        wave.groupType = leader.IsBoss ? 2 : 1;
        wave.bornDelay += Curves.SecondsBeforeLeader - Curves.SecondsBetweenWaves;
        wave.bronPosIndex = 1;
    }
}
