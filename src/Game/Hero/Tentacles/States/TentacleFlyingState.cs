/*
 * Moves a leg through a jump or a fall in one routine: a quick kick down, a swing into the flying
 * pose, then an endless flutter. Fly ends by starting two Flutter loops, which never finish by
 * themselves; the base Exit stops them when the state is left.
 */
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg in a jump or a fall: it kicks down, then trails and flutters.</summary>
public sealed class TentacleFlyingState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig flying)
    : TentacleState(tentacle, handRotator)
{
    private const float KickSeconds = 0.15f;

    public override void Enter(IState? previous)
    {
        base.Enter(previous);
        HandRotator.Reset();
        LookAlong(true);
        Tentacle.StartRoutine(Fly());
    }

    public override void Exit(IState next)
    {
        base.Exit(next);
        LookAlong(false);
    }

    private IEnumerator<Wait> Fly()
    {
        Hand.TryFoldFingers(0.2f);
        yield return Play(
            Middle.TweenLocalPosition(Middle.LocalPosition + Vector3.Down, KickSeconds),
            End.TweenLocalPosition(End.LocalPosition + Vector3.Down * 2f, KickSeconds),
            Fold(1f, KickSeconds)
        );
        // The end's target is an offset from the tentacle's own start point, while the middle's is
        // used as it stands.
        yield return Play(
            End.TweenLocalPosition(Tentacle.StartPoint.LocalPosition + flying.EndPointLocalPos, 0.3f),
            Middle.TweenLocalPosition(flying.MiddlePointLocalPos, 0.2f)
        );
        // Separate routines let each point draw its own sway length.
        Tentacle.StartRoutine(Flutter(Middle));
        Tentacle.StartRoutine(Flutter(End));
    }

    private IEnumerator<Wait> Flutter(Transform point)
    {
        while (true)
        {
            yield return Play(Sway(point, Chance.Range(0.2f, 0.3f), 0.03f, 0.1f));
        }
    }
}
