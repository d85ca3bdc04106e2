namespace Holdline.Engine;

/// <summary>Typed text, which goes to the text field that was tapped last.</summary>
public sealed class Keyboard
{
    public const char Backspace = '\b';

    readonly Queue<char> typed = new();

    public TextField? Focus { get => field is { IsRunning: true } ? field : null; set; }

    public void Type(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
            typed.Enqueue(character);
    }

    internal void Dispatch()
    {
        while (typed.TryDequeue(out var character))
            Focus?.Type(character);
    }
}
