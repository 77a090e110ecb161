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

    /// <summary>Moves a value of a subject through accessors that capture nothing, so that starting it allocates nothing.</summary>
    public static Tween To<TSubject>(
        TSubject subject,
        Func<TSubject, float> read,
        Action<TSubject, float> write,
        float to,
        float duration
    ) => ValueTween<TSubject, float>.Start(subject, read, write, to, float.Lerp, duration);

    /// <inheritdoc cref="To{TSubject}(TSubject, Func{TSubject, float}, Action{TSubject, float}, float, float)"/>
    public static Tween To<TSubject>(
        TSubject subject,
        Func<TSubject, Vector3> read,
        Action<TSubject, Vector3> write,
        Vector3 to,
        float duration
    ) => ValueTween<TSubject, Vector3>.Start(subject, read, write, to, Vector3.Lerp, duration);

    public static Tween To(Func<float> read, Action<float> write, float to, float duration) =>
        To(read, write, to, float.Lerp, duration);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 to, float duration) =>
        To(read, write, to, Vector2.Lerp, duration);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 to, float duration) =>
        To(read, write, to, Vector3.Lerp, duration);

    public static Tween To(Func<Color> read, Action<Color> write, Color to, float duration) =>
        To(read, write, to, Color.Lerp, duration);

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
}
