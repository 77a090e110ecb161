using Game.Foundation.Views;
using Platform.Ui;

namespace Game.Interface.DailyMissions;

/// <summary>The daily missions' share of the display. It puts their window on the second canvas.</summary>
public sealed class DailyMissionsScreen(Template<DailyMissionsWindow> windowTemplate) : Widget
{
    public required DailyMissionsOpenWindowButton OpenButton { get; init; }
    public required DailyMissionsProgressPopupView ProgressPopup { get; init; }
    public required DailyMissionCompletePopupView CompletePopup { get; init; }
    public DailyMissionsWindow Window { get; private set; } = null!;

    public void Construct(CanvasExpanded canvasExpanded) => Window = canvasExpanded.Spawn(windowTemplate);

    protected override void WhenDestroyed() => Window.Transform.Destroy();
}
