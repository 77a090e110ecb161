/*
 * Keeps a resting arm moving with two loops that run side by side: Drift eases the arm into its
 * idle pose and sways it there, while FlexClaw tightens and loosens the claw. Neither loop ends by
 * itself; the base Exit cuts off whichever step each is waiting on.
 */
using Game.Foundation.StateMachines;

namespace Game.Hero.Tentacles.States;

/// <summary>An arm at rest: it drifts about its pose and flexes its claw.</summary>
public sealed class TentacleIdleState(Tentacle tentacle, HandRotator handRotator, TentacleStateConfig idle)
    : TentacleState(tentacle, handRotator)
{
    private const float ReturnSeconds = 0.4f;
    private const float Clenched = 0.8f;
    private const float Relaxed = 0.6f;

    public override void Enter(IState? previous)
    {
        base.Enter(previous);
        // Whatever the arm did last, a resting claw draws no streak.
        Tentacle.Vfx.EnableAttackTrail(false);
        LookAlong(true);
        FlexClaw().Forget();
        Drift().Forget();
    }

    public override void Exit(IState next)
    {
        base.Exit(next);
        LookAlong(false);
        HandRotator.Reset();
    }

    private async LoopTask Drift()
    {
        await Pose(idle.EndPointLocalPos, idle.MiddlePointLocalPos, ReturnSeconds);
        while (true)
        {
            var seconds = Chance.Range(2f, 4f);
            await Play(Sway(Middle, seconds, 0.4f, 0.6f), Sway(End, seconds, 0.1f, 0.2f));
        }
    }

    private async LoopTask FlexClaw()
    {
        await Play(Fold(Clenched, 0.5f));
        while (true)
        {
            await Pause(Chance.Range(0.01f, 0.2f));
            await Play(Fold(Relaxed, Chance.Range(0.7f, 1.2f)));
            await Pause(Chance.Range(0.01f, 0.2f));
            await Play(Fold(Clenched, Chance.Range(0.7f, 1.2f)));
            await Pause(Chance.Range(0.1f, 0.5f));
        }
    }

    /// <summary>
    /// Tied to the tentacle as the steps from Play are. The base Exit's Tweens.Kill reaches tweens
    /// tagged with this state, and a plain pause has no tween to kill.
    /// </summary>
    private Wait Pause(float seconds) => Wait.Seconds(seconds).Within(Tentacle);
}
