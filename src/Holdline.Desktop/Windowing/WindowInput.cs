/*
 * Turns polled input into calls on the current canvas's pointer and keyboard. Forward replays
 * queued X11 button changes first, then reports the cursor, wheel and keys. Report remembers the
 * last position and button state, so only differences reach the pointer.
 */
using Raylib_cs;

namespace Holdline.Desktop;

/// <summary>Reports the mouse to the canvas as its finger, and the keyboard as typed text.</summary>
sealed class WindowInput
{
    /// <summary>
    /// Listening needs a window that is already open at construction; when this is false, the
    /// button is polled instead.
    /// </summary>
    readonly bool hearsEveryClick = X11Buttons.Listen();
    Vector2 lastPosition;
    bool wasDown;

    /// <summary>Passes on what the last poll found. Call it after every poll, since the next one forgets the wheel and the keys.</summary>
    public void Forward(Viewport viewport)
    {
        var pointer = Canvas.Current.Pointer;
        while (X11Buttons.Changes.TryDequeue(out var change))
            Report(pointer, OnCanvas(change.At, viewport), change.Down);
        // With X11 events, the button keeps the state of the last queued change and only the
        // position is polled.
        Report(pointer, OnCanvas(Raylib.GetMousePosition(), viewport),
            hearsEveryClick ? wasDown : Raylib.IsMouseButtonDown(MouseButton.Left));
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            pointer.Turn(notches);
        ForwardKeys(Canvas.Current.Keyboard);
    }

    static Vector2 OnCanvas(Vector2 inWindow, Viewport viewport)
    {
        // 1600 rendered pixels over a window height of 800 give 2.
        var pixelsPerPoint = (float)Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        return viewport.ToCanvas(new Vector2(inWindow.X, Raylib.GetScreenHeight() - inWindow.Y) * pixelsPerPoint);
    }

    static void ForwardKeys(Keyboard keyboard)
    {
        while (Raylib.GetCharPressed() is > 0 and <= char.MaxValue and var character)
            keyboard.Type([(char)character]);
        while (Raylib.GetKeyPressed() is not 0 and var key)
        {
            if ((KeyboardKey)key == KeyboardKey.Backspace)
                keyboard.Type([Keyboard.Backspace]);
        }
        // Holding the key queues it only once, so its repeats are asked for separately.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace))
            keyboard.Type([Keyboard.Backspace]);
    }

    void Report(Pointer pointer, Vector2 position, bool down)
    {
        // Moves first, so that a press or release happens at its own position.
        if (position != lastPosition || down != wasDown)
            pointer.MoveTo(position);
        if (down && !wasDown)
            pointer.Press();
        else if (wasDown && !down)
            pointer.Release();
        (lastPosition, wasDown) = (position, down);
    }
}
