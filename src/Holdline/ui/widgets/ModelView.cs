namespace Holdline.UI;

/// <summary>A live hero or monster on show. Its feet stand where a pedestal picture of the same size has its standing spot.</summary>
public sealed class ModelView : StudioView
{
    /// <summary>How much of the world the view's height takes in for a hero.</summary>
    const float HeroFrame = 5.7f;

    /// <summary>How far the feet lie below the middle, as a share of the view's height.</summary>
    const float FeetDrop = 0.31f;
    const float Pitch = 9;

    readonly Node transModleRoot = new Node("Model").Turned(yaw: 166);

    public ModelView(float size) : base(new Camera { FieldOfView = 22 })
    {
        Size = new(size);
        Studio.With(transModleRoot, new Node("Camera").Turned(Pitch).With(Camera));
    }

    /// <summary>What is on show, if anything.</summary>
    public Node? Model { get; private set; }

    /// <summary>What the model stands on, for a finger to spin.</summary>
    public Node Turntable => transModleRoot;

    /// <summary>Turns the model: at 180 it looks straight at the player.</summary>
    public float Yaw { get => transModleRoot.LocalAngles.Y; set => transModleRoot.Turned(yaw: value); }

    /// <summary>Shows a hero, owned or not, with weapon in hand, and plays the arrival.</summary>
    public PlayerBehaviour? ShowHero(WarriorData record)
    {
        var tables = ConfigDataManager.Instance;
        var row = tables.getWarriorConfigData(record.mWarriorID);
        if (Show(row?.warriorModelName, ResouceType.Warrior, HeroFrame)?.Get<PlayerBehaviour>() is not { } hero)
            return null;
        var weapon = GameDataMgr.Instance.getWarriorEquipData(record.mWarriorID) ?? new EquipData(row!.defaultWeaponID);
        hero.setWarriorData(record, weapon, null);
        hero.bindWeapon(tables.getEquipConfigData(weapon.mEquipID));
        hero.mFightingPos = hero.Node.Position;
        hero.doEnterAnimation(true);
        return hero;
    }

    /// <summary>Shows a kind of monster, as large as fits.</summary>
    public void ShowMonster(MonsterBaseConfigData kind)
    {
        if (Show(kind.ModelName, ResouceType.Monster, HeroFrame)?.Get<MonsterBehaviour>() is { mCanvasItem: var overhead })
            Frame(Math.Max(overhead.Node.LocalY * 1.5f, overhead.Width * 1.8f));
    }

    public void Clear()
    {
        transModleRoot.DestroyChildren();
        Model = null;
    }

    Node? Show(string? modelName, ResouceType kind, float frame)
    {
        Clear();
        Frame(frame);
        return Model = modelName == null ? null : ResourceMgr.Instance.GetResourceInstantiate(modelName, transModleRoot, kind);
    }

    void Frame(float height)
    {
        var distance = height / 2 / MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2));
        Camera.Node.LocalPosition = new Vector3(0, height * FeetDrop, 0) - Camera.Node.Forward * distance;
    }
}
