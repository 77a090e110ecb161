/*
 * Shows which mission is current and offers two shortcuts: finishing a started mission and
 * carrying the hero to a mission's point. The buttons are wired once, when the view is created.
 * The label is rewritten on the service's events while the view is enabled, and once on enabling,
 * to catch up on what it missed.
 */
using Game.Foundation.Views;
using Game.Hero;
using Game.Hero.Moving;
using Game.Missions;
using Platform.Ui;

namespace Game.Progression.Cheats;

/// <summary>Names the running mission, or else the oldest on offer; finishes it, or takes the hero to an offer.</summary>
public sealed class MissionsCheatItemView(Label currentLabel, IButton skipButton, IButton teleportButton) : Component
{
    private IMissionsService _missionsService = null!;
    private IOctopusService _octopusService = null!;

    public void Construct(IMissionsService missionsService, IOctopusService octopusService) =>
        (_missionsService, _octopusService) = (missionsService, octopusService);

    protected override void WhenCreated()
    {
        // The delegate takes the service at this moment, so Construct must have run before.
        skipButton.OnClicked += _missionsService.FinishFirstStartedMission;
        teleportButton.OnClicked += Teleport;
    }

    protected override void WhenEnabled()
    {
        _missionsService.OnStart += Refresh;
        _missionsService.OnReached += Refresh;
        _missionsService.OnComplete += Refresh;
        Refresh(null);
    }

    protected override void WhenDisabled()
    {
        _missionsService.OnStart -= Refresh;
        _missionsService.OnReached -= Refresh;
        _missionsService.OnComplete -= Refresh;
    }

    /// <summary>
    /// The argument only fits the events' signature; the text is read afresh from the service,
    /// which is why WhenEnabled can pass null.
    /// </summary>
    private void Refresh(IMission? changed) =>
        currentLabel.Text =
            "Current: " + ((_missionsService.CurrentMission ?? _missionsService.FirstStartedMission)?.Id ?? "None");

    private void Teleport()
    {
        // Does nothing when there is no started mission or when the first one is already in
        // progress.
        if (_missionsService.FirstStartedMission is { InProgress: false } mission)
        {
            // A mission's point lies on the ground, and the hero is carried above it.
            var hero = _octopusService.Get();
            // For a point at height 10 and a hero 2 high, standing has height 12 and the second
            // argument below is (0, 12, 0).
            var standing = mission.Position + Vector3.Up * hero.GetComponent<CharacterConfig>().Height;
            hero.GetComponent<CharacterMoveManager>().WrapTo(standing, Vector3.Zero with { Y = standing.Y });
        }
    }
}
