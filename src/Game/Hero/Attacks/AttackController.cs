using Game.Combat.Hits;
using Game.Foundation.Analytics;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Platform.Kits;

namespace Game.Hero.Attacks;

/// <summary>Answers the fire button with a swipe, closing in on a target first if the hero stands still near one.</summary>
public sealed class AttackController(
    IInputService inputService,
    TargetToAttackFinder finder,
    CharacterConfig config,
    TentaclesManager tentacles,
    ICameraService cameraService,
    CharacterMoveManager moveManager,
    OctopusMovingStateMachine stateMachine,
    GameAnalytic gameAnalytic,
    IEntity hero
) : IInitializable, IDisposable
{
    private const float ApproachSeconds = 0.25f;
    private const float PunchStrength = 4f;
    private const int BothArmsEvery = 3;

    /// <summary>A turn and a step. Without a limit he would turn for ever to a target that lies too low to reach.</summary>
    private const int MaxApproaches = 2;

    private readonly Cooldown _cooldown = new(config.AttackCooldown);
    private bool _damaged;
    private int _attackCounter;
    private Action<IReadOnlyList<IEntity>, Vector3>? _landed;
    private readonly Action?[] _swipesAfterApproach = new Action?[MaxApproaches];

    /// <summary>A swipe has landed on at least one target.</summary>
    public event Action? OnAttacked;

    public void Initialize() => inputService.OnFirePressed += FirePressed;

    public void Dispose() => inputService.OnFirePressed -= FirePressed;

    private void FirePressed() => TrySwipe(approaches: 0);

    private void TrySwipe(int approaches)
    {
        if (
            !_cooldown.IsReady
            || !stateMachine.IsOnGround
            || !tentacles.IsIdle(TentacleType.LeftArm)
            || !tentacles.IsIdle(TentacleType.RightArm)
        )
        {
            return;
        }

        if (
            !finder.FindTarget(out var targets)
            && approaches < MaxApproaches
            && inputService.MoveDirection == Vector2.Zero
            && finder.GetPossibleTargets() is [var first, ..]
        )
        {
            Approach(first.Transform.Position, mayJustTurn: approaches == 0, SwipeAfter(approaches + 1));
        }
        else
        {
            Swing(targets);
        }
    }

    // Each link of the chain keeps its call, so that closing in before a swipe builds none. The call is made apart,
    // since a method whose lambda takes its argument builds the lambda's state on every call, kept or not.
    private Action SwipeAfter(int approaches) => _swipesAfterApproach[approaches - 1] ??= SwipeWith(approaches);

    private Action SwipeWith(int approaches) => () => TrySwipe(approaches);

    private void Approach(Vector3 target, bool mayJustTurn, Action then)
    {
        var position = hero.Transform.Position;
        target.Y = position.Y;
        var distance = Vector3.Distance(target, position);
        var standOff = config.MaxDistToAttack / 2f;
        if (distance < (mayJustTurn ? config.MaxDistToAttack : standOff))
        {
            moveManager.LookTo(target, ApproachSeconds, then);
        }
        else
        {
            moveManager.MoveTo(target + Vectors.Direction(target, position) * standOff, ApproachSeconds, then);
        }
    }

    private void Swing(List<IEntity> targets)
    {
        _damaged = false;
        var isLeftsTurn = _attackCounter++ % 2 == 0;
        var withBoth = _attackCounter % BothArmsEvery == 0;
        if (withBoth || !isLeftsTurn)
        {
            tentacles.AttackRightArm(targets, _landed ??= Landed);
        }

        if (withBoth || isLeftsTurn)
        {
            tentacles.AttackLeftArm(targets, _landed ??= Landed);
        }

        _cooldown.Restart();
    }

    private void Landed(IReadOnlyList<IEntity> targets, Vector3 point)
    {
        if (_damaged || targets.Count == 0)
        {
            return;
        }

        _damaged = true;
        gameAnalytic.Attacked(AttackType.Swipe, targets);
        for (var i = 0; i < targets.Count; i++)
        {
            var target = targets[i];
            if (target.Transform.IsActive)
            {
                var damage = new DamageData(config.SimpleAttackDamage, point, hero, target, AttackType.Swipe);
                target.GetComponent<IDamageable>().DealDamage(damage);
            }
        }

        cameraService.Punch(PunchStrength);
        Haptics.Play(HapticPreset.LightImpact);
        OnAttacked?.Invoke();
    }
}
