/*
 * Mirrors capsules and missions as minimap icons, each filed under the id of its capsule or
 * mission. Creation and start events add icons, and removal and end events take them away.
 * Reaching a mission hides all the icons together, and its completion or cancellation shows them
 * again.
 */
using Game.Interface.Maps;
using Game.Interface.Navigation;
using Game.Missions;
using Game.Missions.Tutorial;
using Game.World.Capsules;
using Platform.Ui;

namespace Game.Progression.UseCases;

/// <summary>Marks capsules and offered missions on the minimap, and hides the marks while a mission runs.</summary>
public sealed class MiniMapIconsShower(
    IMiniMapService miniMap,
    IMissionsService missionsService,
    IVacuumCapsuleService capsuleService,
    Sprite capsuleIcon,
    NavigatorColorManager colors
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        capsuleService.OnCreated += AddCapsule;
        capsuleService.OnRemoved += miniMap.RemoveIcon;
        missionsService.OnStart += AddMission;
        missionsService.OnReached += Reached;
        missionsService.OnCancelled += Ended;
        missionsService.OnComplete += Ended;
        // Capsules created before the subscription raised no event that this could hear, so they
        // are added by hand.
        foreach (var id in capsuleService.GetAllCapsuleIds())
        {
            AddCapsule(capsuleService.Get(id));
        }
    }

    public void Dispose()
    {
        capsuleService.OnCreated -= AddCapsule;
        capsuleService.OnRemoved -= miniMap.RemoveIcon;
        missionsService.OnStart -= AddMission;
        missionsService.OnReached -= Reached;
        missionsService.OnCancelled -= Ended;
        missionsService.OnComplete -= Ended;
    }

    private void AddCapsule(IEntity capsule) =>
        miniMap.AddIcon(
            capsule.GetComponent<VacuumCapsule>().Id,
            capsule.Transform.Position,
            capsuleIcon,
            colors.CapsuleColor
        );

    /// <summary>
    /// Only missions outside the tutorial ask for the next colour; a tutorial leaves the sequence
    /// where it was.
    /// </summary>
    private void AddMission(IMission mission) =>
        miniMap.AddIcon(
            mission.Id,
            mission.Position,
            mission.Icon,
            mission is TutorialMission ? colors.DefaultColor : colors.GetNext()
        );

    /// <summary>
    /// The mission's own icon is removed and not just hidden, so that Ended does not bring it back
    /// with the others.
    /// </summary>
    private void Reached(IMission mission)
    {
        miniMap.SetActiveAllIcons(false);
        miniMap.RemoveIcon(mission.Id);
    }

    /// <summary>
    /// A mission that was never reached still has its icon here. For one that was, the same id is
    /// removed a second time, so RemoveIcon has to accept an id that is gone.
    /// </summary>
    private void Ended(IMission mission)
    {
        miniMap.SetActiveAllIcons(true);
        miniMap.RemoveIcon(mission.Id);
    }
}
