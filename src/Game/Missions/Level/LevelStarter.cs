/*
 * Puts the hero on his starting spot when the game initializes and again after a death. Restart
 * nests its steps in curtain callbacks: the first fade hides the scene, Reset then clears up and
 * moves him, and the second fade ends with the penalty and the caller's callback. Both paths share
 * MoveToStart.
 */
using Game.Foundation.Analytics;
using Game.Foundation.Cameras;
using Game.Foundation.Currency;
using Game.Foundation.Pause;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Hero.Body;
using Game.Hero.Moving;
using Game.Hero.Tentacles;
using Game.Interface.ScreenEffects;
using Game.World.Driving;
using Game.World.Pursuit;

namespace Game.Missions.Level;

/// <summary>Places the hero on the start tower, at the beginning and again, for a price, after he has died.</summary>
public sealed class LevelStarter(
    IOctopusService octopusService,
    IMoneyStorage moneyStorage,
    ICurtainService curtainService,
    ICameraService cameraService,
    JusticePoliceManager justicePoliceManager,
    IPauseService pauseService,
    IMissionsService missionService,
    GameAnalytic gameAnalytic,
    CarsController cars
) : ILevelStarter, IInitializable
{
    public static readonly Vector3 StartPosition = new(-210.2f, 88.75f, 39.48f);
    public static readonly Vector3 LookAtPosition = new(-9f, 88.75f, 101f);

    private const float FadeOutSeconds = 1f;
    private const float FadeInSeconds = 2f;
    private const int RevivePenalty = 1000;
    private const string ReviveReason = "revive";

    public void Initialize() => MoveToStart(octopusService.Get());

    public void Restart(Action onComplete) =>
        curtainService.Show(
            toWhite: false,
            FadeOutSeconds,
            () =>
            {
                Reset(octopusService.Get());
                curtainService.Show(
                    toWhite: true,
                    FadeInSeconds,
                    () =>
                    {
                        ChargePenalty();
                        onComplete();
                    }
                );
            }
        );

    private void Reset(IEntity octopus)
    {
        cars.GetOut();
        justicePoliceManager.Stop(JusticeResult.Died);
        // Ends the running mission, if any, while the screen is covered and before the hero is
        // moved away from it.
        missionService.CancelMission();
        octopus.GetComponent<TentaclesManager>().EndGrabBoth();
        octopus.GetComponent<CharacterAnimator>().Clear();
        // Lifts the pause that OctopusHealthController set when it opened the window; on the
        // revive path it leaves that to this method.
        pauseService.Resume(PauseHolder.DeathWindow);
        MoveToStart(octopus);
        // OctopusHealthController ignores this change of health, because it still counts its
        // window as shown until onComplete runs.
        octopus.GetComponent<IHealth>().RestoreHealth();
    }

    private void MoveToStart(IEntity octopus) =>
        octopus.GetComponent<CharacterMoveManager>().WrapTo(StartPosition, LookAtPosition, cameraService.Focus);

    private void ChargePenalty()
    {
        // The price is capped at what he owns: with 300 he pays 300, with 5000 he pays 1000.
        moneyStorage.TrySpend(Math.Min(moneyStorage.Count, RevivePenalty), gameAnalytic, ReviveReason, ReviveReason);
    }
}
