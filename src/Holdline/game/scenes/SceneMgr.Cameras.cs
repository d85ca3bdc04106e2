namespace Holdline.Game;

public sealed partial class SceneMgr
{
    const int SkillLayerMask = 1 << Layers.SkillWarrior;

    public Camera mMainCamera { get; } = new() { LayerMask = ~SkillLayerMask };

    /// <summary>Rides on the main camera, and draws a hero whose skill is starting over everything else.</summary>
    public Camera mSkillCamera { get; } = new() { LayerMask = SkillLayerMask, Order = 1 };

    public CameraShaker mAniCamera { get; } = new();

    /// <summary>Shakes the view, now or after a delay: 1 is small, 2 middle, 3 large, and 0 not at all.</summary>
    public void ShakeCamera(int shakeType, float delayTime = 0)
    {
        if (shakeType == 0)
            return;
        if (delayTime < 0.001f)
            mAniCamera.Play(shakeType);
        else
            ShakeLater(shakeType, delayTime);
    }

    void ShakeLater(int shakeType, float delayTime) => this.After(delayTime, () => mAniCamera.Play(shakeType));

    Node BuildCameras() => mAniCamera.With(
        new Node("MainCamera").With(mMainCamera).Hidden().With(
            new Node("SkillCamera").With(mSkillCamera).Hidden()));

    void PoseCameras(Vector3 position, Vector3 angles, float fieldOfView)
    {
        mMainCamera.Node.Active = mSkillCamera.Node.Active = true;
        (mMainCamera.Node.LocalPosition, mMainCamera.Node.LocalAngles) = (position, angles);
        mMainCamera.Middle = mSkillCamera.Middle = default;
        mMainCamera.FieldOfView = mSkillCamera.FieldOfView = fieldOfView;
    }
}
