using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>A leg that arches, trembles and sparks as a jump charges.</summary>
public sealed class TentaclePrepareToJumpState(
    Tentacle tentacle,
    HandRotator handRotator,
    TentacleStateConfig groundLeg,
    IGait gait,
    SparkVFX sparks
) : TentacleState(tentacle, handRotator)
{
    private const float BeatSeconds = 0.05f;
    private const float FullChargeRise = 2f;

    public override void Enter(IState? previous)
    {
        Tentacle.GroundMover.IsEnabled |= previous is not TentacleIdleState;
        sparks.SetSparksActive(true, withSound: true);
        Tentacle.StartRoutine(Coil());
    }

    public override void Exit(IState next)
    {
        // A foot that loses its foothold during the charge needs its mover to find another.
        Tentacle.GroundMover.IsEnabled &= next is TentacleWaitState;
        sparks.SetSparksActive(false, withSound: true);
        base.Exit(next);
    }

    private IEnumerator<Wait> Coil()
    {
        var coiled = groundLeg.MiddlePointLocalPos * new Vector3(0.5f, 1f, 2f);
        while (true)
        {
            var middle = coiled + Vector3.Up * FullChargeRise * gait.JumpPrepareProgress;
            yield return Play(Middle.TweenLocalPosition(middle, BeatSeconds), Tremble(Middle, BeatSeconds));
        }
    }
}
