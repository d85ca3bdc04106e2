namespace Holdline.Battle;

/// <summary>
/// The damage and heal numbers in the air. They share a ring of places, so in a crush the oldest makes way for the newest.
/// </summary>
public sealed class FloatingNumbers
{
    const float Seconds = 0.65f;
    const float Jitter = 30;

    readonly Number[] ring = new Number[20];
    Scatter random = new(1);
    int next;

    /// <summary>The numbers in the air, oldest first.</summary>
    public IEnumerable<(double Value, NumberLook Look)> Showing =>
        ring.Where(number => number.Age < 1).OrderBy(number => number.Born).Select(number => (number.Value, number.Look!));

    public void ShowDamage(Vector3 place, double damage, eDamageValueType kind)
    {
        var sway = kind == eDamageValueType.Crit ? 0 : random.Next() <= 0.5f ? -1 : 1;
        Add(new Number(place, random.InCube().XY() * Jitter, sway, damage, NumberLook.Of(kind), GameTime.Now));
    }

    public void ShowHeal(Vector3 place, double amount) => Add(new Number(place, default, 0, amount, NumberLook.Heal, GameTime.Now));

    public void Clear() => Array.Clear(ring);

    internal void Draw(DrawList list, Camera camera)
    {
        DrawAll(list, camera, crits: false);
        DrawAll(list, camera, crits: true);
    }

    void Add(Number number)
    {
        ring[next] = number;
        next = (next + 1) % ring.Length;
    }

    void DrawAll(DrawList list, Camera camera, bool crits)
    {
        for (var i = 0; i < ring.Length; i++)
        {
            ref var number = ref ring[(next + i) % ring.Length];
            if (number is not { Age: < 1 and var age, Look: { } look } || look == NumberLook.Crit != crits)
                continue;
            number.Text ??= look.Prefix + ToolsMgr.CountToKorM(number.Value);
            var rise = Ease.OutCubic.Apply(age);
            var centre = camera.ToScreen(number.Place).XY() + number.Offset + new Vector2(55 * number.Sway, 100) * rise;
            var scale = age < 0.15f ? float.Lerp(look.Pop, 1, age / 0.15f) : Math.Min(1, (1 - age) / 0.2f);
            list.Text(number.Text, centre, look.Size, new(look.Top, look.Bottom), Theme.Ink, scale);
        }
    }

    record struct Number(Vector3 Place, Vector2 Offset, int Sway, double Value, NumberLook? Look, double Born)
    {
        /// <summary>Written when it is first drawn.</summary>
        public string? Text { get; set; }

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

    public static NumberLook Of(eDamageValueType kind) => kind switch
    {
        eDamageValueType.Restraint => Strong,
        eDamageValueType.BeRestraint => Weak,
        eDamageValueType.Crit => Crit,
        _ => Normal,
    };
}
