using Game.Foundation.Views;
using Game.Progression.DailyMissions;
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
    private BossesDailyMissionController _controller = null!;

    public required SimpleProgressBar Bar { get; init; }
    public Label? Text { get; init; }
    public required Color PassedColor { get; init; }
    public required IReadOnlyList<Image> StepIcons { get; init; }

    public void Construct(BossesDailyMissionController controller) => _controller = controller;

    protected override void WhenEnabled()
    {
        _controller.OnCountChanged += Show;
        Show(_controller);
    }

    protected override void WhenDisabled() => _controller.OnCountChanged -= Show;

    private void Show(IDailyMission mission)
    {
        Bar.SetNormalized(mission.CurrentCount / (mission.TargetCount - 1f));
        Text?.Text = $"{mission.CurrentCount}/{mission.TargetCount}";
        foreach (var (step, icon) in StepIcons.Index())
        {
            icon.Color = step < mission.CurrentCount ? PassedColor : Color.White;
        }
    }
}
