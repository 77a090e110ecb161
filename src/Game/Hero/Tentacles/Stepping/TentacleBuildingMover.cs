/*
 * Steps a foot from foothold to foothold on a wall by casting rays and tweening the foot to the
 * first hit in reach. Update either repeats the search while waiting, or pins the foot and starts
 * a new step once the leg is overstretched or crossed and the other leg does not have the turn. A
 * step puts the tentacle in its wall leg state; a search that finds nothing puts it in the waiting
 * state.
 */
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Foundation.Space;
using Platform.Physics;

namespace Game.Hero.Tentacles.Stepping;

/// <summary>Keeps a climbing leg's foot on the wall near the body, taking turns with the other leg.</summary>
/// <param name="searchingRays">Best first; the first leans the way that the player climbs.</param>
/// <param name="maxLength">The leg's reach, in metres.</param>
public sealed class TentacleBuildingMover(Tentacle tentacle, Ray[] searchingRays, float maxLength)
    : TentacleMover(tentacle),
        IUpdate
{
    private const float WallGap = 0.1f;
    private const float SwingGap = 3f;
    private const float SwingOutSeconds = 0.2f;
    private const float SwingInSeconds = 0.1f;
    private const float CrossedX = 1f;
    private const float CrossedDot = 0.8f;

    private static readonly Vector2 Lean = new(0.3f, 0.8f);

    private IInputService _inputService = null!;
    private HandRotator _handRotator = null!;
    private Octopus _octopus = null!;

    protected override TentacleMover Opposite => Tentacle.Opposite.BuildingMover;

    protected override float Overreach => DistanceFromStart(Foothold) - maxLength;

    /// <summary>
    /// A left leg with its foothold at local X 1.2 has a crossing of 1.2 and may count as crossed;
    /// a right leg there has -1.2 and does not.
    /// </summary>
    private bool IsCrossed =>
        Crossing > CrossedX && Vector3.Dot(_handRotator.Forward, _octopus.Transform.Forward) > CrossedDot;

    public void Construct(IInputService inputService, HandRotator handRotator, Octopus octopus) =>
        (_inputService, _handRotator, _octopus) = (inputService, handRotator, octopus);

    public void Update()
    {
        if (IsWaiting)
        {
            TryStep();
            return;
        }

        _handRotator.LookTo(CurrentNormal);
        if (IsMoving)
        {
            return;
        }

        Foot.Position = Foothold;
        // Full sideways input shifts the first ray by 0.3 and full upward input by 0.8. A waiting
        // foot does not get here, so it searches with the last offset.
        searchingRays[0].SetOffset(new Vector3(_inputService.MoveDirection * Lean, 0f));
        if ((Overreach > 0f || IsCrossed) && !IsOppositesTurn)
        {
            ChangePos();
        }
    }

    protected override void WhenEnabled()
    {
        // Until a search succeeds, the foothold is where the foot is now and not one left from an
        // earlier climb.
        Foothold = Foot.Position;
        searchingRays[0].SetOffset(Vector3.Zero);
        ChangePos();
    }

    private void ChangePos()
    {
        if (!TryStep())
        {
            ToWaitNewPosition();
        }
    }

    private bool TryStep()
    {
        foreach (var ray in searchingRays)
        {
            if (ray.GetHit() is { IsHit: true } hit && DistanceFromStart(hit.Point) < maxLength)
            {
                IsWaiting = false;
                Tentacle.ToWallLeg();
                Foothold = hit.Point + hit.Normal * WallGap;
                BeginStep(hit);
                Step(hit).Forget();
                return true;
            }
        }

        return false;
    }

    private async LoopTask Step(RaycastHit hit)
    {
        AudioManager.OneShotPlaySFX3D(Foothold, AudioManager.Clips.OctopusMoveTentacle, 0.3f);
        // The foot goes 3 m off the wall and back in about 0.3 s, and IsMoving holds the other leg
        // still for that long.
        await Swing(hit.Point + hit.Normal * SwingGap, SwingOutSeconds, Foothold, SwingInSeconds);

        Foot.Position = Foothold;
        AnnounceStep(hit);
        PlayStepSound(Foothold);
        IsMoving = false;
    }
}
