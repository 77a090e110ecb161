/*
 * Spawns the on-screen controls, turns button events into the service's own events and reads the
 * move and look directions. Input passes two kinds of gate: flags set through the SetIgnored calls
 * and SetActiveInput, and one lock for each InputHolder. Relock reduces the locks to the strongest
 * overall, which decides what is blocked and shown, and the strongest of the game's own, which
 * helps decide whether play is taken. Initialize must run before buttons, fills or locks are used,
 * because View throws until then. Derived classes may replace the source of the directions.
 */
using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Foundation.Controls;

/// <summary>
/// Spawns the controls and passes on what they report, unless they are ignored or locked. The controls are live only
/// while no holder keeps a lock on them.
/// </summary>
public abstract class InputService(IUserInterface userInterface, Template<MobileInput> template)
    : IInputService,
        IInitializable,
        IDisposable
{
    /// <summary>
    /// Indexed by the holder's number, so InputHolder must keep running from 0 without gaps. A 0
    /// entry is no lock, as InputLock starts at 1.
    /// </summary>
    private readonly InputLock[] _locks = new InputLock[Enum.GetValues<InputHolder>().Length];
    private MobileInput? _spawnedInput;
    private Transform[] _controls = [];
    private bool _shown = true;
    private bool _ignored;
    private bool _ignoredLook;
    private bool _ignoreAttackInput;
    private InputLock _strongest;
    private InputLock _strongestOfTheGame;
    /// <summary>
    /// Null means no imitation; a zero vector is an imitated standstill that still overrides the
    /// stick.
    /// </summary>
    private Vector2? _imitatedMoveDirection;

    public event Action<bool>? OnAllButtonsVisibilityChanged;
    public event Action? OnFirePressed;
    public event Action? OnGrabPressed;
    public event Action? OnGroundHitPressed;
    public event Action? OnHitEachOtherPressed;
    public event Action? OnSuperAttackPressed;
    public event Action? OnElectroshockPressed;
    public event Action? OnGrenadePressed;
    public event Action? OnSprintDown;
    public event Action? OnSprintUp;
    public event Action? OnJumpDown;
    public event Action? OnJumpUp;
    public event Action? OnJumpExit;

    public Vector2 MoveDirection => _imitatedMoveDirection ?? (IsIgnored ? Vector2.Zero : GetMoveInput());
    /// <summary>
    /// Looking survives a Moves lock and stops from All upwards; the levels are compared by their
    /// order in InputLock.
    /// </summary>
    public Vector2 LookDirection => _ignoredLook || _strongest >= InputLock.All ? Vector2.Zero : GetLookInput();
    public RectTransform JumpButton => View.JumpButton.RectTransform;
    public RectTransform SprintButton => View.SprintButton.RectTransform;
    public RectTransform GrabButton => View.GrabButton.RectTransform;
    public RectTransform HitEachOtherButton => View.HitEachOtherButton.RectTransform;
    public RectTransform AttackButton => View.FireButton.RectTransform;
    public RectTransform GroundHitButton => View.GroundHitButton.RectTransform;
    public RectTransform SuperAttackButton => View.SuperAttackButton.RectTransform;
    public RectTransform ElectroshockButton => View.ElectroshockButton.RectTransform;

    private bool IsIgnored => _ignored || _strongest >= InputLock.Moves;

    /// <summary>
    /// Both must agree: SetActiveInput(true) does not bring the controls back while any holder has
    /// a Hidden lock, nor does an unlock undo SetActiveInput(false).
    /// </summary>
    private bool IsShown => _shown && _strongest != InputLock.Hidden;

    private MobileInput View =>
        _spawnedInput ?? throw new InvalidOperationException("The controls are not spawned yet.");

    public void Initialize()
    {
        _spawnedInput = userInterface.SpawnToCanvas(template, DrawingLayer.Display);
        _controls =
        [
            View.MoveJoystick.Transform,
            View.FireButton.Transform,
            View.GrabButton.Transform,
            View.JumpButton.Transform,
            View.SprintButton.Transform,
            View.HitEachOtherButton.Transform,
            View.GroundHitButton.Transform,
            View.SuperAttackButton.Transform,
            View.ElectroshockButton.Transform,
            View.GrenadeButton.Transform,
        ];
        // Each lambda reads its event when the button fires, not now, so listeners that subscribe
        // after Initialize are still called.
        View.SprintButton.OnDown += () => RaiseMove(OnSprintDown);
        View.SprintButton.OnExit += () => RaiseMove(OnSprintUp);
        View.JumpButton.OnDown += () => RaiseMove(OnJumpDown);
        View.JumpButton.OnUp += () => RaiseMove(OnJumpUp);
        View.JumpButton.OnExit += () => RaiseMove(OnJumpExit);
        View.FireButton.OnClick += () => RaiseAttack(OnFirePressed);
        View.GrabButton.OnClick += () => RaiseAttack(OnGrabPressed);
        View.GroundHitButton.OnClick += () => RaiseAttack(OnGroundHitPressed);
        View.HitEachOtherButton.OnClick += () => RaiseAttack(OnHitEachOtherPressed);
        View.SuperAttackButton.OnClick += () => RaiseAttack(OnSuperAttackPressed);
        View.ElectroshockButton.OnClick += () => RaiseAttack(OnElectroshockPressed);
        View.GrenadeButton.OnClick += () => RaiseAttack(OnGrenadePressed);
    }

    /// <summary>
    /// A Hidden lock from Slam makes this false through IsShown, while the lock by itself leaves
    /// IsPlayTaken false, since Slam is not one of the game's holders.
    /// </summary>
    public bool CanHeroAct => IsShown && !IsPlayTaken;

    public bool IsPlayTaken => !_shown || _strongestOfTheGame >= InputLock.Moves || !IsAnyControlShown();

    public void SetActiveInput(bool active)
    {
        _shown = active;
        Show();
        // This overwrites both ignore flags, so showing the controls also ends an ignore set
        // earlier by SetIgnoredInput.
        SetIgnoredInput(!active);
    }

    public void Lock(InputHolder holder, InputLock what)
    {
        // A holder has one slot, so a second Lock replaces the first, even with a weaker level,
        // and one Unlock clears it.
        _locks[(int)holder] = what;
        Relock();
    }

    public void Unlock(InputHolder holder)
    {
        _locks[(int)holder] = default;
        Relock();
    }

    public void SetIgnoredInput(bool ignored, bool controlLookIgnore = true)
    {
        _ignored = ignored;
        if (controlLookIgnore)
        {
            _ignoredLook = ignored;
        }
    }

    public void SetIgnoredAttackInput(bool ignored) => _ignoreAttackInput = ignored;

    public void SetActiveGroundHitButton(bool active) => View.GroundHitButton.Transform.SetActive(active);

    public void SetActiveHitEachOtherButton(bool active) => View.HitEachOtherButton.Transform.SetActive(active);

    public void SetActiveJumpButton(bool active) => View.JumpButton.Transform.SetActive(active);

    public void SetActiveSprintButton(bool active) => View.SprintButton.Transform.SetActive(active);

    public void SetActiveAttackButton(bool active) => View.FireButton.Transform.SetActive(active);

    public void SetActiveGrabButton(bool active) => View.GrabButton.Transform.SetActive(active);

    public void SetActiveMoveJoystick(bool active) => View.MoveJoystick.Transform.SetActive(active);

    public void SetActiveSuperAttack(bool active) => View.SuperAttackButton.Transform.SetActive(active);

    public void SetActiveElectroshock(bool active) => View.ElectroshockButton.Transform.SetActive(active);

    public void SetActiveGrenade(bool active) => View.GrenadeButton.Transform.SetActive(active);

    public void SetImitateDirectionInput(bool imitate, Vector2 direction) =>
        _imitatedMoveDirection = imitate ? direction : null;

    public void SetActiveAllButtons(bool active)
    {
        SetActiveSprintButton(active);
        SetActiveJumpButton(active);
        SetActiveGrabButton(active);
        SetActiveAttackButton(active);
        SetActiveMoveJoystick(active);
        // Raised last, so listeners find the five controls already switched.
        OnAllButtonsVisibilityChanged?.Invoke(active);
    }

    public void FillSuperAttack(float normalized) => View.SuperAttackButton.SetFillNormalized(normalized);

    public void FillElectroshock(float normalized) => View.ElectroshockButton.SetFillNormalized(normalized);

    public void FillGrenade(float normalized) => View.GrenadeButton.SetFillNormalized(normalized);

    public void Dispose()
    {
        // Set before the controls go, so that MoveDirection, when nothing is imitated, gives zero
        // instead of reading a destroyed stick.
        _ignored = true;
        _spawnedInput?.Transform.Destroy();
    }

    protected virtual Vector2 GetMoveInput() => View.MoveInput.Direction;

    protected virtual Vector2 GetLookInput() => View.LookInput.Direction;

    /// <summary>
    /// Recomputed from every slot, because releasing the strongest lock must uncover the next one.
    /// With Stun at Moves and Tutorial at Attacks the results are Moves and Attacks: moves are
    /// blocked, but the locks do not count as play taken. After Stun unlocks, both are Attacks.
    /// </summary>
    private void Relock()
    {
        (_strongest, _strongestOfTheGame) = (default, default);
        for (var holder = 0; holder < _locks.Length; holder++)
        {
            var held = _locks[holder];
            _strongest = held > _strongest ? held : _strongest;
            if (IsTheGames((InputHolder)holder) && held > _strongestOfTheGame)
            {
                _strongestOfTheGame = held;
            }
        }

        Show();
    }

    /// <summary>
    /// A new InputHolder counts as part of the fight unless it is added here, and its locks then do
    /// not make IsPlayTaken true.
    /// </summary>
    private static bool IsTheGames(InputHolder holder) =>
        holder is InputHolder.Mission or InputHolder.Tutorial or InputHolder.BossIntroduction;

    private bool IsAnyControlShown()
    {
        foreach (var control in _controls)
        {
            // Asks each control's own flag, which hiding the whole view leaves alone, so a Hidden
            // lock does not look like every button being switched off.
            if (control.IsActiveSelf)
            {
                return true;
            }
        }

        return false;
    }

    private void Show() => View.Transform.SetActive(IsShown);

    private void RaiseMove(Action? listeners)
    {
        if (!IsIgnored)
        {
            listeners?.Invoke();
        }
    }

    private void RaiseAttack(Action? listeners)
    {
        // Only the exact Attacks level is tested, since RaiseMove already stops Moves and above.
        if (!_ignoreAttackInput && _strongest != InputLock.Attacks)
        {
            RaiseMove(listeners);
        }
    }
}

/// <summary>Moves by the on-screen stick, so that hiding the stick also stops the keys.</summary>
public sealed class MobileInputService(IUserInterface userInterface, Template<MobileInput> template)
    : InputService(userInterface, template);

/// <summary>Moves by the keyboard's axes as they come, whether the stick is shown or not.</summary>
public sealed class DesktopInputService(IUserInterface userInterface, Template<MobileInput> template)
    : InputService(userInterface, template)
{
    /// <summary>
    /// Replaces only the source: MoveDirection still prefers an imitated direction and gives zero
    /// while moves are ignored.
    /// </summary>
    protected override Vector2 GetMoveInput() => Engine.Current.Input.Axes;
}
