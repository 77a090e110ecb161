/*
 * Makes the super attack available for opening and starts its lesson, but does not open it. The
 * offer is made at start for a player past the tutorial, and otherwise when the tutorial
 * completes.
 */
using Game.Hero.Skills;
using Game.Interface.HeroWindow;
using Game.Missions;
using Game.Missions.Tutorial;

namespace Game.Progression.UseCases;

/// <summary>Grants the super attack after the tutorial, with a lesson that comes at every start until it is opened.</summary>
public sealed class SkillsOpener(
    IMissionsService missionsService,
    ISkillService skillService,
    SkillConfig superAttack,
    IHeroWindowScreenService heroWindow
) : IInitializable, IDisposable
{
    public void Initialize()
    {
        missionsService.OnComplete += MissionCompleted;
        if (missionsService.IsTutorialComplete)
        {
            OfferSuperAttack();
        }
    }

    public void Dispose() => missionsService.OnComplete -= MissionCompleted;

    private void MissionCompleted(IMission mission)
    {
        if (mission is TutorialMission)
        {
            OfferSuperAttack();
        }
    }

    private void OfferSuperAttack()
    {
        // Once the skill is open, neither path repeats the lesson.
        if (!skillService.IsOpened(superAttack))
        {
            skillService.SetCanOpen(superAttack);
            heroWindow.StartTutor();
        }
    }
}
