namespace Holdline.Core;

/// <summary>Base of the plain managers: one instance per running game, created on first use.</summary>
public abstract class Singleton<T> where T : class, new()
{
    /// <summary>A constructor that fails stores nothing, so the next request tries again.</summary>
    public static T Instance => World.Current.Shared<T>();
}
