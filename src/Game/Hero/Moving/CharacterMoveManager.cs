using Game.Foundation.Analytics;
using Game.Foundation.StateMachines;
using Game.Hero.Tentacles;

namespace Game.Hero.Moving;

/// <summary>The front of the hero's locomotion: its events, jumps and sprints, and the moves that scripts put him through.</summary>
public sealed class CharacterMoveManager(
    OctopusMovingStateMachine stateMachine,
    CharacterConfig config,
    CharacterHorizontalMover mover,
    TentaclesManager tentacles,
    GameAnalytic gameAnalytic,
    CharacterRays rays
) : IGait, IInitializable, IDisposable
{
    private const float LongFallSeconds = 1f;
    private const float WrapTurnSeconds = 0.1f;

    private float _lastJumpTime;
    private Action? _moveLegs;
    private Action? _slideFinished;

    public event Action<float>? OnJump;

    /// <summary>A fall ended on the ground; true when it lasted more than a second.</summary>
    public event Action<bool>? OnLanded;

    public event Action? OnBuildingLanded;

    public event Action? OnFall;

    public event Action? OnIdle;

    /// <summary>Raised on every frame of a sprint.</summary>
    public event Action? OnSprintStarted;

    public event Action? OnSprintFinished;

    public event Action? OnSlideStarted;

    public event Action? OnSlideFinished;

    /// <summary>True as a teleport begins, false once he stands at its end: the body keeps still in between.</summary>
    public event Action<bool>? OnWrapping;

    public bool IsSprint { get; private set; }

    // The legs step to where a scripted move has put him. Kept, since a method made into a call builds it anew each time.
    private Action MoveLegs => _moveLegs ??= tentacles.MoveLegsToNewPoint;

    /// <summary>The jump's charge, from 0 to 1.</summary>
    public float JumpPrepareProgress { get; private set; }

    public float Velocity => mover.Velocity;

    public float VelocityNormalized => mover.VelocityNormalized;

    public void Initialize()
    {
        stateMachine.OnStateChanged += MovingStateChanged;
        stateMachine.ChangeState<InitState>();
    }

    public void Dispose() => stateMachine.OnStateChanged -= MovingStateChanged;

    public void SetJumpPrepareProgress(float jumpPrepare)
    {
        if (stateMachine.CanChargeJump)
        {
            JumpPrepareProgress = jumpPrepare;
        }
    }

    /// <summary>Uses up the charge whether or not he can jump, and says whether he did.</summary>
    public bool Jump(float normalizedStrength)
    {
        if (stateMachine.CurrentState is BuildingMoverState climb)
        {
            climb.FinishMount();
        }

        if (!stateMachine.CanJump || GameTime.Now - _lastJumpTime <= config.JumpDelay)
        {
            JumpPrepareProgress = 0f;
            return false;
        }

        SendAnalytic();
        JumpPrepareProgress = normalizedStrength;
        stateMachine.ChangeState<JumpState>();
        mover.SetSpeedMultiplier(config.FlyingMultiplier);
        _lastJumpTime = GameTime.Now;
        JumpPrepareProgress = 0f;
        OnJump?.Invoke(0f);
        return true;
    }

    public void SprintStart()
    {
        IsSprint = true;
        OnSprintStarted?.Invoke();
        mover.SetSpeedMultiplier(config.SprintMultiplier);
    }

    public void SprintStop()
    {
        if (IsSprint)
        {
            OnSprintFinished?.Invoke();
        }

        IsSprint = false;
        mover.SetSpeedMultiplier(1f);
    }

    public void Landed(float fallingTime)
    {
        mover.SetSpeedMultiplier(1f);
        OnLanded?.Invoke(fallingTime > LongFallSeconds);
    }

    public void BuildingLanded()
    {
        mover.SetSpeedMultiplier(1f);
        OnBuildingLanded?.Invoke();
    }

    /// <summary>Teleports him, empty-handed, and turns him to face a point.</summary>
    public void WrapTo(Vector3 point, Vector3 lookAtPoint, Action? onComplete = null)
    {
        OnWrapping?.Invoke(true);
        tentacles.EndGrabBoth();

        // A climb's own moves would drag him back to the wall.
        if (stateMachine.CurrentState is BuildingMoverState)
        {
            stateMachine.ChangeState<IdleState>();
        }

        tentacles.ToInit();
        mover.WrapTo(point);
        mover.LookTo(lookAtPoint, WrapTurnSeconds, () => FinishWrap(onComplete).Forget());
    }

    public void MoveTo(Vector3 point, float time, Action? onComplete = null) =>
        mover.MoveTo(point, time, MoveLegs, onComplete);

    public void MoveToWithoutLook(Vector3 point, float time) => mover.MoveToWithoutLook(point, time, MoveLegs);

    public void LookTo(Vector3 point, float time, Action? onComplete = null) => mover.LookTo(point, time, onComplete);

    public void SlideTo(Vector3 point, float time)
    {
        OnSlideStarted?.Invoke();
        mover.SlideTo(point, time, _slideFinished ??= () => OnSlideFinished?.Invoke());
    }

    public void StopSliding() => mover.StopSliding();

    public void SuckInAndRotate(Vector3 pivot, float radius, float angleDelta, float duration) =>
        mover.SuckInAndRotate(pivot, radius, angleDelta, duration, MoveLegs);

    public void AddForce(Vector3 force) => mover.AddForce(force);

    private async Task FinishWrap(Action? onComplete)
    {
        await Wait.NextFrame();
        tentacles.LegsToLegsState();
        tentacles.ArmsToIdleState();
        OnWrapping?.Invoke(false);
        onComplete?.Invoke();
    }

    private void MovingStateChanged(IState state)
    {
        if (state is IdleState)
        {
            OnIdle?.Invoke();
        }
        else if (state is FallingState)
        {
            OnFall?.Invoke();
        }
    }

    private void SendAnalytic()
    {
        JumpType? kind = rays.GroundRay.GetHit().Collider?.Transform.Layer switch
        {
            _ when stateMachine.CurrentState is BuildingMoverState => JumpType.FromClimb,
            Layers.Roof => JumpType.FromRoof,
            Layers.Road => JumpType.FromRoad,
            _ => null,
        };
        if (kind is { } jumpType)
        {
            gameAnalytic.Jumped(jumpType);
        }
    }
}
