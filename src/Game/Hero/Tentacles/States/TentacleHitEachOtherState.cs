/*
 * Runs one arm's part of a two-handed clap and reports once through the finished callback. Hit
 * stores the callback, takes the load and starts Smash. The blow and Exit both go through Strike,
 * so an interrupted smash is reported too.
 */
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>One arm's half of the smash: both swing wide and clap their loads together.</summary>
public sealed class TentacleHitEachOtherState(Tentacle tentacle, HandRotator handRotator)
    : TentacleCarryingState(tentacle, handRotator)
{
    private const float WindupSeconds = 0.2f;
    private const float StrikeSeconds = 0.1f;

    private Action<Blow>? _finished;

    private Vector3 Midpoint => (End.Position + Tentacle.Opposite.EndPoint.Position) / 2f;

    /// <param name="finished">Called once, at the blow or when the smash is cut short, with the point between the hands.</param>
    public void Hit(IEntity target, Action<Blow>? finished)
    {
        _finished = finished;
        Carry(target);
        Tentacle.StartRoutine(Smash());
    }

    public override void Exit(IState next)
    {
        // Comes before the base Exit, which would otherwise free the load as a plain drop. After a
        // landed blow the callback and the load are already gone, so nothing is reported twice.
        Strike(landed: false);
        base.Exit(next);
    }

    private IEnumerator<Wait> Smash()
    {
        var (end, middle) = (OnOwnSide(1.8f, 2.4f, 1.5f), OnOwnSide(5f, 3f, -2f));
        Whip(0.5f);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(false);
        HandRotator.LookTo(Midpoint - End.Position);
        yield return Pose(end, middle, WindupSeconds, Ease.Linear);
        yield return Wait.Seconds(0.3f);
        // Only X is scaled, so each arm keeps its side: 1.8 widens to 3.6, then closes to 0.54 at
        // the clap, or -0.54 on the left.
        yield return Pose(Widen(end, 2f), Widen(middle, 2f), WindupSeconds);
        yield return Wait.Seconds(0.1f);

        Whip(0.5f);
        Hand.TryFoldFingers(0.2f);
        yield return Pose(Widen(end, 0.3f), Widen(middle, 0.8f), StrikeSeconds);

        Thud(0.7f);
        Strike(landed: true);
        Tentacle.ToIdle();

        static Vector3 Widen(Vector3 point, float factor) => point with { X = point.X * factor };
    }

    private void Strike(bool landed)
    {
        var finished = _finished;
        // Cleared before the call, so a callback that changes state cannot be reached again from
        // Exit.
        _finished = null;
        Release();
        finished?.Invoke(new Blow(Midpoint, landed));
    }
}
