using Platform.Animation;

namespace Game.Bosses.Behaviours.Shooting;

/// <summary>Where a boss's shots come from, what they can be, and the animations that go with them.</summary>
public sealed class ShootAttackObjectBehaviour(Animator animator, Transform shootPoint) : Component
{
    public Transform ShootPoint => shootPoint;
    public required IReadOnlyList<ShootAttackAnimatorConfig> AnimatorConfigs { get; init; }
    public required IReadOnlyDictionary<string, Template<IShootBullet>> Prefabs { get; init; }

    public ShootAttackAnimatorConfig GetAnimatorConfig(string key) =>
        AnimatorConfigs.First(config => config.Key == key);

    public void PlayAnimation(string key) => animator.SetTrigger(GetAnimatorConfig(key).AnimationTrigger);
}

/// <param name="BeforeAttack">Seconds from the trigger to the launch.</param>
/// <param name="AfterAttack">Seconds of rest after it.</param>
public sealed record ShootAttackAnimatorConfig(
    string Key,
    string AnimationTrigger,
    float BeforeAttack,
    float AfterAttack
);
