namespace Platform.Tweening;

/// <summary>Starts and kills tweens. Those that move objects are in <see cref="TransformTweens"/>.</summary>
public static class Tweens
{
    public static Sequence Sequence() => Engine.Current.Tweens.Start(static () => new Sequence(), Ease.Linear);

    public static Tween Value(float from, float to, float duration, Action<float> write) =>
        ValueTween<(float From, Action<float> Write), float>.Start(
            (from, write),
            static access => access.From,
            static (access, value) => access.Write(value),
            to,
            float.Lerp,
            duration
        );

    /// <summary>
    /// Moves a value of a subject, a float, a vector or a colour, through accessors that capture nothing, so that
    /// starting it allocates nothing.
    /// </summary>
    public static Tween To<TSubject, TValue>(
        TSubject subject,
        Func<TSubject, TValue> read,
        Action<TSubject, TValue> write,
        TValue to,
        float duration
    ) =>
        ValueTween<TSubject, TValue>.Start(
            subject,
            read,
            write,
            to,
            Lerps<TValue>.Blend ?? throw new ArgumentException($"A {typeof(TValue).Name} cannot be tweened."),
            duration
        );

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        To(read, write, to, float.Lerp, duration);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        To(read, write, to, Vector2.Lerp, duration);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        To(read, write, to, Vector3.Lerp, duration);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float duration) =>
        To(read, write, to, Color.Lerp, duration);

    /// <summary>
    /// Makes <paramref name="count"/> more of the tweens that <see cref="To{TSubject,TValue}"/> starts for this subject
    /// and value ready, for an owner that may start many of them close together, as <c>LoopTask.KeepRoom</c> does
    /// for a script, so that the first time that it does allocates nothing.
    /// </summary>
    public static void KeepRoom<TSubject, TValue>(int count) =>
        Engine.Current.Tweens.KeepRoom(ValueTween<TSubject, TValue>.Make, count);

    /// <summary>A callback after some game time, which can be killed like any tween.</summary>
    public static Tween After(float seconds, Action callback) =>
        ValueTween<int, int>
            .Start(0, static _ => 0, static (_, _) => { }, 0, static (_, _, _) => 0, seconds)
            .OnComplete(callback);

    /// <summary>Kills every tween that has this tag or this target.</summary>
    public static void Kill(object owner, bool complete = false) => Engine.Current.Tweens.Kill(owner, complete);

    public static bool IsRunning(object owner) => Engine.Current.Tweens.IsRunning(owner);

    private static Tween To<T>(Func<T> read, Action<T> write, T to, Func<T, T, float, T> blend, float duration) =>
        ValueTween<(Func<T> Read, Action<T> Write), T>.Start(
            (read, write),
            static access => access.Read(),
            static (access, value) => access.Write(value),
            to,
            blend,
            duration
        );

    private static class Lerps<T>
    {
        public static readonly Func<T, T, float, T>? Blend =
            (Delegate?)(
                typeof(T) == typeof(float) ? (Func<float, float, float, float>)float.Lerp
                : typeof(T) == typeof(Vector2) ? (Func<Vector2, Vector2, float, Vector2>)Vector2.Lerp
                : typeof(T) == typeof(Vector3) ? (Func<Vector3, Vector3, float, Vector3>)Vector3.Lerp
                : typeof(T) == typeof(Color) ? (Func<Color, Color, float, Color>)Color.Lerp
                : null
            ) as Func<T, T, float, T>;
    }
}
