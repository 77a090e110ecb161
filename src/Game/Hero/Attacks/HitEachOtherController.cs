/*
 * Shows the smash button while both arms hold something that can be smashed, and on a press has
 * the tentacles strike the two together. The press goes through a KeptPress, which is given a test
 * for loads still on their way and the action to run. Smash locks the input and hands over a
 * callback, and Finish deals the damage if the blow landed and unlocks the input in either case.
 */
using Game.Combat.Effects;
using Game.Combat.Hits;
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Game.Hero.Tentacles.States;
using Platform.Kits;

namespace Game.Hero.Attacks;

/// <summary>The smash: knocks the two held objects together.</summary>
public sealed class HitEachOtherController(
    IInputService inputService,
    TentaclesManager tentacles,
    CharacterConfig config,
    HitEachOtherVFXFactory effects,
    GameAnalytic gameAnalytic,
    IEntity hero
) : IInitializable, IDisposable
{
    private KeptPress? _press;

    /// <summary>Raised at each change of a tentacle's state while both arms hold something to smash.</summary>
    public event Action? OnReadyToHit;

    public event Action? OnStarted;

    public event Action? OnFinished;

    public void Initialize()
    {
        inputService.SetActiveHitEachOtherButton(false);
        // Made here and used again in Dispose, so Initialize must have run before disposal.
        _press = new KeptPress(inputService, IsPullingIn, Smash);
        inputService.OnHitEachOtherPressed += _press.Press;
        tentacles.OnStateChanged += UpdateButton;
    }

    public void Dispose()
    {
        inputService.OnHitEachOtherPressed -= _press!.Press;
        tentacles.OnStateChanged -= UpdateButton;
    }

    private bool BothHold =>
        tentacles.Holds<IEachOtherHittable>(TentacleType.LeftArm)
        && tentacles.Holds<IEachOtherHittable>(TentacleType.RightArm);

    private void UpdateButton(TentacleType type, IState state)
    {
        var isReady = BothHold;
        inputService.SetActiveHitEachOtherButton(isReady);
        if (isReady)
        {
            OnReadyToHit?.Invoke();
        }
    }

    /// <summary>
    /// True while both arms hold but at least one load has not arrived: left in and right on its
    /// way gives true, while both in, or one arm empty, gives false.
    /// </summary>
    private bool IsPullingIn() =>
        BothHold
        && (
            tentacles.PulledIn<IEachOtherHittable>(TentacleType.LeftArm) is null
            || tentacles.PulledIn<IEachOtherHittable>(TentacleType.RightArm) is null
        );

    private void Smash()
    {
        // Both loads must have arrived; otherwise nothing is locked and no start is announced.
        if (
            tentacles.PulledIn<IEachOtherHittable>(TentacleType.LeftArm) is { } left
            && tentacles.PulledIn<IEachOtherHittable>(TentacleType.RightArm) is { } right
        )
        {
            inputService.Lock(InputHolder.Smash, InputLock.Hidden);
            OnStarted?.Invoke();
            // The pair is captured now, so the blow is dealt to these two whatever the arms hold
            // by then.
            tentacles.HitTargetsToEachOther(blow => Finish([left, right], blow));
        }
    }

    private void Finish(List<IEntity> targets, Blow blow)
    {
        // A blow that did not land deals no damage and shows no effect, but the smash still
        // finishes.
        if (blow.Landed)
        {
            Hit(targets, blow.At);
        }

        inputService.Unlock(InputHolder.Smash);
        OnFinished?.Invoke();
    }

    private void Hit(List<IEntity> targets, Vector3 impact)
    {
        // A target may have gone inactive since the smash began; it is neither hit nor reported.
        targets.RemoveAll(static target => !target.Transform.IsActive);
        foreach (var target in targets)
        {
            // The impact is moved to the target's own height, so the blow comes from level with
            // it: an impact at height 2 and a target at 0.5 give a source at 0.5. The effect keeps
            // the true point.
            var from = impact with { Y = target.Transform.Position.Y };
            target
                .GetComponent<IEachOtherHittable>()
                .Hit(new DamageData(config.EachOtherHitDamage, from, hero, target));
        }

        gameAnalytic.Attacked(AttackType.Smash, targets);
        effects.SpawnAt(impact);
        Haptics.Play(HapticPreset.MediumImpact);
    }
}
