using Content.Screens.Kit;
using Game.Interface.Capsules;
using Game.Interface.DailyMissions;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.DailyMissions;

/// <summary>The daily missions' button, window and pop-ups, and the capsule's pop-up.</summary>
internal static class DailyMissionScreens
{
    public static DailyMissionsScreen Screen()
    {
        var root = new RectTransform("Daily missions screen");
        var button = root.Place("Daily missions button", 88f, 88f);
        return root.Add(
            new DailyMissionsScreen(Window)
            {
                OpenButton = button.Add(
                    new DailyMissionsOpenWindowButton(
                        button.AddIconButton(Palette.Blue, Icons.Tasks, Key.J),
                        button.AddBadge()
                    )
                ),
                ProgressPopup = ProgressPopup(root.Place("Progress pop-up", Anchor.Bottom, 0f, 130f, 250f, 84f)),
                CompletePopup = CompletePopup(root.Place("Completion pop-up", Anchor.Top, 0f, -146f, 700f, 104f)),
            }
        );
    }

    public static CapsulePopupBar CapsulePopup()
    {
        var popup = new RectTransform("Capsule pop-up").At(Anchor.Bottom, 0f, 230f, 440f, 84f).Hidden().AsPanel();
        popup.Place("Capsule", Anchor.Left, 14f, 0f, 60f, 60f).AddIcon(Icons.Capsule, Palette.Teal);
        var (bar, count) = popup.Place("Bar", 270f, 44f).AddCountBar(Palette.Teal);
        var reward = popup.Place("Reward", Anchor.Right, 10f, 4f, 96f, 96f).AddIcon(Pictures.Gift);
        return popup.Add(new CapsulePopupBar(bar, count, reward, popup.Add(new CanvasGroup { Alpha = 0f })));
    }

    private static DailyMissionsWindow Window()
    {
        var frame = new WindowFrame("Daily missions", DailyMissionRows.Width + 92f, 940f, Palette.Blue, "tasks/title");
        return frame
            .Root.Hidden()
            .Add(
                new DailyMissionsWindow(frame.Veil, frame.Panel, frame.Body.AddScrollList(12f))
                {
                    CloseButton = frame.Close,
                    RowTemplate = DailyMissionRows.Mission,
                }
            );
    }

    private static DailyMissionsProgressPopupView ProgressPopup(RectTransform popup) =>
        popup.Add(
            new DailyMissionsProgressPopupView(
                popup.AsPanel().Add(new CanvasGroup { Alpha = 0f }),
                popup.Place("Icon", Anchor.Left, 18f, 0f, 60f, 60f).AddIcon(null, Palette.Gold),
                popup.Stretch("Count", 84f, 8f, 16f, 8f).AddLabel(44f)
            )
        );

    private static DailyMissionCompletePopupView CompletePopup(RectTransform popup)
    {
        var group = popup.AsPanel().Add(new CanvasGroup { Alpha = 0f });
        var trophy = popup.Place("Bosses", Anchor.Right, -14f, 0f, 76f, 76f).AddIcon(Icons.Trophy, Palette.Gold);
        var medal = popup
            .Place("Medal", Anchor.Left, -12f, 0f, 124f, 124f)
            .AddImage(Plates.RaisedDisc, Palette.Green)
            .RectTransform;
        var tick = popup
            .Place("Tick", Anchor.Right, -14f, 0f, 76f, 76f)
            .Add(new Image { Sprite = Icons.Check, FillMethod = FillMethod.Horizontal });
        var text = popup.Stretch("Text", 124f, 8f, 100f, 8f).AddLabel(36f);
        return popup.Add(
            new DailyMissionCompletePopupView(
                group,
                medal.Stretch("Icon", 20f, 14f, 20f, 26f).AddIcon(null),
                text,
                tick,
                trophy.Transform
            )
        );
    }
}
