using System.Reflection;

namespace Holdline.Engine;

/// <summary>Finds implementations by type, so that adding one never means editing a central list.</summary>
public static class Discover
{
    /// <summary>The concrete types that derive from <typeparamref name="T"/>, in a stable order.</summary>
    public static IEnumerable<Type> TypesOf<T>(Assembly assembly) =>
        assembly.GetTypes()
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);

    /// <summary>A new instance of each of them.</summary>
    public static IEnumerable<T> All<T>(Assembly assembly) =>
        TypesOf<T>(assembly).Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
