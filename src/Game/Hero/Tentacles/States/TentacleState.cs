using Game.Foundation.Sounds;
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>
/// What every tentacle state is made of: a routine that moves the end and middle points step by step, and that leaving
/// the state stops wherever it is. Positions are local to the hero.
/// </summary>
public abstract class TentacleState(Tentacle tentacle, HandRotator handRotator) : IState
{
    protected Tentacle Tentacle => tentacle;

    protected HandRotator HandRotator => handRotator;

    protected Hand Hand => tentacle.Hand;

    protected Transform End => tentacle.EndPoint;

    protected Transform Middle => tentacle.MiddlePoint;

    public virtual void Enter(IState? previous) => Hand.EnableDistanceFolding(false);

    public virtual void Exit(IState next)
    {
        tentacle.StopRoutines();
        Tweens.Kill(this);
    }

    /// <summary>A single slow drift out and back.</summary>
    protected static Tween Sway(Transform point, float seconds, float minStrength, float maxStrength) =>
        point.ShakePosition(seconds, new Vector3(Chance.Range(minStrength, maxStrength)), vibrato: 0);

    protected static Tween Tremble(Transform point, float seconds) =>
        point.ShakePosition(seconds, new Vector3(0.1f), vibrato: 1);

    /// <summary>A point given for the right arm, on this tentacle's side.</summary>
    protected Vector3 OnOwnSide(float x, float y, float z) => new(tentacle.IsLeft ? -x : x, y, z);

    /// <summary>Plays tweens side by side as one step of the routine, which leaving the state ends there.</summary>
    protected Wait Play(params ReadOnlySpan<Tween> tweens)
    {
        var step = Tweens.Sequence();
        foreach (var tween in tweens)
        {
            step.Join(tween);
        }

        return Wait.For(step.SetTag(this)).Within(tentacle);
    }

    protected Wait Pose(Vector3 end, Vector3 middle, float seconds, Ease endEase = Ease.OutQuad) =>
        Play(End.TweenLocalPosition(end, seconds).SetEase(endEase), Middle.TweenLocalPosition(middle, seconds));

    protected Tween Fold(float to, float seconds) =>
        Tweens.To(Hand, static hand => hand.Current, static (hand, value) => hand.TryFoldFingers(value), to, seconds);

    protected void LookAlong(bool on) => handRotator.SetLookingToTentacleDirection(on);

    protected void Whip(float volume) =>
        AudioManager.OneShotPlaySFX3D(End.Position, AudioManager.Clips.OctopusMoveTentacleFast, volume);

    protected void Thud(float volume) =>
        AudioManager.OneShotPlaySFX3D(End.Position, AudioManager.Clips.OctopusStrikeHit, volume);

    /// <summary>A leg's routine: its middle goes to the pose and sways there, while a mover places its foot.</summary>
    protected async LoopTask BendAsLeg(TentacleStateConfig pose, float seconds)
    {
        await Play(Middle.TweenLocalPosition(pose.MiddlePointLocalPos, seconds));
        while (true)
        {
            await Play(Sway(Middle, Chance.Range(3f, 5f), 0.2f, 0.5f));
        }
    }
}
