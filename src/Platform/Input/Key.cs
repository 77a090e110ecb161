namespace Platform.Input;

/// <summary>The keys and mouse controls that can work a widget.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    Up,
    Left,
    Down,
    Right,
    Space,
    LeftShift,
    RightShift,
    Q,
    E,
    F,
    R,
    H,
    J,
    K,
    L,
    T,
    M,
    G,
    One,
    Two,
    Three,
    Enter,
    Escape,
    MouseLeft,
    MouseRight,

    /// <summary>Never held: the captured mouse's movement drags the widget.</summary>
    MouseLook,

    /// <summary>Never held: the widget gets the wheel's turns that nothing under the cursor takes.</summary>
    MouseWheel,
}
