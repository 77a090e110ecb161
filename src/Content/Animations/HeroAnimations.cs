/*
 * Builds the hero's animator controller from the clips in his data file, when the class is first
 * used. Travel blends movement and the wind-up for a jump by parameter values, while Reactions
 * waits in an empty state until a trigger calls for a jolt, a web or a flinch. State and parameter
 * names come from CharacterAnimator, so both sides use the same keys.
 */
using Platform.Animation;
using static Game.Hero.Body.CharacterAnimator;

namespace Content.Animations;

/// <summary>The hero's controller: one layer for how he travels, and one over it for what is done to him.</summary>
internal static class HeroAnimations
{
    public const int FlinchCount = 3;

    private const string Moving = "Moving";
    private const string Coiling = "Coiling";

    /// <summary>
    /// Must stay above Controller: static initialisers run in textual order, and both layers read
    /// Clips.
    /// </summary>
    public static ClipLibrary Clips { get; } = ClipLibrary.Load("Animations/hero.json");

    public static AnimatorController Controller { get; } = new(Travel(), Reactions());

    /// <summary>
    /// Coiling starts at 0.1 but ends only at 0, so a value wavering around 0.05 does not flip the
    /// state. A leap leads into the fall state, which lasts until FallKey is off.
    /// </summary>
    private static AnimatorLayer Travel() =>
        new AnimatorLayer()
            .State(
                Moving,
                new BlendTree(MovingSpeedKey, (0f, Clips["Hover"]), (0.5f, Clips["Stride"]), (1f, Clips["Dash"])),
                fade: 0.25f
            )
            .State(Coiling, new BlendTree(JumpPrepareKey, (0f, Clips["Ready"]), (1f, Clips["Coiled"])))
            .State(JumpKey, Clips["Leap"], then: FallKey, fade: 0.05f)
            .State(FallKey, Clips["Soar"], fade: 0.3f)
            .FromAny(JumpKey, Condition.Trigger(JumpKey))
            .Transition(Moving, FallKey, Condition.On(FallKey))
            .Transition(FallKey, Moving, Condition.Off(FallKey))
            .Transition(Moving, Coiling, Condition.AtLeast(JumpPrepareKey, 0.1f))
            .Transition(Coiling, Moving, Condition.AtMost(JumpPrepareKey, 0f));

    private static AnimatorLayer Reactions()
    {
        var layer = new AnimatorLayer()
            .State(EmptyState)
            .State(ElectroshockShake, Clips["Jolted"], then: EmptyState, fade: 0.03f)
            .Transition(EmptyState, ElectroshockShake, Condition.Trigger(ElectroshockShake))
            .State(GetInWebKey, Clips["Webbed"])
            .FromAny(GetInWebKey, Condition.Trigger(GetInWebKey))
            .Once(GetOutWebKey, Clips["BurstFree"]);
        // Needs the clips Flinch0 to Flinch2; raising FlinchCount without adding a clip makes the
        // lookup throw.
        for (var index = 0; index < FlinchCount; index++)
        {
            layer.Once(DamagedKey(index), Clips[$"Flinch{index}"], fade: 0.04f);
        }

        return layer;
    }
}
