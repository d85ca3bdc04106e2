namespace Holdline.Sdk;

/// <summary>
/// The crossing between the game and its platform. The game calls the platform's classes by name; the platform answers with named
/// messages of one text each, which reach a <see cref="MessageReceiver"/> on a later frame.
/// </summary>
public sealed class Bridge : Singleton<Bridge>
{
    /// <summary>The method of a class that makes an object of it.</summary>
    public const string Constructor = "new";

    readonly World world = World.Current;
    readonly Dictionary<string, NativeObject> classes = [];

    /// <summary>The platform's handle on the running application, which many calls ask for.</summary>
    public NativeObject CurrentActivity { get; } = new("currentActivity");

    /// <exception cref="TypeLoadException">The platform has no such class.</exception>
    public NativeObject Class(string name) =>
        classes.GetValueOrDefault(name) ?? throw new TypeLoadException($"The platform has no class {name}.");

    public NativeObject New(string className) => Class(className).Call<NativeObject>(Constructor);

    /// <summary>For the platform: the class of that name, to add methods to.</summary>
    public NativeObject Define(string name) => classes.TryGetValue(name, out var known) ? known : classes[name] = new NativeObject(name);

    /// <summary>For the platform, from any thread: sends a message to the receiver on the scene object of that name.</summary>
    public void Send(string objectName, string message, string text = "") => world.Post(() =>
    {
        var receiver = world.Scene.Children.FirstOrDefault(node => node.Name == objectName)?.Get<MessageReceiver>();
        if (receiver?.Receive(message, text) != true)
            Log.Warning($"Nothing receives the message {objectName}.{message}");
    });
}
