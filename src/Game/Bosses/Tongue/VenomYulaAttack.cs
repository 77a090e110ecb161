/*
 * Runs a fixed number of blows inside one looping tornado. CreateTornado keeps the effect and its
 * sound in _tornado, a repeated sequence plays the animation, deals the damage and waits, and a
 * last timer adds a rest. No step removes the tornado: that is left to Clear, so it goes on
 * through the rest.
 */
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Handlers;
using Game.Combat.BehaviorTrees;
using Game.Combat.Effects;
using Game.Foundation.Effects;
using Game.Foundation.Sounds;
using Platform.Audio;

namespace Game.Bosses.Tongue;

/// <summary>Spins inside a whirlwind, hitting a hero who stays near again and again.</summary>
public sealed class VenomYulaAttack(
    EnemyBehaviourHelper helper,
    VenomYulaAttackConfig config,
    VenomAnimator animator,
    TornadoVFXFactory tornadoes
) : TimedBehaviour(helper, config, new IntervalConfig(config.Interval))
{
    private const float Volume = 0.8f;

    /// <summary>
    /// Null while no tornado is up. Effect and sound are kept as a pair so that they are released
    /// together.
    /// </summary>
    private (ParticleSystemObj Effect, AudioSource Sound)? _tornado;

    protected override bool CanStart() => Helper.OctopusInRange(0f, config.Distance);

    protected override Node[] CreateSteps()
    {
        // The same Distance serves CanStart and the damage, so the attack begins only where its
        // first blow could reach.
        var blow = new DamageConfig(
            config.OneAttackDamage,
            config.Distance,
            config.OneAttackForce,
            config.OneAttackForceDuration
        );
        // The wait follows every blow, the last included, so OneAttackTime comes on top of
        // AfterAttacksDelay: 5 blows at 0.4 and a delay of 1 take about 3 seconds.
        return
        [
            new ActionNode(CreateTornado),
            new RepeatNode(
                new SequenceNode(
                    new ActionNode(() => animator.PlayYula(config.AnimationSpeed)),
                    new DamageHandler(blow, Helper).CreateDamage(),
                    new TimerNode(config.OneAttackTime)
                ),
                config.AttacksCount
            ),
            new TimerNode(config.AfterAttacksDelay),
        ];
    }

    protected override void Clear()
    {
        animator.StopYula();
        DestroyTornado();
    }

    private void CreateTornado()
    {
        var effect = tornadoes.SpawnAt(Helper.BottomPosition);
        effect.SetSpeed(config.TornadoVfxSpeed);
        _tornado = (effect, AudioManager.PlayLoop3D(effect.Transform, AudioManager.Clips.VenomSwingAttack, Volume));
    }

    private void DestroyTornado()
    {
        // The pattern matches only a non-null pair, so a Clear before CreateTornado, or a second
        // one, does nothing here.
        if (_tornado is var (effect, sound))
        {
            _tornado = null;
            AudioManager.Release3DSource(sound);
            // Undoes the speed that CreateTornado set, so the effect is not left with this
            // attack's value.
            effect.SetSpeed(1f);
            effect.Stop();
        }
    }
}

/// <param name="Distance">It starts, and hits, only while the hero is at most this far.</param>
/// <param name="OneAttackTime">From one hit to the next.</param>
/// <param name="AfterAttacksDelay">The rest after the last hit.</param>
public sealed record VenomYulaAttackConfig(
    float Interval,
    float Distance,
    float OneAttackTime,
    int AttacksCount,
    float OneAttackDamage,
    float OneAttackForce,
    float OneAttackForceDuration,
    float AfterAttacksDelay,
    float AnimationSpeed = 1f,
    float TornadoVfxSpeed = 1f
) : EnemyModularBehaviourConfig
{
    public override Type Implementation => typeof(VenomYulaAttack);
}
