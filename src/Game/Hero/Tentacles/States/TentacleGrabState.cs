using Game.Combat.Hits;
using Game.Foundation.StateMachines;
using Platform.Tweening;

namespace Game.Hero.Tentacles.States;

/// <summary>Reaches for an entity, pulls it in and holds it until the arm is told what to do with it.</summary>
public sealed class TentacleGrabState(
    Tentacle tentacle,
    HandRotator handRotator,
    TentacleStateConfig idle,
    SparkVFX sparks,
    IEntity hero
) : TentacleCarryingState(tentacle, handRotator), IInputState<IEntity>
{
    private const float BeatSeconds = 0.15f;
    private const float ShiverSeconds = 0.1f;
    private const float ShiverReach = 0.05f;
    private const float WhipVolume = 0.7f;

    /// <summary>Metres a second at the middle of the pull, where an eased pull is fastest: a sprint's pace.</summary>
    private const float PullTopSpeed = 30f;

    private static readonly Vector3 HeavyMiddleOffset = new(0f, -2f, 1f);
    private static readonly Vector3 HeavyEndOffset = new(0.5f, 0f, 0.5f);

    public IEntity? GrabbingTarget => Load?.Entity;

    public void Enter(IState? previous, IEntity target)
    {
        Enter(previous);
        var grabbable = Carry(target);
        grabbable.StartGrab(hero);
        if (Load is not null)
        {
            Tentacle.StartRoutine(Grab(grabbable));
        }
    }

    public override void Exit(IState next)
    {
        sparks.SetSparksActive(false, withSound: true);
        base.Exit(next);
    }

    public void FreeGrabbable() => Tentacle.ToIdle();

    protected override bool HandsLoadTo(IState next) => next is TentacleCarryingState or TentacleShockState;

    protected override void WhenLoadLost() => Tentacle.ToIdle();

    private IEnumerator<Wait> Grab(IGrabbable grabbable)
    {
        var isHeavy = grabbable.IsHeavy;
        var middle = Middle.LocalPosition + (isHeavy ? HeavyMiddleOffset : Vector3.Zero);
        Whip(WhipVolume);
        Tentacle.Vfx.EnableAttackTrail(true);
        LookAlong(true);
        yield return Play(
            End.TweenLocalPosition(End.LocalPosition + Vector3.Back, BeatSeconds).SetEase(Ease.OutBack),
            Middle.TweenLocalPosition(Middle.LocalPosition + Vector3.Back, BeatSeconds),
            Fold(0f, BeatSeconds)
        );

        // The claw closes where the thing is held, so that taking hold pulls nothing to the hand in one frame.
        Whip(WhipVolume);
        yield return Play(
            End.TweenPosition(grabbable.PointToGrab.Position + End.Position - Hand.Transform.Position, BeatSeconds),
            Middle.TweenLocalPosition(middle, BeatSeconds),
            Fold(0.7f, BeatSeconds)
        );

        grabbable.StartFollowForTentacle(Hand.Transform);
        Whip(WhipVolume);
        var holdAt = idle.EndPointLocalPos + (isHeavy ? HeavyEndOffset : Vector3.Zero);
        yield return Play(End.TweenLocalPosition(holdAt, PullSeconds(holdAt)).SetEase(Ease.InOutQuad));

        if (isHeavy)
        {
            sparks.SetSparksActive(true, withSound: true);
        }

        Tentacle.StartRoutine(isHeavy ? Strain(middle) : Hold());
        grabbable.SetGrabbed();
    }

    /// <summary>A beat, or longer for a load caught far out, so that the arm never draws it in faster than it may move.</summary>
    private float PullSeconds(Vector3 holdAt)
    {
        var metres = Vector3.Distance(End.Position, End.Parent!.ToWorldPoint(holdAt));
        return MathF.Max(BeatSeconds, 2f * metres / PullTopSpeed);
    }

    private IEnumerator<Wait> Strain(Vector3 middle)
    {
        while (true)
        {
            var shiver = new Vector3(Shiver(), Shiver(), Shiver());
            yield return Play(
                Middle.TweenLocalPosition(middle + shiver, ShiverSeconds),
                Tremble(Middle, ShiverSeconds)
            );
        }

        static float Shiver() => Chance.Range(-ShiverReach, ShiverReach);
    }

    private IEnumerator<Wait> Hold()
    {
        while (true)
        {
            var seconds = Chance.Range(3f, 5f);
            yield return Play(Sway(Middle, seconds, 0.3f, 0.6f), Sway(End, seconds, 0.01f, 0.05f));
        }
    }
}
