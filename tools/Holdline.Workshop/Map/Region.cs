namespace Holdline.Workshop.Map;

/// <summary>A prop of props.svg, in a colour and at a size.</summary>
sealed record Prop(string Id, int Colour, float Scale = 1);

/// <summary>What parts a region from the one before it.</summary>
enum Border
{
    None,
    Cliff,
    River,
}

/// <summary>The land around one town.</summary>
/// <param name="Ground">The colour of the ground.</param>
/// <param name="Border">Its near edge.</param>
/// <param name="Rock">The colour of that edge's cliff or banks.</param>
sealed record Region(int Ground, Border Border, int Rock)
{
    /// <summary>What crowds along both sides of the valley. A prop that is listed twice stands twice as often.</summary>
    public required Prop[] Woods { get; init; }

    /// <summary>What stands in the open.</summary>
    public required Prop[] Clearing { get; init; }

    /// <summary>What lies flat on the ground.</summary>
    public required Prop[] Cover { get; init; }

    /// <summary>The colours of the rows of a field before the town, if it has one.</summary>
    public int[] Crops { get; init; } = [];

    /// <summary>The colour of a pool before the town, if it has one.</summary>
    public int? Pool { get; init; }

    /// <summary>The pool is so large that the town's building stands in it.</summary>
    public bool IsFlooded { get; init; }

    public Prop[] Afloat { get; init; } = [new("ripple", 0xd8f6ff)];
}
