namespace Holdline.Battle;

/// <summary>The scenery of battles and side modes, loaded beside whatever else is in the scene from the templates "Scene/index".</summary>
public static class Stages
{
    static Dictionary<int, Node> Loaded => World.Current.Shared<LoadedStages>().ByIndex;

    /// <summary>Builds a stage afresh; null, with a line in the log, when there is none of that index.</summary>
    public static Node? Load(int index)
    {
        Unload(index);
        if (ResourceMgr.Library.Find($"Scene/{index}") is { } template)
            return Loaded[index] = template.Create(World.Current.Scene);
        Log.Error($"Missing stage: {index}");
        return null;
    }

    public static void Unload(int index)
    {
        if (Loaded.Remove(index, out var stage))
            stage.Destroy();
    }

    /// <summary>The fog that suits a battle stage.</summary>
    public static Fog FogOf(int index) => index switch
    {
        1 => new Fog(0xCC7648, 43.6f, 62.2f),
        6 => new Fog(0x8B92B7, 41.7f, 57),
        7 => new Fog(0x415761, 41.7f, 57),
        8 => new Fog(0xBBDBC1, 30.9f, 58.8f),
        9 => new Fog(0xDBC8BB, 30.9f, 58.8f),
        10 => new Fog(0xC8B09E, 49.9f, 57.7f),
        _ => new Fog(0x161825, 43.6f, 56.14f),
    };

    sealed class LoadedStages
    {
        public Dictionary<int, Node> ByIndex { get; } = [];
    }
}
