namespace Holdline.Sdk;

/// <summary>A component that takes the platform's messages to its scene object.</summary>
public abstract class MessageReceiver : Component
{
    /// <summary>Handles one message; false when its name is unknown.</summary>
    public abstract bool Receive(string message, string text);

    /// <summary>The world's one <typeparamref name="T"/>, put on a scene object of the given name on first use.</summary>
    protected static T OnObject<T>(string objectName) where T : MessageReceiver, new()
    {
        var receiver = World.Current.Shared<T>();
        if (receiver.Node == null)
            World.Current.Scene.Add(new Node(objectName).With(receiver));
        return receiver;
    }
}
