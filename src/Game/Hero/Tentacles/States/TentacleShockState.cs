/*
 * Plays a shock of two seconds, 0.25 drawing back and 1.75 sparking, then sends the arm to idle.
 * It keeps no Load: the grab state forgets its load without dropping it when this state follows,
 * so leaving here does not free the victim.
 */
using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>The arm draws its victim back, then holds it out while the current flows. The controller lets it go.</summary>
public sealed class TentacleShockState(Tentacle tentacle, HandRotator handRotator, SparkVFX sparks)
    : TentacleState(tentacle, handRotator)
{
    private const float WindupSeconds = 0.25f;
    private const float StrikeSeconds = 1.75f;

    public override void Enter(IState? previous)
    {
        base.Enter(previous);
        Tentacle.StartRoutine(Shock());
    }

    public override void Exit(IState next)
    {
        // The sound is left alone because the loop is stopped by its clip, which would also
        // silence another tentacle's crackling.
        sparks.SetSparksActive(false, withSound: false);
        base.Exit(next);
    }

    private IEnumerator<Wait> Shock()
    {
        Whip(0.5f);
        LookAlong(true);
        yield return Pose(OnOwnSide(1.3f, 3f, -1f), OnOwnSide(1.5f, 5f, -5f), WindupSeconds);

        Whip(0.5f);
        Hand.TryFoldFingers(0.8f);
        sparks.SetSparksActive(true, withSound: false);
        yield return Pose(OnOwnSide(1.3f, 1f, 1.5f), OnOwnSide(1.5f, 3f, -2f), StrikeSeconds);

        Tentacle.ToIdle();
    }
}
