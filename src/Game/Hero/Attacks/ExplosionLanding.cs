/*
 * Listens for landings and, after a long fall, sets off an explosion at the hero's position
 * without its visual effect, then reports the damaged targets to analytics as a jump attack.
 */
using Game.Combat.Explosions;
using Game.Combat.Hits;
using Game.Foundation.Analytics;
using Game.Hero.Moving;

namespace Game.Hero.Attacks;

/// <summary>Ends a long fall with a blast that throws whatever stands near.</summary>
public sealed class ExplosionLanding(
    IExplosionService explosionService,
    CharacterMoveManager moveManager,
    IEntity hero,
    GameAnalytic gameAnalytic
) : IInitializable, IDisposable
{
    private const float Strength = 1f;

    public void Initialize() => moveManager.OnLanded += Landed;

    public void Dispose() => moveManager.OnLanded -= Landed;

    private void Landed(bool longFalling)
    {
        if (longFalling)
        {
            // Subscribed just around the call, so that blasts from other sources are not reported
            // as jumps. This relies on the targets being announced before Explode returns.
            explosionService.OnTargetsDamaged += Report;
            explosionService.Explode(hero.Transform.Position, withFX: false, Strength, hero);
            explosionService.OnTargetsDamaged -= Report;
        }
    }

    private void Report(IReadOnlyList<IEntity> targets) => gameAnalytic.Attacked(AttackType.Jump, targets);
}
