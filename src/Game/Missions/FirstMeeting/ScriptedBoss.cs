using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Combat.Movement;
using Game.Foundation.Vitality;

namespace Game.Missions.FirstMeeting;

/// <summary>What the meeting does with a boss who must survive it.</summary>
internal static class ScriptedBoss
{
    private const float WornDownShare = 0.2f;

    extension(IEntity boss)
    {
        public void SetOn(IEntity hero)
        {
            boss.GetComponent<IDamageable>().OverridenDamageValue = IDamageable.NoOverride;
            var enemy = boss.GetComponent<IEnemy>();
            enemy.SetActiveBrain(true);
            enemy.Attack(hero);
            enemy.SetActiveAttacker(true);
        }

        /// <summary>Stands him up, whole and idle, at a point.</summary>
        public void ResetAt(Vector3 point, Vector3 facing)
        {
            boss.GetComponent<IEnemy>().Reset();
            boss.GetComponent<IMovementToPoint>().Warp(point);
            boss.Transform.Forward = Vectors.FlatDirection(point, facing);
        }

        /// <summary>Until his health falls below a fifth. He is healed within that very hit, so it cannot kill him, and takes no more.</summary>
        public Wait WornDown(CancellationToken token)
        {
            var (health, isWornDown) = (boss.GetComponent<IHealth>(), false);
            health.OnChanged += Check;
            return Wait.Until(() => isWornDown, token);

            void Check(float amount)
            {
                if (health.HealthNormalized < WornDownShare)
                {
                    isWornDown = true;
                    health.OnChanged -= Check;
                    health.RestoreHealth();
                    boss.GetComponent<IDamageable>().OverridenDamageValue = 0f;
                    boss.GetComponent<IEnemy>().ForgetTarget();
                }
            }
        }
    }
}
