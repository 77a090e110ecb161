/*
 * Builds the notification strip and the task panel under one root, and gives both to a
 * TaskViewerContainer with the icon for each type of notification. Both start hidden. Positions at
 * rest are read back from the finished rectangles, and the positions to slide from or to are
 * copies with only X changed, so a block keeps its height on the screen while it moves. Moving a
 * block in Build therefore needs no change to its slide, unless it has to travel further.
 */
using Content.Screens.Kit;
using Game.Interface.TaskViews;
using Platform.Ui;

namespace Content.Screens.Hud;

/// <summary>The notification strip above the hero, and the task panel on the right.</summary>
internal static class TaskScreen
{
    private const float PanelWidth = 380f;
    /// <summary>
    /// The boss's block ends 16 + 116 = 132 below the top, so the strip begins 8 under it. A change
    /// to either has to take account of the other.
    /// </summary>
    private const float NoticeTop = -140f;

    public static TaskViewerContainer Build()
    {
        var root = new RectTransform("Tasks");
        var panel = Panel(root.Place("Task", Anchor.TopRight, -170f, -400f, PanelWidth, 96f).Hidden());
        return root.Add(
            new TaskViewerContainer(
                panel,
                showDuration: 0.2f,
                hidePos: panel.RectTransform.AnchoredPosition with
                {
                    X = PanelWidth,
                },
                // High, just under a boss's bar, where the faces of a fight seldom come.
                Strip(root.Place("Notification", Anchor.Top, 0f, NoticeTop, 820f, 104f).Hidden()),
                [
                    new(NotificationIconType.Common, Icons.Flag),
                    new(NotificationIconType.Reward, Pictures.Gift),
                    new(NotificationIconType.Map, Pictures.Map),
                    new(NotificationIconType.Warning, Icons.Exclamation),
                ]
            )
        );
    }

    private static Notification Strip(RectTransform strip)
    {
        strip.AsPanel();
        var medal = strip
            .Place("Medal", Anchor.Left, -14f, 0f, 128f, 128f)
            .AddImage(Plates.RaisedDisc, Palette.Gold)
            .RectTransform;
        // The medal covers -14 to 114 from the left edge, so the text starts at 124. The format
        // takes two values, the first in gold on its own line and the second beneath it.
        return strip.Add(
            new Notification
            {
                Text = strip.Stretch("Text", 124f, 4f, 24f, 4f).AddLabel(36f),
                TextFormat = "<color=#FFCF32>{0}</color>\n{1}",
                Icon = medal.Stretch("Icon", 22f, 18f, 22f, 26f).AddIcon(null),
                CanvasGroup = strip.Add(new CanvasGroup()),
                LeftPos = strip.AnchoredPosition with { X = -700f },
                ShowingTime = 0.45f,
                StayTime = 3f,
                HideTime = 0.35f,
            }
        );
    }

    private static TaskViewer Panel(RectTransform panel)
    {
        // Hangs 104 down, which is 8 below the title's 96. It is added before the title, so the
        // title is drawn over it wherever the two meet.
        var description = panel.Place("Description", Anchor.Top, 0f, -104f, PanelWidth, 130f).AsPanel();
        var title = panel.Stretch("Title").AsPanel();
        return panel.Add(
            new TaskViewer
            {
                TitleText = title.Stretch("Heading", 20f, 8f, 20f, 44f).AddLabel(32f, Palette.Gold, TextAlignment.Left),
                SubtitleText = title
                    .Stretch("Subheading", 20f, 52f, 20f, 10f)
                    .AddLabel(24f, alignment: TextAlignment.Left),
                DescriptionText = description.Stretch("Text", 18f).AddLabel(24f, Palette.Mist, TextAlignment.Left),
                Title = Sliding(title),
                Description = Sliding(description),
                ShowTime = 0.3f,
                DescriptionShowTime = 0.35f,
            }
        );

        // One panel width would not be enough: the panel's left edge rests 170 + 380 = 550 inside
        // the screen, and moving it 380 would leave 170 in view. Twice the width, 760, clears the
        // edge.
        static SlidingBlock Sliding(RectTransform block) =>
            new(block, block.AnchoredPosition, block.AnchoredPosition with { X = 2f * PanelWidth });
    }
}
