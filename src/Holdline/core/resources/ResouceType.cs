namespace Holdline.Core;

/// <summary>The kinds of asset. Each name is also the name of the kind's folder.</summary>
public enum ResouceType
{
    UI,
    Icon,
    PrefabItem,
    Npc,
    Warrior,
    Guns,
    Monster,
    Bullet,
    Buff,
    Skill,
    Atlas,
    Count,
}
