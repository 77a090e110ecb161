using Platform.Animation;
using Platform.Timeline;

namespace Game.Missions.AllBosses;

/// <summary>The set of the all-bosses cutscene: where the hero comes in, and the five figures that wait for him.</summary>
public sealed class AllBossesCutsceneBehaviour : Component
{
    public required IReadOnlyDictionary<EntityType, Animator> CutsceneBosses { get; init; }

    /// <summary>On the ground, like <see cref="OctopusEndPoint"/>.</summary>
    public required Transform OctopusStartPoint { get; init; }
    public required Transform OctopusEndPoint { get; init; }

    /// <summary>In seconds, like <see cref="FightDuration"/>.</summary>
    public required float OctopusStartEndMovementDuration { get; init; }
    public required float FightDuration { get; init; }

    /// <summary>The opening shot, played at this object.</summary>
    public required Template<Director> OpenCutscene { get; init; }
    public required Template<Director> CloseCutscene { get; init; }

    public void ActiveCutsceneBosses(bool active)
    {
        foreach (var figure in CutsceneBosses.Values)
        {
            figure.Transform.SetActive(active);
        }
    }
}
