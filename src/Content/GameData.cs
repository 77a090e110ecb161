using System.Collections.Concurrent;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using Content.Screens.Kit;
using Content.Templates.Bosses;
using Game.Bosses;
using Game.Bosses.Behaviours;
using Platform.Data;
using Platform.Ui;

namespace Content;

/// <summary>The JSON files under Data, each read and checked once and then shared, so its records must be read-only.</summary>
public static class GameData
{
    private static readonly ConcurrentDictionary<(string Path, Type Type), object> Loaded = [];

    // A resource's name has the separators of the machine that built it.
    private static readonly Dictionary<string, string> Resources = typeof(GameData)
        .Assembly.GetManifestResourceNames()
        .ToDictionary(name => name.Replace('\\', '/'));

    // A sprite is written as the name of one of the icons, or as "Pictures.Name".
    private static readonly JsonSerializerOptions Options = WithBossBehaviours(
        DataReader.WithNamed(name =>
            (
                name.Split('.') switch
                {
                    [nameof(Pictures), var picture] => typeof(Pictures).GetProperty(picture),
                    [nameof(Portraits), var boss] => typeof(Portraits).GetProperty(boss),
                    _ => typeof(Icons).GetProperty(name),
                }
            )?.GetValue(null) as Sprite
        )
    );

    /// <param name="path">Below Data, as in "Hero/character.json".</param>
    public static T Load<T>(string path)
        where T : class => (T)Loaded.GetOrAdd((path, typeof(T)), static key => Read<T>(key.Path));

    /// <summary>The paths of the files in a folder and below it, in order.</summary>
    public static IEnumerable<string> FilesIn(string folder) =>
        Resources
            .Keys.Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    // A boss's behaviours are written as the names of their kinds.
    private static JsonSerializerOptions WithBossBehaviours(JsonSerializerOptions options)
    {
        options.TypeInfoResolver = options.TypeInfoResolver!.WithAddedModifier(static info =>
        {
            if (info.Type == typeof(EnemyModularBehaviourConfig))
            {
                info.PolymorphismOptions = new JsonPolymorphismOptions();
                foreach (var (settings, name) in BossBehaviourKinds.All)
                {
                    info.PolymorphismOptions.DerivedTypes.Add(new JsonDerivedType(settings, name));
                }
            }
        });
        return options;
    }

    private static T Read<T>(string path)
        where T : class
    {
        var resource =
            Resources.GetValueOrDefault(path) ?? throw new FileNotFoundException($"There is no data file {path}.");
        using var json = typeof(GameData).Assembly.GetManifestResourceStream(resource)!;
        return DataReader.Read<T>(path, json, Options);
    }
}
