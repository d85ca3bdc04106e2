namespace Holdline.Battle;

/// <summary>Makes the battle's effects and ends them on time. A template that is missing is skipped.</summary>
public static class BattleEffects
{
    /// <summary>The longest that a muzzle flash or an impact stays.</summary>
    const float LongestFlash = 5;

    /// <summary>A copy of a template, outside the scene.</summary>
    public static Node? Build(string name, ResouceType kind = ResouceType.Skill) => ResourceMgr.Instance.GetResource(name, kind)?.Build();

    /// <summary>A copy at a place in the world, which its maker ends.</summary>
    public static Node? Place(string name, ResouceType kind, Node parent, Vector3 position) =>
        Build(name, kind)?.PlaceUnder(parent, position);

    /// <summary>A copy at a place in the world, destroyed when it has played.</summary>
    public static Node? Play(string name, ResouceType kind, Node parent, Vector3 position, Quaternion? rotation = null) =>
        Build(name, kind)?.PlaceUnder(parent, position, rotation).UntilPlayed();

    /// <summary>Joins the scene already posed, so that no first particle is left behind at the origin.</summary>
    public static Node PlaceUnder(this Node node, Node parent, Vector3 position, Quaternion? rotation = null)
    {
        node.LocalPosition = parent.ToLocal(position);
        node.LocalRotation = Quaternion.Inverse(parent.Rotation) * (rotation ?? Quaternion.Identity);
        return parent.Add(node);
    }

    public static Node UntilPlayed(this Node effect)
    {
        effect.DestroyAfter(effect.Loops() ? LongestFlash : effect.Duration());
        return effect;
    }

    /// <summary>An effect lasts as long as its first particle system.</summary>
    public static float Duration(this Node effect) => effect.GetBelow<Particles>()?.Duration ?? 0;

    public static bool Loops(this Node effect) => effect.GetBelow<Particles>()?.Looping == true;

    public static void Sound(string name, bool overlapping = true) => GameSoundMgr.Instance.PlaySound(name, overlapping);

    public static void Shake(int strength, float delay = 0) => SceneMgr.Instance.ShakeCamera(strength, delay);

    /// <summary>Keeps the camera trembling for as long as the owner lives.</summary>
    public static void Rumble(Living owner) => owner.Every(0.1f, static () => Shake(1));
}
