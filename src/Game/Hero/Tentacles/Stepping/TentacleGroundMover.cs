/*
 * Walks a foot over the ground: rays propose footholds, and the foot is lifted over to the chosen
 * one and pinned there until the next step. Update looks for a reason to step in a fixed order:
 * the leg is overstretched or crossed, the foot touches nothing, or movement input has ended. A
 * failed search sends the tentacle to its waiting state, where Update tries again until a ray
 * hits. A step runs as a script that clears IsMoving at its end, and a slide suspends the steps
 * that Update starts. Construct has to come before enabling, which subscribes to the gait.
 */
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Tentacles.Stepping;

/// <summary>Walks one tentacle over the ground, taking turns with the other of its pair.</summary>
/// <param name="rays">The foothold rays, best first; the second is the middle ray, where the foot rests.</param>
/// <param name="handRays">Short rays that feel whether the foot touches anything.</param>
public sealed class TentacleGroundMover(Tentacle tentacle, GroundSteppingConfig config, Ray[] rays, Ray[] handRays)
    : TentacleMover(tentacle),
        IUpdate
{
    private const float ContactDistance = 0.2f;
    private const float FlatNormalY = 0.9f;
    private const float Scatter = 0.5f;
    private const float StretchFactor = 1.5f;
    private const float RecentreDistance = 1.5f;
    private const float CrossedX = 0.75f;
    private const float StepHeight = 2f;
    private const float WalkLiftSeconds = 0.25f;
    private const float SprintLiftSeconds = 0.15f;
    private const float LowerShare = 0.8f;
    private const float LandingSeconds = 0.1f;

    private IInputService _inputService = null!;
    private HandRotator _handRotator = null!;
    private IGait _gait = null!;
    /// <summary>
    /// True once recentring has been tried since the last movement input, so that standing still
    /// causes one attempt and not one per frame.
    /// </summary>
    private bool _positionDropped = true;
    private bool _sliding;

    /// <summary>How long a step that began now would take.</summary>
    public float StepSeconds => LiftSeconds * (1f + LowerShare);

    /// <summary>
    /// Lowering takes 0.8 of the lift, so a walking step lasts 0.25 + 0.2 = 0.45 s and a sprinting
    /// one 0.15 + 0.12 = 0.27 s.
    /// </summary>
    private float LiftSeconds => _gait.IsSprint ? SprintLiftSeconds : WalkLiftSeconds;

    /// <summary>
    /// With a MaxLength of 5, a MovingLengthIncrease of 2 and a VelocityNormalized of 0.5, the
    /// reach is 6 m.
    /// </summary>
    private float Reach => config.MaxLength + config.MovingLengthIncrease * _gait.VelocityNormalized;

    protected override TentacleMover Opposite => Tentacle.Opposite.GroundMover;

    // A turn on the spot stretches neither leg, but would leave them crossed.
    protected override float Overreach =>
        _sliding ? 0f : MathF.Max(DistanceFromStart(Foothold) - Reach, Crossing - CrossedX);

    public void Construct(IInputService inputService, HandRotator handRotator, IGait gait) =>
        (_inputService, _handRotator, _gait) = (inputService, handRotator, gait);

    public void Update()
    {
        if (!IsWaiting)
        {
            _handRotator.LookTo(CurrentNormal);
        }

        // Pinning the foot now would undo the tween of a step, and a slide leaves the foot
        // unpinned until it ends.
        if (_sliding || IsMoving)
        {
            return;
        }

        if (IsWaiting)
        {
            TryStep();
            return;
        }

        Foot.Position = Foothold;
        if (Overreach > 0f)
        {
            ChangePos();
        }
        else if (!GetHit(handRays, ContactDistance).IsHit)
        {
            // A foot with nothing within 0.2 m steps without asking whose turn it is.
            ChangePosToMiddle();
        }
        else if (_inputService.MoveDirection != Vector2.Zero)
        {
            _positionDropped = false;
        }
        else if (!_positionDropped && !IsOppositesTurn)
        {
            // While the other leg has the turn the flag stays false, so recentring is put off and
            // not lost.
            _positionDropped = true;
            TryChangePosToMiddle();
        }
    }

    /// <summary>Steps to the foot's resting place at once, whatever the other foot is doing.</summary>
    public void ChangePosToMiddle()
    {
        if (FindMiddle(Reach * StretchFactor) is { } hit)
        {
            StepTo(hit.Point + config.HitOffset, hit);
        }
    }

    protected override void WhenEnabled()
    {
        _gait.OnLanded += Landed;
        _gait.OnSlideStarted += SlideStart;
        _gait.OnSlideFinished += SlideFinished;

        // A foothold from before a flight or a ride may be streets away.
        if (DistanceFromStart(Foothold) > Reach * StretchFactor)
        {
            Foothold = Foot.Position;
        }
    }

    protected override void WhenDisabled()
    {
        _gait.OnLanded -= Landed;
        _gait.OnSlideStarted -= SlideStart;
        _gait.OnSlideFinished -= SlideFinished;
        // The end of a slide can no longer be heard after unsubscribing, and a flag left set would
        // keep Update from stepping when the mover is enabled again.
        _sliding = false;
        base.WhenDisabled();
    }

    private static RaycastHit GetHit(Ray[] rays, float limit)
    {
        foreach (var ray in rays)
        {
            // A hit beyond the limit does not end the search, so a later ray with a nearer hit can
            // still win.
            if (ray.GetHit() is { IsHit: true } hit && hit.Distance < limit)
            {
                return hit;
            }
        }

        return default;
    }

    /// <summary>
    /// Scatter moves the foothold sideways without finding the height again, so it is kept to
    /// ground within about 26 degrees of level, where the error stays small.
    /// </summary>
    private Vector3 CalculateNewPos(RaycastHit hit) =>
        hit.Normal.Y > FlatNormalY
            ? hit.Point
                + new Vector3(Chance.Range(-Scatter, Scatter), 0f, Chance.Range(-Scatter, Scatter))
                + config.HitOffset
            : hit.Point + config.HitOffset;

    private void ChangePos()
    {
        // On the other leg's turn this neither steps nor waits: the foot stays pinned, and Update
        // asks again next frame.
        if (!IsOppositesTurn && !TryStep())
        {
            ToWaitNewPosition();
        }
    }

    private void TryChangePosToMiddle()
    {
        if (FindMiddle(Reach) is { } hit && Vector3.Distance(hit.Point + config.HitOffset, Foothold) > RecentreDistance)
        {
            StepTo(hit.Point + config.HitOffset, hit);
        }
    }

    /// <summary>The middle ray's hit; when that is a miss or too far, the foot starts searching instead.</summary>
    private RaycastHit? FindMiddle(float limit)
    {
        if (rays[1].GetHit() is { IsHit: true } hit && DistanceFromStart(hit.Point + config.HitOffset) <= limit)
        {
            return hit;
        }

        ToWaitNewPosition();
        return null;
    }

    private bool TryStep()
    {
        var hit = GetHit(rays, Reach);
        if (hit.IsHit)
        {
            StepTo(CalculateNewPos(hit), hit);
        }

        return hit.IsHit;
    }

    private void StepTo(Vector3 foothold, RaycastHit hit)
    {
        Foothold = foothold;
        // Only a foot that was searching has to bring the tentacle back to its leg state; an
        // ordinary step leaves the state alone.
        if (IsWaiting)
        {
            IsWaiting = false;
            Tentacle.ToLeg();
        }

        BeginStep(hit);
        Step(hit).Forget();
    }

    private async LoopTask Step(RaycastHit hit)
    {
        var clips = AudioManager.Clips;
        var (whir, volume) = _gait.IsSprint ? (clips.OctopusMoveTentacleFast, 0.5f) : (clips.OctopusMoveTentacle, 0.4f);
        AudioManager.OneShotPlaySFX3D(Foothold, whir, volume);

        // The peak is measured from the higher end, so the foot clears a ledge going up or down:
        // from Y 1 to a foothold at Y 3 it passes through Y 5.
        var above = Foothold with { Y = MathF.Max(Foothold.Y, Foot.Position.Y) + StepHeight };
        await Swing(above, LiftSeconds, Foothold - config.HitOffset, LiftSeconds * LowerShare);

        Foot.Position = Foothold;
        AnnounceStep(hit);
        if (!_gait.IsSprint || config.PlayStepSoundInSprint)
        {
            PlayStepSound(Foothold - config.HitOffset);
        }

        IsMoving = false;
    }

    private void Landed(bool longFalling)
    {
        // A waiting foot is left to its own search, which Update carries on.
        if (!IsWaiting && FindMiddle(Reach * StretchFactor) is { } hit)
        {
            Foothold = CalculateNewPos(hit);
            BeginStep(hit);
            LandingStep(hit).Forget();
        }
    }

    private async LoopTask LandingStep(RaycastHit hit)
    {
        await Wait.For(Foot.TweenPosition(Foothold - config.HitOffset, LandingSeconds).SetTag(this)).Within(this);

        AnnounceStep(hit);
        PlayStepSound(Foothold - config.HitOffset);
        // Update pins the foot at the foothold, which is HitOffset away from the touch point, so
        // IsMoving is held for one more frame to let the touch be seen.
        await Wait.NextFrame().Within(this);

        IsMoving = false;
    }

    /// <summary>
    /// A slide that starts in the middle of a step is not taken up, so that step runs to its end
    /// and Update goes on stepping.
    /// </summary>
    private void SlideStart() => _sliding |= !IsMoving;

    /// <summary>
    /// The foothold from before the slide is out of date, and pinning to it would snap the foot
    /// back.
    /// </summary>
    private void SlideFinished() => (_sliding, Foothold) = (false, Foot.Position);
}
