using Game.Bosses.Brain;
using Game.Combat.Enemies;
using Game.Combat.Movement;
using Game.Foundation.Space;
using Game.Foundation.Vitality;

namespace Game.Bosses;

/// <summary>
/// A boss's body, which lands on its feet when a tentacle lets it go low enough, and makes its way down from wherever it
/// gets up. Its brain does the fighting.
/// </summary>
public sealed class BigBoss(EnemyBodyParts parts, BigBossBrain brain, EnemyRays enemyRays) : EnemyBody(parts, brain)
{
    private const float HighestSafeDrop = 5f;

    private readonly BigBossBrain _brain = brain;
    private readonly IHealth _health = parts.Health;
    private readonly EnemyRays _enemyRays = enemyRays;

    protected override float WalkableReach => NavmeshHelper.SearchRadius;

    public override void MoveTo(Vector3 point, MovementSpeedType speed) =>
        _brain.MoveToPoint(point, speed, rotateOnEnd: true);

    protected override void WhenStarted() => _brain.SetActive(true);

    protected override void StoodUp()
    {
        base.StoodUp();
        _brain.ComeDown();
    }

    protected override void Freed(IEntity self)
    {
        if (!_health.IsAlive || !Root.IsActive)
        {
            return;
        }
        var ground = _enemyRays.GroundRay.GetHit();
        var below = Root.Position with { Y = ground.IsHit ? ground.Point.Y : 0f };
        if (
            ground is { IsHit: true, Distance: > HighestSafeDrop }
            || !NavmeshHelper.TryFindClosestPointOnNavmesh(below, out _)
        )
        {
            StartRagdoll();
            return;
        }
        Root.Rotation = Rotations.Yaw(Root.Forward.Yaw);
        SetTargetable(true);
        _brain.Reset();
        ReadyToFight();
        _brain.ComeDown();
    }
}
