using Game.Foundation.Sounds;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Tentacles.Stepping;

/// <summary>Pins a tentacle's foot to a foothold and steps to the next. The tentacle's states switch it on and off.</summary>
public abstract class TentacleMover(Tentacle tentacle) : Component
{
    private const float StepVolume = 0.3f;

    /// <summary>The foot has come down, at a position and on a surface.</summary>
    public event Action<Vector3, RaycastHit>? OnStep;

    /// <summary>A step is under way.</summary>
    public bool IsMoving { get; protected set; }

    /// <summary>No foothold is in reach.</summary>
    public bool IsWaiting { get; protected set; }

    protected Tentacle Tentacle => tentacle;

    protected Transform Foot => tentacle.EndPoint;

    protected Vector3 Foothold { get; set; }

    /// <summary>The way the hand faces: into the surface that it stands on.</summary>
    protected Vector3 CurrentNormal { get; set; } = Vector3.Down;

    /// <summary>The same kind of mover on the other tentacle of the pair.</summary>
    protected abstract TentacleMover Opposite { get; }

    /// <summary>Metres by which the foothold lies beyond where the foot can stay.</summary>
    protected abstract float Overreach { get; }

    /// <summary>Metres by which the foothold lies over the hero's middle line, on the other foot's side.</summary>
    protected float Crossing => Transform.ToLocalPoint(Foothold).X * (tentacle.IsLeft ? 1f : -1f);

    /// <summary>The more stretched foot goes first, or one that keeps landing out of reach would never let the other step.</summary>
    protected bool IsOppositesTurn =>
        Opposite.IsMoving
        || (Opposite is { IsLive: true, IsWaiting: false } && Opposite.Overreach > MathF.Max(Overreach, 0f));

    protected static void PlayStepSound(Vector3 position) =>
        AudioManager.OneShotPlaySFX3D(position, AudioManager.Clips.OctopusStep, StepVolume);

    protected float DistanceFromStart(Vector3 point) => Vector3.Distance(tentacle.StartPoint.Position, point);

    /// <summary>
    /// Makes way for a step towards a hit, whose script starts next: it takes the place of any that is under way,
    /// which would pull the foot two ways.
    /// </summary>
    protected void BeginStep(RaycastHit hit)
    {
        StopStep();
        IsMoving = true;
        CurrentNormal = -hit.Normal;
    }

    protected void StopStep()
    {
        IsMoving = false;
        StopRoutines();
        Tweens.Kill(this);
    }

    /// <summary>Lifts the foot and starts searching for a foothold.</summary>
    protected void ToWaitNewPosition()
    {
        StopStep();
        IsWaiting = true;
        tentacle.ToWaiting();
    }

    protected Wait Swing(Vector3 via, float outSeconds, Vector3 to, float downSeconds) =>
        Wait.For(
                Tweens
                    .Sequence()
                    .Append(Foot.TweenPosition(via, outSeconds))
                    .Append(Foot.TweenPosition(to, downSeconds))
                    .SetTag(this)
            )
            .Within(this);

    protected void AnnounceStep(RaycastHit hit) => OnStep?.Invoke(Foothold, hit);

    protected override void WhenDisabled()
    {
        IsWaiting = false;
        StopStep();
    }
}
