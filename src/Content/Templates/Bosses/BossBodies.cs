using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;

namespace Content.Templates.Bosses;

/// <summary>The timing of what the bosses' bodies do, as against what their brains decide.</summary>
internal sealed record BossBodies(
    IReadOnlyDictionary<EntityType, IReadOnlyList<IReadOnlyDictionary<string, string>>> Manners,
    IReadOnlyList<ShootAttackAnimatorConfig> Shots,
    ShieldTimings Shield,
    HandStretchAnimationConfig HandStretch,
    TongueCaptureAnimationConfig Tongue,
    WebConfig Web
)
{
    public static BossBodies Data => GameData.Load<BossBodies>("Bosses/bodies.json");
}
