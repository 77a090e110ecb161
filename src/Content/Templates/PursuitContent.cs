/*
 * Builds the pursuit's installer from two JSON files, each asked of GameData again whenever its
 * property is read, not held in a field.
 */
using Game.World.Pursuit;

namespace Content.Templates;

/// <summary>The police pursuit with its five stages.</summary>
public static class PursuitContent
{
    public static JusticeConfig Config => GameData.Load<JusticeConfig>("World/pursuit.json");
    public static JusticeWavesConfig Stages => GameData.Load<JusticeWavesConfig>("World/pursuit-waves.json");

    public static IInstaller Installer() => new JusticeInstaller(Config, Stages);
}
