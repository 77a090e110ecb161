/*
 * Shows the bosses mission in two ways. The row is drawn from the mission's state when its owner
 * calls Show, whereas the bar follows the mission by itself while it is enabled. Construct has to
 * run before the bar is first enabled, since WhenEnabled subscribes to the mission.
 */
using Game.Foundation.DailyMissions;
using Game.Foundation.Views;
using Platform.Localization;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>The row of the bosses mission: at the top of the list until its skins are claimed.</summary>
public sealed class BossesDailyMissionView : Widget
{
    public required Transform InProgress { get; init; }
    public required SimpleButton Claim { get; init; }
    public required Transform Completed { get; init; }
    public required Transform Light { get; init; }

    public void Show(IDailyMission mission)
    {
        // The row stays hidden until the first boss is counted.
        Transform.SetActive(mission.CurrentCount > 0);
        InProgress.SetActive(!mission.IsComplete);
        Claim.Transform.SetActive(mission.CanReceiveReward);
        Completed.SetActive(mission.RewardReceived);
        Light.SetActive(!mission.RewardReceived);
        Transform.SiblingIndex = mission.RewardReceived ? int.MaxValue : 0;
    }
}

/// <summary>A bar with a step for each boss, whose face is tinted once he is beaten.</summary>
public sealed class BossesDailyMissionProgressView : Widget
{
    private IDailyMission _mission = null!;

    public required SimpleProgressBar Bar { get; init; }
    public Label? Text { get; init; }
    public required Color PassedColor { get; init; }
    public required IReadOnlyList<Image> StepIcons { get; init; }

    public void Construct(IDailyMission mission) => _mission = mission;

    protected override void WhenEnabled()
    {
        _mission.OnCountChanged += Show;
        // Catches up with counts that changed while the bar was disabled and not listening.
        Show(_mission);
    }

    protected override void WhenDisabled() => _mission.OnCountChanged -= Show;

    private void Show(IDailyMission mission)
    {
        // Divides by the gaps between the steps, not by the steps: with a target of 5 the fill is
        // 0 at count 0, 0.5 at 2 and 1 at 4.
        Bar.SetNormalized(mission.CurrentCount / (mission.TargetCount - 1f));
        Text?.Text = Numerals.Fraction(mission.CurrentCount, mission.TargetCount);
        foreach (var (step, icon) in StepIcons.Index())
        {
            // Steps count from 0, so a count of 2 tints the icons 0 and 1.
            icon.Color = step < mission.CurrentCount ? PassedColor : Color.White;
        }
    }
}
