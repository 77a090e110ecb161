using Game.Combat.Enemies.Presentation;
using Platform.Animation;
using Keys = Game.Combat.Enemies.Presentation.EnemyAnimatorKeys;
using Overrides = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Content.Animations;

/// <summary>The ordinary enemies' animator controller, and its variants for each item and each manner.</summary>
public static class EnemyControllers
{
    private const float WalkingSpeed = 0.35f;
    private const float StrikeFade = 0.06f;

    private static readonly AnimationSets Sets = GameData.Load<AnimationSets>("Enemies/animation-sets.json");

    /// <summary>The common clips, and every stance, swing and shot.</summary>
    public static ClipLibrary Clips { get; } = ClipLibrary.Load("Animations/enemies.json");

    /// <summary>For a club in one hand.</summary>
    public static AnimatorController Base { get; } = new(BodyLayer(), AttackLayer());

    /// <summary>Four ways for a bank robber to carry himself.</summary>
    public static IReadOnlyList<AnimatorController> Robbers { get; } =
    [.. Sets.Robbers.Select(set => Apply(Base, set))];

    public static EquipmentAnimationConfig ForItems(bool isElderly) =>
        new([
            .. Sets.Items.Select(item => new EquipmentAnimationData(
                item.Key,
                Apply(Apply(Base, item.Value), isElderly ? Sets.Elderly.GetValueOrDefault(item.Key) : null)
            )),
        ]);

    private static AnimatorController Apply(AnimatorController controller, Overrides? set) =>
        set is null ? controller : controller.Override([.. set.Select(entry => (entry.Key, Clips[entry.Value]))]);

    private static AnimatorLayer BodyLayer() =>
        new AnimatorLayer()
            .State(
                "Moving",
                new BlendTree(Keys.Speed, (0f, Clips["Idle"]), (WalkingSpeed, Clips["March"]), (1f, Clips["Run"]))
            )
            .State("Stance", Clips["ClubStance"], fade: 0.2f)
            .State("Block", Clips["Block"])
            .State(Keys.WakeUpBackward, Clips["WakeUpBackward"], then: "Moving", fade: 0.25f)
            .State(Keys.WakeUpForward, Clips["WakeUpForward"], then: "Moving", fade: 0.25f)
            .While(Keys.Shocked, Clips["Shocked"], StrikeFade)
            .While(Keys.Grabbed, Clips["Held"])
            .Transition("Moving", "Stance", Condition.On(Keys.IsInBattleMode))
            .Transition("Stance", "Moving", Condition.Off(Keys.IsInBattleMode))
            .Transition("Stance", "Block", Condition.On(Keys.IsBlocking))
            .Transition("Block", "Stance", Condition.Off(Keys.IsBlocking));

    // Enemies attack only while they stand, so an attack may take the whole body.
    private static AnimatorLayer AttackLayer() =>
        new AnimatorLayer()
            .State(Keys.Empty)
            .FromAny(Keys.Empty, Condition.On(Keys.Grabbed))
            .Strike("Chop", 0, 3)
            .Strike("Backhand", 4, 7)
            .Strike("Kick", 8, 9);

    private static AnimatorLayer Strike(this AnimatorLayer layer, string clip, int firstVariant, int lastVariant) =>
        layer
            .State(clip, Clips[clip], then: Keys.Empty, StrikeFade)
            .FromAny(
                clip,
                Condition.Trigger(Keys.Attack),
                Condition.Between(Keys.RandomizedValue10, firstVariant, lastVariant)
            );

    /// <summary>Each set names, for some of the base controller's clips, the clip that replaces it.</summary>
    private sealed record AnimationSets(
        IReadOnlyDictionary<EnemyEquipmentType, Overrides> Items,
        IReadOnlyDictionary<EnemyEquipmentType, Overrides> Elderly,
        IReadOnlyList<Overrides> Robbers
    );
}
