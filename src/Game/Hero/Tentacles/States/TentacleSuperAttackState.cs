/*
 * Rears the arm up, holds it for 0.3 seconds and drives it down, as movement and sound only: it
 * takes no target and reports no blow. Enter starts Hammer, which runs for 0.6 seconds in all
 * before it sends the arm to idle.
 */
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>One arm's half of the super attack: both rear up and hammer the ground.</summary>
public sealed class TentacleSuperAttackState(Tentacle tentacle, HandRotator handRotator)
    : TentacleState(tentacle, handRotator)
{
    private const float WindupSeconds = 0.2f;
    private const float StrikeSeconds = 0.1f;

    public override void Enter(IState? previous)
    {
        base.Enter(previous);
        Tentacle.StartRoutine(Hammer());
    }

    private IEnumerator<Wait> Hammer()
    {
        Whip(0.5f);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(false);
        HandRotator.LookTo(Vector3.Down);
        yield return Pose(OnOwnSide(2.2f, 5.4f, 0.5f), OnOwnSide(1.43f, 4.3f, -0.38f), WindupSeconds, Ease.Linear);
        yield return Wait.Seconds(0.3f);

        Whip(0.5f);
        Hand.TryFoldFingers(0.2f);
        // X and Z are kept, so the hand drops straight from 5.4 to -2 in local space.
        yield return Pose(End.LocalPosition with { Y = -2f }, OnOwnSide(2.34f, 2.44f, -0.38f), StrikeSeconds);

        Tentacle.ToIdle();
    }
}
