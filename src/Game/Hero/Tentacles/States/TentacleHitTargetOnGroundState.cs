/*
 * Swings a held load up high, beats it down to just above the ground and reports the result once.
 * Hit takes the load and starts Slam; Strike then ends the grab and reports, either at the impact
 * or from Exit when the swing is cut short.
 */
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>The slam: the arm swings its load high and beats it on the ground.</summary>
public sealed class TentacleHitTargetOnGroundState(
    Tentacle tentacle,
    HandRotator handRotator,
    TentacleStateConfig idle,
    CharacterRays rays
) : TentacleCarryingState(tentacle, handRotator)
{
    private const float WindupSeconds = 0.6f;
    private const float StrikeSeconds = 0.1f;

    private Action<TentacleType, Blow>? _finished;

    /// <param name="finished">Called once, at the blow or when the slam is cut short.</param>
    public void Hit(IEntity target, Action<TentacleType, Blow> finished)
    {
        _finished = finished;
        Carry(target);
        var isBrute = target.Kind == EntityType.Hulk;
        Tentacle.StartRoutine(Slam(stopHeight: isBrute ? 1f : 0.5f));
    }

    public override void Exit(IState next)
    {
        // Ends the grab first, which leaves the base Exit no load to drop.
        Strike(landed: false);
        base.Exit(next);
    }

    private IEnumerator<Wait> Slam(float stopHeight)
    {
        // Kept from before the windup, so that the strike brings the middle back to where it
        // began.
        var middle = Middle.LocalPosition;
        Whip(0.7f);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(false);
        HandRotator.LookTo(Vector3.Down);
        var raised = idle.EndPointLocalPos + new Vector3(0f, 4f, 2f);
        yield return Pose(raised, idle.MiddlePointLocalPos + Vector3.Up, WindupSeconds, Ease.OutBack);

        Hand.TryFoldFingers(0f);
        Whip(0.5f);
        // Read after the windup, for the ground as it is found then. The height is in world space,
        // hence TweenPosition: ground at 3 stops the hand at 3.5, or at 4 for a Hulk.
        var blow = End.Position with { Y = rays.GroundRay.GetHit().Point.Y + stopHeight };
        yield return Play(End.TweenPosition(blow, StrikeSeconds), Middle.TweenLocalPosition(middle, StrikeSeconds));

        Thud(0.5f);
        Strike(landed: true);
        Tentacle.ToIdle();
    }

    private void Strike(bool landed)
    {
        var finished = _finished;
        _finished = null;
        Release();
        finished?.Invoke(Tentacle.Type, new Blow(End.Position, landed));
    }
}
