using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>The swipe: the arm coils across the body and lashes out to its own side.</summary>
public sealed class TentacleAttackState(Tentacle tentacle, HandRotator handRotator)
    : TentacleState(tentacle, handRotator)
{
    private const float WindupSeconds = 0.15f;
    private const float StrikeSeconds = 0.1f;

    /// <param name="onFinished">Called at the moment of impact, with the targets and the hand's position.</param>
    public void Attack(IReadOnlyList<IEntity> targets, Action<IReadOnlyList<IEntity>, Vector3> onFinished) =>
        Swipe(targets, onFinished).Forget();

    private async LoopTask Swipe(IReadOnlyList<IEntity> targets, Action<IReadOnlyList<IEntity>, Vector3> onFinished)
    {
        var width = Tentacle.IsLeft ? 2f : 2.7f;
        var prepared = OnOwnSide(-width, -0.3f, 1.5f);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(true);
        await Play(
            End.TweenLocalPosition(prepared, WindupSeconds),
            Middle.TweenLocalPosition(OnOwnSide(width, 2f, 0.2f), WindupSeconds),
            Fold(1f, WindupSeconds)
        );

        Whip(0.5f);
        var strike = Play(End.TweenLocalPosition(prepared * new Vector3(-3f, 1f, 3f), StrikeSeconds));
        onFinished(targets, End.Position);
        await strike;

        LookAlong(false);
        HandRotator.Reset();
        Tentacle.Vfx.EnableAttackTrail(false);
        Tentacle.ToIdle();
    }
}
