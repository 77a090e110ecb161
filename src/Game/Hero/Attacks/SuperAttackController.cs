/*
 * Counts the swipes reported by AttackController and, once five are charged, lets a button press
 * start the super attack. Pressed sends the arms off, empties the charge and locks input;
 * StateChanged waits for the right arm to turn idle, then sets off the explosion under the hero
 * and unlocks input. IsAttacking links the two halves and keeps a second press out.
 */
using Game.Combat.Effects;
using Game.Combat.Explosions;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;

namespace Game.Hero.Attacks;

/// <summary>The super attack: five swipes that land charge a blow that throws everything round the hero.</summary>
public sealed class SuperAttackController(
    TentaclesManager tentacles,
    IInputService inputService,
    IExplosionService explosionService,
    SuperStrikeVFXFactory effects,
    IEntity hero,
    AttackController attackController
) : IInitializable, IDisposable
{
    private const int SwipesToCharge = 5;
    private const float ExplosionStrength = 2f;

    private int _counter;

    public event Action? OnStarted;

    public event Action? OnFinished;

    public bool IsAttacking { get; private set; }

    public void Initialize()
    {
        tentacles.OnStateChanged += StateChanged;
        attackController.OnAttacked += Charge;
        inputService.OnSuperAttackPressed += Pressed;
        SetCounter(0);
    }

    public void Dispose()
    {
        tentacles.OnStateChanged -= StateChanged;
        attackController.OnAttacked -= Charge;
        inputService.OnSuperAttackPressed -= Pressed;
    }

    /// <summary>
    /// A swipe made while the button is hidden wipes the charge instead of adding to it.
    /// </summary>
    private void Charge() => SetCounter(inputService.SuperAttackButton.IsActiveSelf ? _counter + 1 : 0);

    private void SetCounter(int swipes)
    {
        _counter = swipes;
        // The cast keeps the fraction: three swipes fill 3 / 5 = 0.6, where whole-number division
        // would give 0.
        inputService.FillSuperAttack((float)swipes / SwipesToCharge);
    }

    private void Pressed()
    {
        if (IsAttacking || _counter < SwipesToCharge)
        {
            return;
        }

        // IsAttacking is still false during this call, so StateChanged ignores any state change
        // raised within it.
        tentacles.ArmsToSuperAttack();
        IsAttacking = true;
        SetCounter(0);
        inputService.Lock(InputHolder.SuperAttack, InputLock.Hidden);
        AudioManager.OneShotPlaySFX3D(hero.Transform.Position, AudioManager.Clips.Whoosh);
        OnStarted?.Invoke();
    }

    private void StateChanged(TentacleType type, IState state)
    {
        if (!IsAttacking || type != TentacleType.RightArm || state is not TentacleIdleState)
        {
            return;
        }

        // Cleared first, so that a further idle state of the right arm cannot repeat the blow.
        IsAttacking = false;
        var point = hero.Transform.Position + Vector3.Down;
        explosionService.Explode(point, withFX: false, ExplosionStrength, hero);
        effects.SpawnAt(point);
        AudioManager.OneShotPlaySFX3D(point, AudioManager.Clips.SuperAttack, 0.7f);
        inputService.Unlock(InputHolder.SuperAttack);
        OnFinished?.Invoke();
    }
}
