namespace Holdline.Engine;

/// <summary>The white pictures that effects are tinted from: the cells of "Effects/motes", row by row. Those with a point aim up.</summary>
public enum Mote
{
    Glow, Dot, Spark, Twinkle, Burst, Ring, Shockwave, Puff,
    Smoke, Flame, Shard, Star, Plus, Snowflake, Drop, Bubble,
    Swirl, Slash, Chevron, Bolt, Leaf, Heart, Square, Rays,
    Shadow, Scorch, Reticle, Rune, Splat, Hexagon, Ribbon, Solid,
}
