/*
 * Charges a shock while an arm holds something shockable, and on a press runs it as one
 * asynchronous sequence. Tentacle state changes start or clear the charge, Tick advances it and
 * fills the button, and Pressed picks the arm whose victim is fully pulled in. Shock then locks
 * the input, waits for the windup, keeps the effect on the victim and deals the damage at the end.
 * The victim field links the sequence to the outside: it turns null when the victim is lost, which
 * cuts the current short.
 */
using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Platform.Kits;

namespace Game.Hero.Attacks;

/// <summary>The electric shock, which charges for as long as an arm holds somebody.</summary>
public sealed class ElectroshockController(
    IInputService inputService,
    TentaclesManager tentacles,
    IEntity hero,
    ElectroshockVFXFactory effects
) : IInitializable, ITickable, IDisposable
{
    private const float ChargeSeconds = 2f;
    private const float WindupSeconds = 0.5f;
    private const float CurrentSeconds = 1.5f;
    private const float Damage = 20f;

    /// <summary>Seconds charged; null while nobody is held.</summary>
    private float? _prepareTime;
    private Load? _victim;

    public event Action? OnStarted;

    public event Action? OnFinished;

    public bool IsAttacking { get; private set; }

    /// <summary>
    /// A null charge compares as false, so this also covers holding nobody. The comparison is
    /// strict: exactly 2 seconds is not yet enough.
    /// </summary>
    private bool IsReadyToAttack => _prepareTime > ChargeSeconds;

    public void Initialize()
    {
        inputService.OnElectroshockPressed += Pressed;
        tentacles.OnStateChanged += UpdateCharge;
    }

    public void Dispose()
    {
        inputService.OnElectroshockPressed -= Pressed;
        tentacles.OnStateChanged -= UpdateCharge;
    }

    public void Tick()
    {
        if (_prepareTime is { } charged && !IsReadyToAttack)
        {
            // The last step may pass the limit, so the button can be given slightly more than 1,
            // for example 2.01 / 2.
            _prepareTime = charged += GameTime.Delta;
            inputService.FillElectroshock(charged / ChargeSeconds);
        }
    }

    private void UpdateCharge(TentacleType type, IState state)
    {
        if (tentacles.EitherHolds<IShockable>())
        {
            // A charge already running is kept, so a state change during the hold does not restart
            // it.
            _prepareTime ??= 0f;
        }
        else if (Arms.LeftFirst.Contains(type))
        {
            // Changes of tentacles outside the arms' list leave the charge alone.
            _prepareTime = null;
            inputService.FillElectroshock(0f);
        }
    }

    private void Pressed()
    {
        if (IsAttacking || !IsReadyToAttack)
        {
            return;
        }

        var left = tentacles.PulledIn<IShockable>(TentacleType.LeftArm);
        var right = tentacles.PulledIn<IShockable>(TentacleType.RightArm);
        // With both arms loaded the pick decides: if it is the right arm, this test fails and the
        // next branch shocks the right one.
        if (left is not null && (right is null || Arms.PickOne() == TentacleType.LeftArm))
        {
            Shock(TentacleType.LeftArm, left).Forget();
        }
        else if (right is not null)
        {
            Shock(TentacleType.RightArm, right).Forget();
        }
    }

    private async Task Shock(TentacleType arm, IEntity victim)
    {
        var shockable = victim.GetComponent<IShockable>();
        IsAttacking = true;
        // Losing the victim clears the field, even during the windup; the loop below then ends at
        // once and no damage is dealt.
        _victim = new Load(victim, whenLost: () => _victim = null);
        inputService.Lock(InputHolder.Electroshock, InputLock.Hidden);
        shockable.Start();
        AudioManager.OneShotPlaySFX3D(victim.Transform.Position, AudioManager.Clips.Electroshock, 0.5f);
        OnStarted?.Invoke();
        tentacles.ToShockState(arm);
        await Wait.Seconds(WindupSeconds);

        // The effect follows the victim without becoming his child, which would vanish with him.
        var effect = effects.Spawn();
        Haptics.Play(HapticPreset.MediumImpact);
        for (
            var end = GameTime.Now + CurrentSeconds;
            GameTime.Now < end && _victim is not null;
            await Wait.EndOfFrame()
        )
        {
            effect.Transform.Position = victim.Center.Position;
        }

        // Reached whether the victim lasted or was lost, so the lock and the flag are released on
        // both paths, before the hit.
        inputService.Unlock(InputHolder.Electroshock);
        IsAttacking = false;
        if (_victim is not null)
        {
            _victim.Drop();
            _victim = null;
            shockable.Hit(new DamageData(Damage, hero, victim));
        }

        effect.Stop();
        OnFinished?.Invoke();
    }
}
