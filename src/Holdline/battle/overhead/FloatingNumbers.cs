namespace Holdline.Battle;

/// <summary>
/// The damage and heal numbers in the air, one for each hit. They share a ring of places, so in a crush the oldest makes way
/// for the newest, and a number that would lie over another gives way to it for good, so that two numbers never read as one false
/// figure. A number rides with its monster, as if it hung from the same canvas, and
/// springs up from above the monster's bars, so that it never hides the HP that it takes away.
/// </summary>
public sealed class FloatingNumbers
{
    const float Seconds = 0.65f;
    const float Jitter = 30;

    /// <summary>The clear room kept above and below each number; beside it, half a letter's height on each side, so that two
    /// numbers in a row never read as one.</summary>
    const float Room = 4;

    /// <summary>How far above its monster's canvas point a number's letters start when their jitter puts them lowest: clear of
    /// the bars, however the jitter falls.</summary>
    const float Lift = MonsterCanvasItem.BarsTop + Room + Jitter;

    readonly Number[] ring = new Number[20];
    readonly int[] order = new int[20];
    readonly Rect[] taken = new Rect[20];
    Scatter random = new(1);
    int next;

    /// <summary>The numbers in the air, oldest first.</summary>
    public IEnumerable<(double Value, NumberLook Look)> Showing =>
        ring.Where(number => number is { Gone: false, Age: < 1 }).OrderBy(number => number.Born).Select(number => (number.Value, number.Look!));

    /// <param name="target">Whom the hit landed on: the number rides with it.</param>
    public void ShowDamage(MonsterCanvasItem target, double damage, eDamageValueType kind)
    {
        var look = NumberLook.Of(kind);
        var sway = kind == eDamageValueType.Crit ? 0 : random.Next() <= 0.5f ? -1 : 1;
        Add(new Number(target, target.Node.Position, random.InCube().XY() * Jitter, sway, damage, look, GameTime.Now));
    }

    public void ShowHeal(MonsterCanvasItem target, double amount) =>
        Add(new Number(target, target.Node.Position, default, 0, amount, NumberLook.Heal, GameTime.Now));

    public void Clear() => Array.Clear(ring);

    /// <param name="ceiling">The height that no number may rise above: there the battle screen's top bars would hide it.</param>
    internal void Draw(DrawList list, Camera camera, float ceiling)
    {
        var count = Placing();
        for (var placed = 0; placed < count; placed++)
        {
            ref var number = ref ring[order[placed]];
            // A monster that has gone back to its pool leaves its last numbers where it was.
            if (number.Target.IsRunning)
                number.Place = number.Target.Node.Position;
            var (centre, scale) = Pose(number, camera);
            var look = number.Look!;
            // The room is claimed at the size drawn, so that a crit's first swell has room of its own.
            var room = new Vector2(DrawList.TextWidth(number.Text, look.Size) + look.Size, 0.8f * look.Size + 2 * Room);
            centre.Y = Math.Min(centre.Y, ceiling - room.Y * scale / 2);
            var box = Rect.Around(centre, room * scale);
            if (Overlaps(box, placed))
            {
                number.Gone = true;
                taken[placed] = default;
                continue;
            }
            taken[placed] = box;
            list.Text(number.Text, centre, look.Size, new(look.Top, look.Bottom), Theme.Ink, scale);
        }
    }

    void Add(Number number)
    {
        ring[next] = number;
        next = (next + 1) % ring.Length;
    }

    /// <summary>Lists the numbers to draw in the order that they claim their room: crits first, then the newest first.</summary>
    int Placing()
    {
        var count = 0;
        for (var i = 0; i < ring.Length; i++)
        {
            ref var number = ref ring[i];
            if (number is not { Gone: false, Age: < 1, Look: { } look })
                continue;
            number.Text ??= look.Prefix + ToolsMgr.CountToKorM(number.Value);
            var slot = count++;
            for (; slot > 0 && Claims(number, ring[order[slot - 1]]); slot--)
                order[slot] = order[slot - 1];
            order[slot] = i;
        }
        return count;
    }

    static bool Claims(in Number number, in Number other) =>
        (number.Look == NumberLook.Crit, number.Born).CompareTo((other.Look == NumberLook.Crit, other.Born)) > 0;

    bool Overlaps(Rect box, int placed)
    {
        for (var i = 0; i < placed; i++)
        {
            if (box.Overlaps(taken[i]))
                return true;
        }
        return false;
    }

    /// <summary>Where a number is drawn, and how large. Its letters grow and shrink upwards from their foot, which only ever rises
    /// from where the jitter put it.</summary>
    static (Vector2 Centre, float Scale) Pose(in Number number, Camera camera)
    {
        var (age, look) = (number.Age, number.Look!);
        var rise = Ease.OutCubic.Apply(age);
        var scale = age < 0.15f ? float.Lerp(look.Pop, 1, age / 0.15f) : Math.Min(1, (1 - age) / 0.2f);
        var foot = camera.ToScreen(number.Place).XY() + new Vector2(0, Lift) + number.Offset + new Vector2(55 * number.Sway, 100) * rise;
        return (foot + new Vector2(0, look.InkBelow * scale), scale);
    }

    record struct Number(MonsterCanvasItem Target, Vector3 Place, Vector2 Offset, int Sway, double Value, NumberLook? Look, double Born)
    {
        /// <summary>Written when it is first placed.</summary>
        public string? Text { get; set; }

        /// <summary>It gave way to another, and shows no more.</summary>
        public bool Gone { get; set; }

        /// <summary>The share of its life that has passed.</summary>
        public readonly float Age => Look == null ? 1 : (float)(GameTime.Now - Born) / Seconds;
    }
}

/// <summary>One of the five looks of a floating number.</summary>
/// <param name="Pop">How much larger it is at first.</param>
public sealed record NumberLook(float Size, Colour Top, Colour Bottom, float Pop, string Prefix = "")
{
    public static readonly NumberLook Normal = new(36, Colour.White, 0xe4e8ff, 1.4f);
    public static readonly NumberLook Strong = new(40, 0xffb36b, 0xff7a3c, 1.5f);
    public static readonly NumberLook Weak = new(32, 0xc3c9e6, 0x969dc4, 1.2f);
    public static readonly NumberLook Crit = new(64, 0xfff3a0, 0xffb81f, 1.9f);
    public static readonly NumberLook Heal = new(36, 0xc8ff8c, 0x5fd84a, 1.2f, "+");

    /// <summary>How far the outlined letters reach below the centre of their line, at a scale of one.</summary>
    public float InkBelow => 0.5f * Size + 1;

    public static NumberLook Of(eDamageValueType kind) => kind switch
    {
        eDamageValueType.Restraint => Strong,
        eDamageValueType.BeRestraint => Weak,
        eDamageValueType.Crit => Crit,
        _ => Normal,
    };
}
