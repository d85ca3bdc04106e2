namespace Holdline.Assets;

/// <summary>What poses are written in: curves over a clip's phase, and steps that move a bone on from where it is.</summary>
public static class Motion
{
    /// <summary>Swings between -1 and 1, <paramref name="cycles"/> times a clip, <paramref name="lag"/> of a swing late.</summary>
    public static float Wave(float phase, int cycles = 1, float lag = 0) => MathF.Sin((phase * cycles - lag) * MathF.Tau);

    /// <summary>Goes from 0 to 1 between two phases.</summary>
    public static float Ramp(float phase, float from, float to, Ease ease = Ease.InOutSine) =>
        ease.Apply(Math.Clamp((phase - from) / (to - from), 0, 1));

    /// <summary>Rises to 1 and falls back to 0 between two phases.</summary>
    public static float Hump(float phase, float from = 0, float to = 1) => float.SinPi(Ramp(phase, from, to, Ease.Linear));

    /// <summary>Springs to 1 in the first <paramref name="edge"/> of the clip, stays, and eases back in the last.</summary>
    public static float Hold(float phase, float edge = 0.2f) => Ramp(phase, 0, edge, Ease.OutBack) * (1 - Ramp(phase, 1 - edge, 1));

    public static Node Turn(this Node bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        bone.LocalRotation = Rotations.FromAngles(pitch, yaw, roll) * bone.LocalRotation;
        return bone;
    }

    public static Node Shift(this Node bone, float x = 0, float y = 0, float z = 0)
    {
        bone.LocalPosition += new Vector3(x, y, z);
        return bone;
    }

    /// <summary>Flattens and widens by a share; a negative share stretches.</summary>
    public static Node Squash(this Node bone, float share)
    {
        bone.LocalScale *= new Vector3(1 + share / 2, 1 - share, 1 + share / 2);
        return bone;
    }

    public static Node Swell(this Node bone, float share)
    {
        bone.LocalScale *= 1 + share;
        return bone;
    }
}
