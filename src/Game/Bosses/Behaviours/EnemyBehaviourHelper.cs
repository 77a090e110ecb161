using Game.Bosses.Presentation;
using Game.Combat.BehaviorTrees;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Space;
using Game.Hero;
using Game.Hero.Body;
using Platform.Navigation;

namespace Game.Bosses.Behaviours;

/// <summary>The toolbox of one boss's behaviours: measuring the hero, moving, turning, hurting him, and owning the boss.</summary>
public sealed class EnemyBehaviourHelper(
    IOctopusService octopusService,
    IEntity entity,
    IBigBossAnimator animator,
    IRotator rotator,
    MovementConfig movementConfig,
    IMovementToPoint movement,
    NavMeshAgent agent
)
{
    private IEnemyModularBehaviour? _currentBehaviour;
    private Func<bool> _getAttacking = null!;
    private Action<bool> _setAttacking = null!;
    private Action<Vector3, MovementSpeedType, bool> _moveTo = null!;

    public IEntity Entity => entity;
    public Transform Center => entity.Center;
    public Vector3 CenterPosition => Center.Position;
    public Transform Bottom => entity.Transform;
    public Vector3 BottomPosition => Bottom.Position;

    public IEntity Octopus => octopusService.Get();
    public Transform OctopusCenter => Octopus.Center;
    public Vector3 OctopusCenterPosition => OctopusCenter.Position;
    public Transform OctopusBottom => Octopus.Transform;
    public Vector3 OctopusBottomPosition => OctopusBottom.Position;

    /// <summary>From centre to centre.</summary>
    public Vector3 DirectionToOctopus => Vectors.Direction(CenterPosition, OctopusCenterPosition);
    public float DistanceToOctopus => Vector3.Distance(CenterPosition, OctopusCenterPosition);

    public bool IsMoving => movement.IsMoving;
    public bool IsAnyBehaviourPlayed => _getAttacking() || _currentBehaviour is not null;

    /// <summary>Setting it takes or releases the brain's attacking flag.</summary>
    public IEnemyModularBehaviour? CurrentBehaviour
    {
        get => _currentBehaviour;
        set
        {
            _setAttacking(value is not null);
            _currentBehaviour = value;
        }
    }

    /// <summary>By game time, which runs on through a pause and is not moved by the device's clock.</summary>
    /// <param name="lastTime">A moment of <see cref="GameTime.Now"/>; negative infinity for never.</param>
    public static bool TimeElapsed(float lastTime, float neededTime) => GameTime.Now - lastTime > neededTime;

    public void Setup(
        Func<bool> getAttacking,
        Action<bool> setAttacking,
        Action<Vector3, MovementSpeedType, bool> moveTo
    ) => (_getAttacking, _setAttacking, _moveTo) = (getAttacking, setAttacking, moveTo);

    public void CancelCurrentBehaviour() => _currentBehaviour?.Cancel();

    public void Clear()
    {
        CancelCurrentBehaviour();
        _currentBehaviour = null;
    }

    public bool DefaultChecks(EnemyModularBehaviourConfig config) => config.Enabled && !IsAnyBehaviourPlayed;

    public bool OctopusInRange(float min, float max) =>
        DistanceToOctopus is var distance && distance >= min && distance <= max;

    public bool OctopusOnDistance(float distance, float threshold) =>
        OctopusInRange(distance - threshold, distance + threshold);

    public void DamageOctopus(float damage, Vector3 pushDirection, float pushForce, float pushSeconds) =>
        DamageOctopus(new DamageData(damage, CenterPosition, entity, Octopus), pushDirection, pushForce, pushSeconds);

    public void DamageOctopus(
        DamageData hit,
        Vector3 pushDirection = default,
        float pushForce = 0f,
        float pushSeconds = 0f
    )
    {
        Octopus.GetComponent<IDamageable>().DealDamage(hit with { Target = Octopus });
        Octopus.GetComponent<BodyMover>().PlayBodyOffset(pushDirection, pushForce, pushSeconds);
    }

    /// <summary>
    /// Deals a hit that was meant for the hero to whatever took it: the hero as ever, anybody or anything else through its own damage
    /// rules. False when it cannot be hurt.
    /// </summary>
    public bool Strike(
        IEntity victim,
        DamageData hit,
        Vector3 pushDirection = default,
        float pushForce = 0f,
        float pushSeconds = 0f
    )
    {
        if (victim == hit.Target)
        {
            DamageOctopus(hit, pushDirection, pushForce, pushSeconds);
            return true;
        }

        if (!victim.TryGetComponent<IDamageable>(out var damageable))
        {
            return false;
        }

        damageable.DealDamage(hit with { Target = victim });
        return true;
    }

    public void LookToOctopus() => rotator.LookTo(DirectionToOctopus.Flat().Normalized());

    public void MoveTo(Vector3 point, MovementSpeedType speed, float animatorMovementSpeed)
    {
        _moveTo(point, speed, true);
        animator.SetMovementSpeedNormalized(animatorMovementSpeed);
    }

    /// <summary>Goes as near to a point as it can walk.</summary>
    public void MoveToLastPointOfPath(Vector3 position, MovementSpeedType speed, bool onEndRotate)
    {
        animator.SetSpeed(movementConfig.AnimationSpeed);
        _moveTo(NavmeshHelper.GetLastPointOfPath(BottomPosition, position, BottomPosition), speed, onEndRotate);
    }

    public void StopMove()
    {
        animator.SetSpeed(1f);
        movement.Stop();
    }

    public Node CreateWaitUntilStoppedNode() => new WaitUntilNode(() => !IsMoving);

    /// <summary>Runs to the nearest point that lies within a band round the hero, and halts there.</summary>
    public Node CreateMoveUntilInDistanceNode(float min, float max) =>
        new SequenceNode(
            new ActionNode(() =>
                MoveToLastPointOfPath(
                    OctopusCenterPosition - DirectionToOctopus * Math.Clamp(DistanceToOctopus, min, max),
                    MovementSpeedType.Run,
                    onEndRotate: true
                )
            ),
            CreateWaitUntilStoppedNode(),
            new ActionNode(() => agent.Velocity = Vector3.Zero)
        );
}
