using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>The on-screen controls, which keys and the mouse press: what the player asks for, and which moves are on offer.</summary>
public interface IInputService
{
    event Action<bool>? OnAllButtonsVisibilityChanged;
    event Action? OnFirePressed;
    event Action? OnGrabPressed;
    event Action? OnGroundHitPressed;
    event Action? OnHitEachOtherPressed;
    event Action? OnSuperAttackPressed;
    event Action? OnElectroshockPressed;
    event Action? OnGrenadePressed;
    event Action? OnSprintDown;
    event Action? OnSprintUp;
    event Action? OnJumpDown;
    event Action? OnJumpUp;
    event Action? OnJumpExit;

    /// <summary>Right and forward, no longer than 1.</summary>
    Vector2 MoveDirection { get; }

    /// <summary>This frame's drag in pixels, with y up.</summary>
    Vector2 LookDirection { get; }

    RectTransform JumpButton { get; }
    RectTransform SprintButton { get; }
    RectTransform GrabButton { get; }
    RectTransform HitEachOtherButton { get; }
    RectTransform AttackButton { get; }
    RectTransform GroundHitButton { get; }
    RectTransform SuperAttackButton { get; }
    RectTransform ElectroshockButton { get; }

    /// <summary>Takes the holder's lock, or changes what it takes. The controls are live only while no lock is held.</summary>
    void Lock(InputHolder holder, InputLock what);

    /// <summary>Gives back the holder's lock, and leaves the others' as they are.</summary>
    void Unlock(InputHolder holder);

    /// <summary>
    /// Whether the player can do anything for the hero, the one question of whatever waits on him: false while the play
    /// is taken from him, and while one of his own moves has the controls off the screen.
    /// </summary>
    bool CanHeroAct { get; }

    /// <summary>
    /// Whether the game has taken the play from the player, so that nothing he could do would help the hero: while the
    /// controls are off the screen, as in an introduction, a cutscene or a fade, while the game itself holds his moves,
    /// and while every button and the stick are hidden, as in a lesson's pause. The fight's holds do not count, for the
    /// fight goes on: an enemy's stun or capture, and the hero's own moves. A single button locked or hidden leaves him
    /// the rest.
    /// </summary>
    bool IsPlayTaken { get; }

    /// <summary>Shows or hides all the controls, and ignores them, looking included, while they are hidden.</summary>
    void SetActiveInput(bool active);

    /// <param name="controlLookIgnore">When false, looking round stays as it was.</param>
    void SetIgnoredInput(bool ignored, bool controlLookIgnore = true);

    /// <summary>Blocks the attack buttons only.</summary>
    void SetIgnoredAttackInput(bool ignored);

    void SetActiveGroundHitButton(bool active);

    void SetActiveHitEachOtherButton(bool active);

    void SetActiveJumpButton(bool active);

    void SetActiveSprintButton(bool active);

    void SetActiveAttackButton(bool active);

    void SetActiveGrabButton(bool active);

    void SetActiveMoveJoystick(bool active);

    void SetActiveSuperAttack(bool active);

    void SetActiveElectroshock(bool active);

    void SetActiveGrenade(bool active);

    /// <summary>Moves the hero as if the stick were pushed, even while input is ignored.</summary>
    void SetImitateDirectionInput(bool imitate, Vector2 direction);

    /// <summary>Sprint, jump, grab, fire and the stick. The owners of the other buttons follow the event.</summary>
    void SetActiveAllButtons(bool active);

    void FillSuperAttack(float normalized);

    void FillElectroshock(float normalized);

    void FillGrenade(float normalized);
}
