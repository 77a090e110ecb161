using Game.Combat.Enemies.Spawning;

namespace Content.Templates.Enemies;

/// <summary>Every kind of ordinary enemy, by the side it fights on.</summary>
public static class EnemyRoster
{
    /// <summary>The grannies are among them: a mission fights them as a gang.</summary>
    public static IReadOnlyList<EnemyTemplate> Bandits { get; } = [.. Load("Bandits"), .. Load("Grannies")];

    public static IReadOnlyList<EnemyTemplate> Police { get; } = Load("Police");

    public static EnemyTemplate Of(EntityType type) => Bandits.Concat(Police).Single(kind => kind.Type == type);

    public static EnemiesInstaller Installer() =>
        new(Kinds(Bandits), Kinds(Police), Kinds([Of(EntityType.Granny), Of(EntityType.GrannyWithGun)]));

    private static EnemyTemplate[] Load(string side) =>
        [.. GameData.FilesIn($"Enemies/{side}").Select(path => new EnemyTemplate(GameData.Load<EnemyData>(path)))];

    private static EnemyKind[] Kinds(IEnumerable<EnemyTemplate> templates) =>
        [.. templates.Select(template => new EnemyKind(template.Type, template.Build))];
}
