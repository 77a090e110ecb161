using Blend = System.Func<System.Numerics.Vector3, System.Numerics.Vector3, float, System.Numerics.Vector3>;

namespace Platform.Tweening;

/// <summary>Tweens that move, turn and scale an object, which is their target.</summary>
public static class TransformTweens
{
    private static readonly Blend?[] Springs = new Blend?[64];

    extension(Transform transform)
    {
        public Tween TweenPosition(Vector3 to, float duration) => Position(transform, to, Vector3.Lerp, duration);

        public Tween TweenLocalPosition(Vector3 to, float duration) =>
            LocalPosition(transform, to, Vector3.Lerp, duration);

        public Tween TweenRotation(Quaternion to, float duration) =>
            Start(
                transform,
                static t => t.Rotation,
                static (t, value) => t.Rotation = value,
                to,
                Quaternion.Slerp,
                duration
            );

        public Tween TweenLocalRotation(Quaternion to, float duration) =>
            LocalRotation(transform, to, Quaternion.Slerp, duration);

        public Tween TweenScale(Vector3 to, float duration) => Scale(transform, to, Vector3.Lerp, duration);

        public Tween TweenScale(float to, float duration) => transform.TweenScale(new Vector3(to), duration);

        /// <summary>Hops to a point in arcs of the given height, at an even pace.</summary>
        public Tween TweenJump(Vector3 to, float height, int jumps, float duration) =>
            Position(
                    transform,
                    to,
                    (from, goal, t) => Vector3.Lerp(from, goal, t) + Vector3.Up * height * Arc(t * jumps),
                    duration
                )
                .SetEase(Ease.Linear);

        /// <summary>Leaps to a point as a thrown body flies: see <see cref="Leap"/>.</summary>
        public Tween TweenLeap(Vector3 to, float rise, float gravity)
        {
            var leap = new Leap(transform.Position, to, rise, gravity);
            return Position(transform, to, (_, _, t) => leap.At(t), leap.Seconds).SetEase(Ease.Linear);
        }

        /// <summary>Runs from where it stands through the points, on straight lines or on one smooth curve.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float duration, bool smooth = true)
        {
            Spline? path = null;
            return Position(
                transform,
                default,
                (from, _, t) => (path ??= new Spline([from, .. points], smooth)).At(t),
                duration
            );
        }

        /// <summary>Swings its scale out by an amount and lets it spring back.</summary>
        public Tween PunchScale(Vector3 amount, float duration, int vibrato = 10) =>
            Scale(transform, amount, SpringOf(Math.Max(1, (int)(vibrato * duration) - 1)), duration)
                .SetEase(Ease.Linear);

        /// <summary>Jolts it about its local position, <paramref name="vibrato"/> times a second, and leaves it there.</summary>
        public Tween ShakePosition(float duration, Vector3 strength, int vibrato = 10, bool fadeOut = true) =>
            ShakeTween.Start(transform, duration, strength, vibrato, fadeOut);
    }

    private static float Arc(float hops) => 4f * (hops % 1f) * (1f - hops % 1f);

    // A spring's blend for each number of swings, made once, since the interface punches all through play.
    private static Blend SpringOf(int swings) =>
        swings < Springs.Length ? Springs[swings] ??= Swinging(swings) : Swinging(swings);

    private static Blend Swinging(int swings) =>
        (from, by, t) => from + by * (MathF.Sin(t * MathF.PI * swings) * MathF.Min(1f, 2f - 2f * t));

    private static Tween Position(Transform transform, Vector3 to, Blend blend, float duration) =>
        Start(transform, static t => t.Position, static (t, value) => t.Position = value, to, blend, duration);

    private static Tween LocalPosition(Transform transform, Vector3 to, Blend blend, float duration) =>
        Start(
            transform,
            static t => t.LocalPosition,
            static (t, value) => t.LocalPosition = value,
            to,
            blend,
            duration
        );

    private static Tween Scale(Transform transform, Vector3 to, Blend blend, float duration) =>
        Start(transform, static t => t.LocalScale, static (t, value) => t.LocalScale = value, to, blend, duration);

    private static Tween LocalRotation(
        Transform transform,
        Quaternion to,
        Func<Quaternion, Quaternion, float, Quaternion> blend,
        float duration
    ) =>
        Start(
            transform,
            static t => t.LocalRotation,
            static (t, value) => t.LocalRotation = value,
            to,
            blend,
            duration
        );

    private static Tween Start<T>(
        Transform transform,
        Func<Transform, T> read,
        Action<Transform, T> write,
        T to,
        Func<T, T, float, T> blend,
        float duration
    ) => ValueTween<Transform, T>.Start(transform, read, write, to, blend, duration).SetTarget(transform);
}
