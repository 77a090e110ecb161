using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Platform.Physics;
using Platform.Tweening;

namespace Game.Hero.Moving;

/// <summary>
/// Steers the hero's body by the stick, relative to the follow camera's heading, and carries out scripted moves. While
/// one of those runs, steering is off and a request for another is dropped.
/// </summary>
public sealed class CharacterHorizontalMover(
    ICameraService cameraService,
    Rigidbody body,
    IInputService inputService,
    CharacterConfig config,
    CharacterRays rays
)
{
    private const float MaxVelocity = 30f;
    private const float WallGap = 0.6f;

    /// <summary>Metres per second at which he is eased out of somebody who has come into him.</summary>
    private const float EasingOutSpeed = 3f;

    /// <summary>The share of a step into somebody dead ahead that turns aside to take him round.</summary>
    private const float HeadOnSlip = 0.5f;

    /// <summary>Metres before a slim upright at which he begins to turn aside from it.</summary>
    private const float UprightLeeway = 0.5f;

    /// <summary>Bosses and people, whose bodies are moved by their brains and so do not push him by physics.</summary>
    private static readonly LayerMask Bodies = LayerMask.Of(Layers.Bosses, Layers.People);

    private static readonly LayerMask Furniture = LayerMask.Of(Layers.Furniture);

    private readonly List<Collider> _touching = [];

    private float _speedMultiplier = 1f;
    private bool _movingToPoint;
    private bool _sliding;
    private Action? _settle;
    private Action? _onArrived;
    private Action? _arrive;

    public float Velocity => body.Velocity.Length();

    /// <summary>1 at the speed of a sprint, and more in a long fall.</summary>
    public float VelocityNormalized => Velocity / MaxVelocity;

    public Vector3 Forward => Hero.Forward;

    private Transform Hero => body.Transform;

    public void SetSpeedMultiplier(float multiplier) => _speedMultiplier = multiplier;

    public void AddForce(Vector3 force) => body.AddForce(force);

    /// <summary>One physics step of steering. The velocity is set to the step's displacement, as the tuning expects.</summary>
    public void TryMove(bool applyHeightFromGround)
    {
        if (_movingToPoint)
        {
            return;
        }

        var step = TakeRoundUprights(KeepClearOfBodies(Steer(inputService.MoveDirection)));
        if (!applyHeightFromGround)
        {
            step.Y = body.Velocity.Y;
        }
        else if (rays.GroundRay.GetHit() is { IsHit: true } ground)
        {
            step.Y = ground.Point.Y + config.Height - Hero.Position.Y;
        }

        body.Velocity = step;
    }

    public void WrapTo(Vector3 to)
    {
        // A move that is cut short calls its completion, which may begin another.
        do
        {
            Tweens.Kill(this);
        } while (_movingToPoint);

        body.Velocity = Vector3.Zero;
        Hero.Forward = (to - Hero.Position).Flat();
        Hero.Position = to;
    }

    /// <summary>On arrival <paramref name="settle"/> is called first, then <paramref name="onComplete"/>.</summary>
    public void MoveTo(Vector3 to, float time, Action? settle, Action? onComplete) =>
        Begin(settle, onComplete)?.Append(Travel(to, time)).Join(TurnTo(to, time / 2f));

    public void MoveToWithoutLook(Vector3 to, float time, Action? onComplete) =>
        Begin(null, onComplete)?.Append(Travel(to, time));

    public void LookTo(Vector3 to, float time, Action? onComplete) => Begin(null, onComplete)?.Append(TurnTo(to, time));

    public void LookToImmediately(Vector3 to)
    {
        if (!_movingToPoint)
        {
            body.Velocity = Vector3.Zero;
            Hero.Forward = (to - Hero.Position).Flat();
        }
    }

    public void SlideTo(Vector3 to, float time, Action? onComplete)
    {
        _sliding |= !_movingToPoint;
        MoveToWithoutLook(to, time, onComplete);
    }

    public void StopSliding()
    {
        if (_sliding)
        {
            Tweens.Kill(this);
        }
    }

    /// <summary>Whirls the hero round a pivot while drawing him in to a radius. He can steer meanwhile.</summary>
    public void SuckInAndRotate(Vector3 pivot, float radius, float angleDelta, float duration, Action onComplete)
    {
        Tweens.Kill(this);
        var (start, facing) = (Hero.Position - pivot, Hero.Rotation);
        Tweens.Value(0f, 1f, duration, Whirl).SetTag(this).OnComplete(onComplete);

        void Whirl(float share)
        {
            var turn = Rotations.Yaw(angleDelta * share);
            Hero.SetPose(pivot + turn * start.Normalized() * float.Lerp(start.Length(), radius, share), turn * facing);
        }
    }

    // He advances along his facing, which turns towards the wanted way at a bounded rate.
    private Vector3 Steer(Vector2 stick)
    {
        if (stick == Vector2.Zero)
        {
            return Vector3.Zero;
        }

        var heading = Forward.Yaw;
        var wanted = cameraService.PlayHeading + stick.AtHeight(0f).Yaw;
        var turn = Math.Clamp(Scalars.DeltaAngle(heading, wanted), -config.RotationSpeed, config.RotationSpeed);
        Hero.Rotation = Rotations.Yaw(heading + turn);
        return Forward * config.MoveSpeed * _speedMultiplier * stick.Length() * GameTime.Delta;
    }

    /// <summary>
    /// He slides along a boss or a fighter that he meets rather than going into him, and is eased out of one who comes into
    /// him. A passer-by he brushes past, as walkers do.
    /// </summary>
    private Vector3 KeepClearOfBodies(Vector3 step)
    {
        // His body rides above most people's heads, so he feels for them halfway down his tentacles.
        var reach = Hero.Position + Vector3.Down * (config.Height / 2f);
        Engine.Current.Physics.OverlapSphere(reach, Hero.Get<CapsuleCollider>().Radius, Bodies, _touching);
        foreach (var other in _touching)
        {
            if (other.Transform.Find<IEntity>()?.HasComponent<IPedestrian>() == true)
            {
                continue;
            }

            var away = Vectors.FlatDirection(other.Transform.Position, Hero.Position);
            step = TakeRound(step, away) + away * EasingOutSpeed;
        }

        return step;
    }

    /// <summary>
    /// A lamp post, a trunk or anything else narrower than he is that his body is about to run into, he takes round as he
    /// takes round a fighter, rather than catching on it; he begins to turn aside a little before it, so that he does not
    /// jolt. What is broader, such as a stall, stops him.
    /// </summary>
    private Vector3 TakeRoundUprights(Vector3 step)
    {
        var body = Hero.Get<CapsuleCollider>();
        var next = Hero.Position + step * GameTime.Delta;
        var underside = body.Bounds.Min.Y;
        Engine.Current.Physics.OverlapSphere(next, body.Radius * 2f + UprightLeeway, Furniture, _touching);
        foreach (var piece in _touching)
        {
            var (bounds, size) = (piece.Bounds, piece.Bounds.Size);
            // Going round the post's corners, not only its faces, keeps him off it all the way.
            var berth = body.Radius + size.XZ.Length() / 2f;
            var nearness = (berth + UprightLeeway - Vectors.FlatDistance(next, bounds.Center)) / UprightLeeway;
            if (MathF.Max(size.X, size.Z) < body.Radius * 2f && bounds.Max.Y > underside && nearness > 0f)
            {
                step = TakeRound(step, Vectors.FlatDirection(bounds.Center, Hero.Position), MathF.Min(nearness, 1f));
            }
        }

        return step;
    }

    /// <summary>
    /// The share of a step that would take him towards something is dropped, so that he slides along it; some of that turns
    /// aside, so that he edges round even one dead ahead instead of stopping there.
    /// </summary>
    /// <param name="away">The level way from the other's middle to his.</param>
    private static Vector3 TakeRound(Vector3 step, Vector3 away, float share = 1f)
    {
        var closing = MathF.Max(-Vector3.Dot(step, away), 0f) * share;
        var aside = new Vector3(-away.Z, 0f, away.X);
        aside = Vector3.Dot(step, aside) < 0f ? -aside : aside;
        return step + (away + aside * HeadOnSlip) * closing;
    }

    // A tween takes no notice of colliders, so the way ends at the first wall on it.
    private Tween Travel(Vector3 to, float time)
    {
        var share = Engine.Current.Physics.FreeShare(Hero.Position, to, WallGap, Layers.Scenery);
        return Hero.TweenPosition(Vector3.Lerp(Hero.Position, to, share), time);
    }

    private Tween TurnTo(Vector3 point, float time)
    {
        var way = (point - Hero.Position).Flat();
        return Hero.TweenRotation(way.IsNearZero ? Hero.Rotation : Rotations.Look(way), time);
    }

    private Sequence? Begin(Action? settle, Action? onComplete)
    {
        if (_movingToPoint)
        {
            return null;
        }

        _movingToPoint = true;
        body.Velocity = Vector3.Zero;
        (_settle, _onArrived) = (settle, onComplete);
        var move = Tweens.Sequence();
        move.SetTag(this).OnKill(_arrive ??= Arrive);
        return move;
    }

    // One move runs at a time, so its completion waits in a field and the call that ends it is made once. The two calls
    // are kept apart, rather than joined into one, since joining them builds a third.
    private void Arrive()
    {
        var (settle, then) = (_settle, _onArrived);
        (_settle, _onArrived) = (null, null);
        _movingToPoint = _sliding = false;
        settle?.Invoke();
        then?.Invoke();
    }
}
