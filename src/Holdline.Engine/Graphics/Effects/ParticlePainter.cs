/*
 * Works out one particle from its age alone, keeping nothing between frames. Paint picks the
 * particle's random traits, has Fly find its place and velocity in the world and Axes the way its
 * picture lies, then adds a tinted quad to the shot's marks or effects. A particle starts from the
 * same random source at each drawing, so the number and order of picks must not depend on age, or
 * it would jump about.
 */
namespace Holdline.Engine;

/// <summary>Works out where a particle of one emitter is at a given age, and adds it to a shot.</summary>
readonly struct ParticlePainter(Shot shot, Emitter emitter, Matrix4x4 toWorld, Colour tint, Track? track)
{
    // Keeps what lies on the ground from flickering in it.
    const float Lift = 0.06f;

    readonly float scale = toWorld.LargestScale();
    readonly Quaternion aim = Rotations.Facing(emitter.Direction);

    /// <param name="place">Where round the circle its share of a burst begins, so that a few particles still fly all ways.</param>
    public void Paint(Scatter random, float age, float place, int burst)
    {
        var t = age / emitter.Life.Pick(ref random);
        // The negated test also turns away NaN, which age 0 over a life of 0 gives.
        if (!(t is >= 0 and < 1))
            return;
        var (position, velocity) = Fly(ref random, age, place + random.Next() / burst);
        var half = emitter.Size.Pick(ref random) * float.Lerp(1, emitter.Grow, emitter.Growth.Apply(t)) * scale / 2;
        var (right, up) = Axes(position, velocity);
        var (sin, cos) = float.SinCosPi((emitter.Roll.Pick(ref random) + emitter.Spin.Pick(ref random) * age) / 180);
        (right, up) = ((right * cos + up * sin) * half, (up * cos - right * sin) * half * emitter.Stretch);
        var colour = Colour.Lerp(emitter.Colour, emitter.EndColour ?? emitter.Colour, t) * tint;
        // With a FadeOut of 0.4, t = 0.8 gives 0.2 / 0.4, half strength. A share of 0 never
        // divides, since t is at least 0 and below 1.
        var fade = MathF.Min(t < emitter.FadeIn ? t / emitter.FadeIn : 1, 1 - t < emitter.FadeOut ? (1 - t) / emitter.FadeOut : 1);
        colour = colour.WithAlpha(colour.A * fade);
        if (emitter.Facing == MoteFacing.Ground)
        {
            shot.Marks.Add(emitter.Mote, position + Vector3.UnitY * (Lift * scale), right, up, colour, emitter.Glow);
            return;
        }
        // Slid towards the eye, and shrunk to look the same, a flat picture is not cut off by the ground or body that it bursts on.
        var toEye = shot.Eye - position;
        // A half width of 1 seen from 4 away slides a quarter of the way and shrinks to three
        // quarters.
        var slide = emitter.Facing == MoteFacing.Forward ? 0 : MathF.Min(0.5f, half / toEye.Length());
        shot.Effects.Add(emitter.Mote, position + toEye * slide, right * (1 - slide), up * (1 - slide), colour, emitter.Glow);
    }

    (Vector3 Position, Vector3 Velocity) Fly(ref Scatter random, float age, float bearing)
    {
        // Picks the cosine, not the angle, because equal steps of it cover equal areas of a
        // sphere: (0, 180) runs from 1 to -1.
        var forward = random.Between(float.CosPi(emitter.Angle.Min / 180), float.CosPi(emitter.Angle.Max / 180));
        var (sin, cos) = float.SinCosPi(2 * bearing);
        var way = Vector3.Transform(new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - forward * forward)), forward), aim);
        var speed = emitter.Speed.Pick(ref random);
        var slowed = MathF.Exp(-emitter.Drag * age);
        // Drag makes speed decay exponentially, so flight nears speed / Drag: 6 with a drag of 3
        // never passes 2.
        var distance = emitter.Radius.Pick(ref random) + speed * (emitter.Drag > 0 ? (1 - slowed) / emitter.Drag : age);
        var position = random.InCube() * emitter.Area + way * distance + emitter.Drift * age;
        var velocity = way * speed * slowed + emitter.Drift;
        if (emitter.Orbit != 0)
        {
            // Offset is added only after this turn, so particles circle the emitter's own centre.
            var turn = Rotations.FromAngles(0, emitter.Orbit * age, 0);
            velocity += Vector3.Cross(Vector3.UnitY * float.DegreesToRadians(emitter.Orbit), position);
            (position, velocity) = (Vector3.Transform(position, turn), Vector3.Transform(velocity, turn));
        }
        position = Vector3.Transform(position + emitter.Offset, toWorld);
        if (emitter.LeftBehind && track != null)
            position += track.PositionAgo(age) - toWorld.Translation;
        // Taken off after the move to world space, so a tilted node does not tilt it. Gravity 2 at
        // scale 1 and age 3 gives a fall speed of 6 and a drop of 9.
        var fall = Vector3.UnitY * (emitter.Gravity * scale * age);
        return (position - fall * age / 2, Vector3.TransformNormal(velocity, toWorld) - fall);
    }

    (Vector3 Right, Vector3 Up) Axes(Vector3 position, Vector3 velocity)
    {
        switch (emitter.Facing)
        {
            case MoteFacing.Ground:
                var ahead = new Vector3(toWorld.M31, 0, toWorld.M33).Direction() is var way && way != default ? way : Vector3.UnitZ;
                return (Vector3.Cross(Vector3.UnitY, ahead), ahead);
            case MoteFacing.Forward:
                return (toWorld.X.AsVector3().Direction(), toWorld.Y.AsVector3().Direction());
            // Flight straight along the line of sight has no sideways direction, and falls through
            // to facing the camera.
            case MoteFacing.Flight when Vector3.Cross(velocity, position - shot.Eye).Direction() is var right && right != default:
                return (right, Vector3.Cross(position - shot.Eye, right).Direction());
            default:
                return (shot.Right, shot.Up);
        }
    }
}
