/*
 * Reduces each kind of test to one inclusive range, which Holds compares with the parameter's
 * present value.
 */
namespace Platform.Animation;

/// <summary>A transition's test of one parameter: it holds while the value lies in a closed range.</summary>
public readonly record struct Condition(string Parameter, float Min, float Max, bool IsTrigger = false)
{
    public static Condition Trigger(string parameter) => new(parameter, 1f, 1f, IsTrigger: true);

    /// <summary>
    /// Same range as Trigger, but without the mark that lets a transition restart the state already
    /// playing.
    /// </summary>
    public static Condition On(string parameter) => new(parameter, 1f, 1f);

    /// <summary>
    /// Holds for a flag never set too, since that reads as 0.
    /// </summary>
    public static Condition Off(string parameter) => new(parameter, 0f, 0f);

    public static Condition AtLeast(string parameter, float min) => new(parameter, min, float.PositiveInfinity);

    public static Condition AtMost(string parameter, float max) => new(parameter, float.NegativeInfinity, max);

    public static Condition Between(string parameter, float min, float max) => new(parameter, min, max);

    internal bool Holds(AnimatorParameters parameters) =>
        parameters[Parameter] is var value && value >= Min && value <= Max;
}
