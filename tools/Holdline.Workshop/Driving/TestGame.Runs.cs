namespace Holdline.Workshop;

// The shooting and driving runs, played with the pointer.
public sealed partial class TestGame
{
    const float SteeringHeight = -760;

    /// <summary>Chooses a run from the list of side modes, and waits until it can be played: it is on as soon as it shows.</summary>
    public T StartRun<T>() where T : FormRun, new()
    {
        Open<FormAdventure>();
        Tap(typeof(T) == typeof(FormShoot) ? nameof(eAdventureType.Shoot) : nameof(eAdventureType.Drive));
        WaitUntil(() => Top is T && !IsShowing<FormLoading>());
        return (T)Top!;
    }

    /// <summary>Plays the run that is on like a keen player, until it ends or for so many seconds. The finger stays down.</summary>
    public void PlayRun(double seconds = 300)
    {
        Pointer.MoveTo(new(0, SceneMgr.Instance.IsInDrivingScene ? SteeringHeight : 0));
        Pointer.Press();
        Step();
        for (var end = GameTime.RealNow + seconds; GameTime.RealNow < end && Top is FormRun; Step())
        {
            if (SceneMgr.Instance.mShoot is { } range)
                Aim(range);
            else if (SceneMgr.Instance.mDrive is { } road)
                Steer(road);
        }
    }

    static IEnumerable<MonsterBehaviour> NearestFirst(RunSceneBehaviour run) =>
        run.mListTempMonster.Where(monster => monster.mHp > 0).OrderBy(monster => monster.Node.Position.Z);

    // A hand takes time to get there, and the reticle moves twice as far as it does.
    void Aim(ShootSceneBehaviour range)
    {
        const float HandSpeed = 200;
        if (NearestFirst(range).FirstOrDefault() is not { } monster)
            return;
        var way = (SceneMgr.Instance.mMainCamera.ToScreen(monster.mBeHintPoint.Position).XY() - range.CollimationPos) / 2;
        Pointer.MoveTo(Pointer.Position + Vector3.Zero.Towards(new(way, 0), HandSpeed * GameTime.Delta).XY());
    }

    void Steer(DriveSceneBehaviour road)
    {
        const float BombRoom = 2.8f;
        var car = road.mCar.Node.Position;
        var ahead = NearestFirst(road).Where(monster => monster.Node.Position.Z - car.Z is > -2 and < 24).ToList();
        var bombs = ahead.Where(monster => monster.bIsDriveBoom && monster.Node.Position.Z - car.Z < 14).Select(XOf).ToList();
        var edges = new[] { -1, 1 }.Select(side => road.mMonsterBorn.Position.X + side * road.mDriveConfig!.edgeX);
        var x = ahead.Select(XOf).Append(car.X).Concat(edges).FirstOrDefault(IsSafe, car.X);
        Pointer.MoveTo(new(SceneMgr.Instance.mMainCamera.ToScreen(car with { X = x }).X, SteeringHeight));

        static float XOf(MonsterBehaviour monster) => monster.Node.Position.X;

        // Clear of every bomb, and on the side of it that the car is on.
        bool IsSafe(float lane) =>
            bombs.TrueForAll(bomb => MathF.Abs(bomb - lane) > BombRoom && (MathF.Abs(bomb - car.X) < 1.5f || lane < bomb == car.X < bomb));
    }
}
