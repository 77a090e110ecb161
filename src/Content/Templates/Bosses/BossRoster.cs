/*
 * Holds one template per boss, made once and shared by lookups and by the installer, which passes
 * each Build on as a factory.
 */
using Game.Bosses.Spawning;
using Game.Combat.Enemies.Spawning;

namespace Content.Templates.Bosses;

/// <summary>The five bosses.</summary>
public static class BossRoster
{
    public static IReadOnlyList<BossTemplate> All { get; } =
    [new SlagTemplate(), new GulpTemplate(), new WardenTemplate(), new LoomTemplate(), new SprocketTemplate()];

    /// <summary>
    /// Throws unless exactly one template has the type.
    /// </summary>
    public static BossTemplate Of(EntityType type) => All.Single(boss => boss.Type == type);

    public static BossesInstaller Installer() => new([.. All.Select(boss => new EnemyKind(boss.Type, boss.Build))]);
}
