using Game.Combat.BehaviorTrees;

namespace Game.Bosses.Behaviours.Handlers;

/// <summary>Builds the step that hits the hero, and knocks him back, if he is still within reach.</summary>
public sealed class DamageHandler(DamageConfig config, EnemyBehaviourHelper helper)
{
    public Node CreateDamage() => new ActionNode(Strike);

    private void Strike()
    {
        if (helper.OctopusInRange(0f, config.Radius))
        {
            helper.DamageOctopus(
                config.Value,
                helper.DirectionToOctopus,
                config.BodyPushForce,
                config.BodyPushDuration
            );
        }
    }
}

/// <param name="Value">The damage.</param>
/// <param name="Radius">Metres of reach, from centre to centre.</param>
/// <param name="BodyPushForce">Metres by which the hero's body is knocked back.</param>
/// <param name="BodyPushDuration">Seconds of that knock.</param>
public sealed record DamageConfig(float Value, float Radius, float BodyPushForce, float BodyPushDuration);
