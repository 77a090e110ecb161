/*
 * Slams a held object on the ground when the ground-hit button is pressed. The button shows while
 * either arm holds or reaches for an IGroundHittable; a press goes through KeptPress, which calls
 * Slam at once or waits until the load is in. Slam locks input and starts the arm's blow, whose
 * callback, Finish, applies the effects through Hit, unlocks input and raises OnFinished.
 * Initialize must run before Dispose, which unsubscribes the KeptPress made there.
 */
using Game.Combat.Effects;
using Game.Combat.Explosions;
using Game.Combat.Hits;
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;

namespace Game.Hero.Attacks;

/// <summary>The slam: beats a held object on the ground, which throws whatever stands near.</summary>
public sealed class HitTargetOnGroundController(
    IInputService inputService,
    TentaclesManager tentacles,
    CharacterConfig config,
    HitGroundVFXFactory hitGroundEffects,
    CrackVFXFactory cracks,
    IExplosionService explosionService,
    GameAnalytic gameAnalytic,
    IEntity hero,
    CharacterRays rays
) : IInitializable, IDisposable
{
    private const float ExplosionStrength = 1f;

    private bool _explosion = true;
    private KeptPress? _press;

    public event Action<TentacleType>? OnStarted;

    public event Action<TentacleType>? OnFinished;

    public void Initialize()
    {
        inputService.SetActiveGroundHitButton(false);
        _press = new KeptPress(inputService, IsPullingIn, Slam);
        inputService.OnGroundHitPressed += _press.Press;
        tentacles.OnStateChanged += UpdateButton;
    }

    public void Dispose()
    {
        inputService.OnGroundHitPressed -= _press!.Press;
        tentacles.OnStateChanged -= UpdateButton;
    }

    public void EnableExplosion(bool enable) => _explosion = enable;

    /// <summary>
    /// Both arms are asked whichever one changed, so the button stays while the other arm still has
    /// something to slam.
    /// </summary>
    private void UpdateButton(TentacleType type, IState state) =>
        inputService.SetActiveGroundHitButton(tentacles.EitherHolds<IGroundHittable>());

    /// <summary>Whether an arm reaches for something to slam and neither holds one yet.</summary>
    private bool IsPullingIn() =>
        tentacles.EitherHolds<IGroundHittable>()
        && tentacles.PulledIn<IGroundHittable>(TentacleType.LeftArm) is null
        && tentacles.PulledIn<IGroundHittable>(TentacleType.RightArm) is null;

    private void Slam()
    {
        // One press slams one load: with both arms full the left one goes first. With nothing
        // pulled in, no lock is taken and no event raised.
        foreach (var arm in Arms.LeftFirst)
        {
            if (tentacles.PulledIn<IGroundHittable>(arm) is { } target)
            {
                inputService.Lock(InputHolder.Slam, InputLock.Hidden);
                OnStarted?.Invoke(arm);
                tentacles.HitTargetToGround(arm, (_, blow) => Finish(arm, target, blow));
                return;
            }
        }
    }

    private void Finish(TentacleType arm, IEntity target, Blow blow)
    {
        // A blow that did not land, or a target switched off meanwhile, does no damage, but the
        // unlock and OnFinished below still follow, or input would stay locked.
        if (blow.Landed && target.Transform.IsActive)
        {
            Hit(target, blow.At);
        }

        inputService.Unlock(InputHolder.Slam);
        OnFinished?.Invoke(arm);
    }

    private void Hit(IEntity target, Vector3 tip)
    {
        var isCar = target.Kind is EntityType.Car or EntityType.PoliceCar;
        gameAnalytic.Attacked(AttackType.Slam, target);
        target.GetComponent<IGroundHittable>().Hit(new DamageData(config.GroundHitDamage, hero, target));
        // A car gets only a crack at ground height: no ground effect and no explosion, whatever
        // EnableExplosion set.
        if (isCar)
        {
            // The claw stops short of the ground, where a crack would hang in the air.
            cracks.SpawnAt(tip with { Y = rays.GroundRay.GetHit().Point.Y }, Vector3.Up, cracks.BigScale);
            return;
        }

        hitGroundEffects.SpawnAt(tip);
        if (_explosion)
        {
            explosionService.Explode(tip, withFX: false, ExplosionStrength, hero);
        }
    }
}
