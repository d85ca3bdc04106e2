namespace Holdline.Engine;

// Time and events run every frame, but bones move only when somebody looks: a game without a window never poses a monster.
public sealed partial class Animator
{
    readonly Node[] bones;
    readonly BonePose[] rest;
    readonly BonePose[] fadingOut;
    Clip? previous;
    float previousPhase;
    float fadeSeconds;
    float fadeLeft;
    bool poseStale = true;

    /// <param name="bones">Every node that the clips move, standing in its rest pose.</param>
    public Animator(params IEnumerable<Node> bones)
    {
        this.bones = [.. bones];
        rest = Array.ConvertAll(this.bones, BonePose.Of);
        fadingOut = new BonePose[rest.Length];
    }

    /// <summary>Poses every running animator; called before a frame is drawn.</summary>
    public static void PoseAll()
    {
        foreach (var animator in World.Current.Shared<Roster<Animator>>().Members)
            animator.Pose();
    }

    /// <summary>Moves the bones to where the clip has them now. Call it before reading a bone's place.</summary>
    public void Pose()
    {
        if (!poseStale || states.Count == 0)
            return;
        poseStale = false;
        if (fadeLeft <= 0 || previous == null)
        {
            Sample(State.Clip, phase);
            return;
        }
        Sample(previous, previousPhase);
        for (var i = 0; i < bones.Length; i++)
            fadingOut[i] = BonePose.Of(bones[i]);
        Sample(State.Clip, phase);
        for (var i = 0; i < bones.Length; i++)
            BonePose.Of(bones[i]).Towards(fadingOut[i], fadeLeft / fadeSeconds).ApplyTo(bones[i]);
    }

    protected override void OnEnable() => World.Current.Shared<Roster<Animator>>().Add(this);

    protected override void OnDisable() => World.Current.Shared<Roster<Animator>>().Remove(this);

    void BeginFade(float seconds)
    {
        (previous, previousPhase) = (State.Clip, phase);
        fadeLeft = fadeSeconds = seconds;
        poseStale = true;
    }

    void Sample(Clip clip, float at)
    {
        for (var i = 0; i < bones.Length; i++)
            rest[i].ApplyTo(bones[i]);
        clip.Pose?.Invoke(Math.Min(at, 1));
    }

    readonly record struct BonePose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static BonePose Of(Node bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);

        public BonePose Towards(BonePose other, float share) => new(
            Vector3.Lerp(Position, other.Position, share),
            Quaternion.Lerp(Rotation, other.Rotation, share),
            Vector3.Lerp(Scale, other.Scale, share));

        public void ApplyTo(Node bone) => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale) = (Position, Rotation, Scale);
    }
}
