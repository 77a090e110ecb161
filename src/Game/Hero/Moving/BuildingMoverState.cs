/*
 * Runs the climb as a movement state. Enter stops the body and tweens it to a fixed distance from
 * the wall; after that each physics step casts the rays and picks one outcome: mount the roof,
 * step off at the foot, climb on, or fall. Tweens and physics take turns moving the hero, with
 * _movedToStartPos saying whose turn it is. Exit gives the shared rays back in the hero's own
 * space, as the next Enter expects to find them.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Controls;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Moving;

/// <summary>The hero climbs, always feeling towards the middle of the building, until he reaches its roof or its foot.</summary>
public sealed class BuildingMoverState(
    OctopusMovingStateMachine stateMachine,
    IInputService inputService,
    TentaclesManager tentacles,
    CharacterRays rays,
    CharacterConfig config,
    CharacterMoveManager moveManager,
    GameAnalytic gameAnalytic,
    Rigidbody body
) : IState
{
    /// <summary>A surface whose normal rises less than this is a wall.</summary>
    public const float RoofNormalY = 0.1f;

    private const float RotationSpeed = 4f;
    private const float DistFromWall = 4f;
    private const float ApproachSeconds = 0.4f;
    private const float MountSeconds = 0.3f;
    private const float RoofRayDip = -0.4f;

    /// <summary>
    /// False while a tween, either the approach or the lift onto the roof, has hold of the hero;
    /// physics steps then only keep him still.
    /// </summary>
    private bool _movedToStartPos;
    /// <summary>
    /// Tells the lift from the approach, so that FinishMount never completes an approach.
    /// </summary>
    private bool _mounting;
    private Transform? _currentBuilding;

    private Transform Hero => body.Transform;

    public void Enter(IState? previous)
    {
        _mounting = false;
        body.Velocity = Vector3.Zero;
        tentacles.LegsToWallState();
        Approach();
        gameAnalytic.ClimbStarted();
    }

    public void Exit(IState next)
    {
        rays.ForwardRay.SetDirection(Vector3.Forward);
        rays.RoofDetectorRay.SetDirection(new Vector3(0f, -0.5f, 0.5f));
        rays.ForwardRay.SetWorldSpace(false);
        rays.RoofDetectorRay.SetWorldSpace(false);
        // Stops an unfinished approach or lift from moving him on in the next state.
        Tweens.Kill(this);
        gameAnalytic.ClimbFinished();
    }

    /// <summary>Completes a lift onto the roof at once, so that a jump leaves from the roof and not from beside the edge.</summary>
    public void FinishMount()
    {
        if (_mounting)
        {
            Tweens.Kill(this, complete: true);
        }
    }

    public void PhysicsUpdate()
    {
        if (!_movedToStartPos)
        {
            body.Velocity = Vector3.Zero;
            return;
        }

        var inwards = Vectors.FlatDirection(Hero.Position, (_currentBuilding ?? Hero).Position);
        // Dips the level direction by 0.4, about 22 degrees, so that the ray comes down on the
        // roof beyond the edge.
        rays.RoofDetectorRay.SetDirection(inwards with { Y = RoofRayDip });
        rays.ForwardRay.SetDirection(inwards);
        // A road faces upwards as a roof does, so it is ruled out by layer; otherwise he would
        // mount the street at the foot of the wall.
        if (
            rays.RoofDetectorRay.GetHit() is { Normal.Y: >= RoofNormalY } roof
            && roof.Collider!.Transform.Layer != Layers.Road
        )
        {
            Mount(roof.Point);
        }
        else if (Hero.Position.Y < rays.GroundRay.GetHit().Point.Y + config.Height)
        {
            // With a height of 2 over ground at 0, he leaves the wall once his root sinks below 2.
            stateMachine.ChangeState<GroundMoverState>();
        }
        else if (rays.ForwardRay.GetHit() is { IsHit: true } wall)
        {
            Climb(wall);
        }
        else
        {
            stateMachine.ChangeState<FallingState>();
        }
    }

    private void Approach()
    {
        var wall = rays.ForwardRay.GetHit();
        // With no wall ahead there is nothing to approach, so the next physics step may decide at
        // once where he goes.
        _movedToStartPos = !wall.IsHit;
        if (wall.IsHit)
        {
            SelectBuilding(wall);
            // Four metres from the hit, on his side of it: from 6 metres away he is drawn in by 2,
            // from 1 metre he is moved back by 3.
            var place = wall.Point + Vectors.Direction(wall.Point, Hero.Position) * DistFromWall;
            Tweens
                .Sequence()
                .Append(Hero.TweenPosition(place, ApproachSeconds))
                .Join(Tweens.To(() => Hero.Forward, forward => Hero.Forward = forward, -wall.Normal, ApproachSeconds))
                .SetTag(this)
                .OnComplete(() => _movedToStartPos = true);
        }
    }

    private void SelectBuilding(RaycastHit wall)
    {
        // Climb calls this on every step, so when the ray meets another building, that one's
        // middle steers the rays from then on.
        _currentBuilding = wall.Collider!.Transform;
        rays.ForwardRay.SetWorldSpace(true);
        rays.RoofDetectorRay.SetWorldSpace(true);
    }

    private void Climb(RaycastHit wall)
    {
        // Turns a share of the way each step, about 0.07 at 60 steps a second; the clamp keeps a
        // long step from overshooting.
        Hero.Forward = Vector3.Lerp(Hero.Forward, -wall.Normal, Scalars.Clamp01(GameTime.Delta * RotationSpeed));
        SelectBuilding(wall);

        var speeds = new Vector2(config.HorizontalBuildingMoveSpeed, config.VerticalBuildingMoveSpeed);
        // The stick moves him sideways and up, while the third part corrects his distance: at 4.5
        // metres it is 0.5 towards the wall, at 3.5 the same away from it.
        var local = new Vector3(inputService.MoveDirection * speeds, Math.Clamp(wall.Distance - DistFromWall, -1f, 1f));
        var speedModifier = moveManager.IsSprint ? config.SprintMultiplier : 1f;
        body.Velocity = Hero.ToWorldDirection(local) * speedModifier * GameTime.Delta;
    }

    private void Mount(Vector3 roof)
    {
        // At a sprint he leaps from the wall instead of being lifted, so no tween starts.
        if (moveManager.IsSprint)
        {
            moveManager.Jump(1f);
            return;
        }

        _movedToStartPos = false;
        _mounting = true;

        // He rises before he moves in; from close to the wall, a straight line would cut through the edge.
        var overEdge = Hero.Position with
        {
            Y = roof.Y + config.Height / 2f,
        };
        // For a roof at 20 and a height of 2, he rises to 21 and then goes to 22 over the roof
        // point, the height that walking keeps.
        Hero.TweenPath([overEdge, roof + Vector3.Up * config.Height], MountSeconds, smooth: false)
            .SetTag(this)
            .OnComplete(stateMachine.ChangeState<GroundMoverState>);
    }
}
