namespace Holdline.Game;

/// <summary>The first object of a run: opens the start screen, and from then on offers the state a save in every frame.</summary>
public sealed class AppStart : Component
{
    protected override void OnStart()
    {
        World.Current.TargetFrameRate = FrameRates.Home;
        if (!TextureFormats.Astc.All(TextureFormats.Current.Supported.Contains))
            Log.Info("Device Not Support ASTC!");
        FormMgr.Instance.pushForm<FormStart>();
    }

    protected override void OnUpdate() => GameDataMgr.Instance.SaveGameData(false);
}
