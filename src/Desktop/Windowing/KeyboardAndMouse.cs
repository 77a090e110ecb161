using Platform.Input;
using Raylib_cs;

namespace Desktop.Windowing;

/// <summary>Hands the window's key and mouse events to the game, and holds the cursor while the game asks for it.</summary>
internal sealed class KeyboardAndMouse(GameWindow window, InputDevice device)
{
    /// <summary>Capturing or freeing the cursor and resizing the window make it jump, which is no movement of the hand.</summary>
    private const int PollsToSettle = 2;

    // The game's keys carry raylib's names.
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => Enum.IsDefined(typeof(KeyboardKey), key.ToString()))
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));

    private bool _isCaptured;
    private int _unsettledPolls;
    private Vector2? _cursor;

    /// <summary>Takes in what has happened since the last call, the window's own events included.</summary>
    public void Poll()
    {
        var (clicks, hadFocus) = (QuickClicks.Peek(), window.HasFocus);
        Raylib.PollInputEvents();
        Capture(window.HasFocus && device.IsCursorCaptured);

        // The click that brings the window back is not meant for the game.
        if (!window.HasFocus || !hadFocus)
        {
            device.ReleaseAll();
            return;
        }

        ReadKeys();
        ReadMovement();
        ReadButton(MouseButton.Left, Key.MouseLeft, clicks.Left);
        ReadButton(MouseButton.Right, Key.MouseRight, clicks.Right);
        if (Raylib.GetMouseWheelMove() is not 0f and var notches)
        {
            device.Scroll(notches);
        }
    }

    private void Capture(bool isWanted)
    {
        if (isWanted == _isCaptured)
        {
            return;
        }

        (_isCaptured, _unsettledPolls, _cursor) = (isWanted, PollsToSettle, null);
        if (isWanted)
        {
            Raylib.DisableCursor();
        }
        else
        {
            Raylib.EnableCursor();
        }
    }

    /// <summary>Presses come from raylib's queue, which also holds the taps that are over already.</summary>
    private void ReadKeys()
    {
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (pressed == KeyboardKey.F11)
            {
                window.ToggleFullScreen();
            }
            else if (Keys.TryGetValue(pressed, out var key))
            {
                PressAfresh(key);
            }
        }

        foreach (var (physical, key) in Keys)
        {
            if (Raylib.IsKeyUp(physical))
            {
                device.Release(key);
            }
        }
    }

    private void ReadMovement()
    {
        _unsettledPolls = Raylib.IsWindowResized() ? PollsToSettle : Math.Max(_unsettledPolls - 1, 0);
        if (!_isCaptured)
        {
            var cursor = new Vector2(Raylib.GetMousePosition().X, window.Size.Y - Raylib.GetMousePosition().Y);
            if (cursor != _cursor)
            {
                _cursor = cursor;
                device.MoveCursor(cursor);
            }
        }
        else if (_unsettledPolls == 0 && Raylib.GetMouseDelta() is var delta && delta != Vector2.Zero)
        {
            device.MoveMouse(delta with { Y = -delta.Y });
        }
    }

    private void ReadButton(MouseButton button, Key key, bool wasClicked)
    {
        if (wasClicked || Raylib.IsMouseButtonPressed(button))
        {
            PressAfresh(key);
        }

        if (Raylib.IsMouseButtonUp(button))
        {
            device.Release(key);
        }
    }

    /// <summary>It may have gone up and down again between two polls.</summary>
    private void PressAfresh(Key key)
    {
        device.Release(key);
        device.Press(key);
    }
}
