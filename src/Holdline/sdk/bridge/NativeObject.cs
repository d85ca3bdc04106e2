namespace Holdline.Sdk;

/// <summary>A class or an object on the far side of the <see cref="Bridge"/>: a set of methods that are called by name.</summary>
public sealed class NativeObject(string name)
{
    readonly Dictionary<string, Func<object?[], object?>> methods = [];

    /// <summary>Defines a method that has a result.</summary>
    public NativeObject Answers(string method, Func<object?[], object?> body)
    {
        methods[method] = body;
        return this;
    }

    /// <summary>Defines a method that has none.</summary>
    public NativeObject Does(string method, Action<object?[]> body) => Answers(method, arguments =>
    {
        body(arguments);
        return null;
    });

    /// <exception cref="MissingMethodException">The far side has no such method.</exception>
    public object? Call(string method, params object?[] arguments) =>
        methods.TryGetValue(method, out var body) ? body(arguments) : throw new MissingMethodException(name, method);

    public T Call<T>(string method, params object?[] arguments) => (T)Call(method, arguments)!;
}
