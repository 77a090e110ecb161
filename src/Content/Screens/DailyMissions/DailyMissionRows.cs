using Content.Progression;
using Content.Screens.Kit;
using Game.Foundation.Texts;
using Game.Foundation.Views;
using Game.Interface.Capsules;
using Game.Interface.DailyMissions;
using Platform.Localization;
using Platform.Ui;

namespace Content.Screens.DailyMissions;

/// <summary>The three kinds of row in the daily missions' window.</summary>
internal static class DailyMissionRows
{
    public const float Width = 1240f;

    private const float Height = 140f;
    private const float TextLeft = 144f;
    private const float ButtonWidth = 236f;
    private const float ButtonHeight = 84f;

    public static DailyMissionView Mission()
    {
        var row = Placing.Element("Mission", Width, Height).AsTile();
        var (bar, count) = row.Place("Bar", Anchor.BottomLeft, TextLeft, 20f, 420f, 42f).AddCountBar(Palette.Green);
        var reward = row.Place("Reward", Anchor.Left, 590f, 0f, 130f, 120f);
        reward.Place("Coins", Anchor.Top, 0f, 0f, 78f, 78f).AddIcon(Pictures.Cash);
        var (tripled, tripledText) = ButtonPlace(row, "Claim x3", column: 1)
            .AddLabelledButton(Palette.Violet, Icons.Advert);
        return row.Add(
            new DailyMissionView
            {
                Preview = Emblem(row, Palette.Blue, null),
                Title = Title(row, 440f),
                ProgressBar = bar,
                ProgressText = count,
                Reward = reward,
                RewardText = reward.Place("Amount", Anchor.Bottom, 0f, 2f, 130f, 42f).AddLabel(34f, Palette.Gold),
                InProgressButton = InProgress(row),
                ClaimButton = Claim(row),
                ClaimByRewardButton = tripled,
                ClaimByRewardButtonText = tripledText,
                ClaimByRewardButtonTextLocalization = "tasks/claimByAdvert",
                CompleteMask = Claimed(row),
            }
        );
    }

    public static CapsuleWindowBar Capsule()
    {
        var row = Placing.Element("Capsule task", Width, Height).AsTile(Color.Lerp(Palette.Slate, Palette.Teal, 0.18f));
        Emblem(row, Palette.Teal, Icons.Capsule);
        var (bar, count) = row.Place("Bar", Anchor.BottomLeft, TextLeft, 20f, 880f, 42f).AddCountBar(Palette.Teal);
        var prize = row.Place("Prize", Anchor.Right, -50f, 0f, Height, Height)
            .AsSunburst(Palette.Gold)
            .Stretch("Icon", 14f)
            .AddIcon(Pictures.Gift);
        var view = row.Add(new CapsuleWindowBar(bar, count, prize, Title(row, 880f)));
        row.Add(new LocalizedPattern("tasks/capsule", view.OnLocalizationTitleText));
        return view;
    }

    public static BossesDailyMissionView Bosses()
    {
        var config = DailyMissionsContent.Bosses;
        var row = Placing.Element("Bosses", Width, 210f).AsTile(Color.Lerp(Palette.Slate, Palette.Red, 0.2f));
        var title = row.Place("Title", Anchor.TopLeft, 28f, -12f, 480f, 52f)
            .AddLabel(36f, alignment: TextAlignment.Left);
        row.Add(
            new LocalizedPattern(
                config.CompletePopupTitleText,
                pattern => title.Text = Patterns.Fill(pattern, config.TargetCount)
            )
        );

        var bar = row.Place("Bar", Anchor.BottomLeft, 70f, 62f, 520f, 30f).AddBar(Palette.Gold);
        var steps = row.Place("Steps", Anchor.BottomLeft, 24f, 22f, 612f, 110f).AsRow(15f);
        row.Add(
            new BossesDailyMissionProgressView
            {
                Bar = bar,
                Text = row.Place("Count", Anchor.TopLeft, 520f, -12f, 110f, 52f)
                    .AddLabel(36f, Palette.Gold, TextAlignment.Right),
                PassedColor = Color.Hex(0x4C5878),
                StepIcons =
                [
                    .. config.TargetMissions.Select(boss =>
                        steps.Place("Step", 110f, 110f).AsTile(Palette.Navy).Stretch("Face", 5f).AddIcon(boss.StepIcon)
                    ),
                ],
            }
        );

        var prizes = row.Place("Prizes", Anchor.Left, 670f, 0f, 290f, 190f);
        var light = prizes.Place("Light", 210f, 210f).AsSunburst(Palette.Gold);
        var shelf = prizes.Stretch("Shelf").AsGrid(3, 2f);
        foreach (var reward in config.Rewards)
        {
            shelf.Place("Prize", 94f, 94f).AddIcon(reward.Icon);
        }

        return row.Add(
            new BossesDailyMissionView
            {
                Light = light,
                InProgress = InProgress(row),
                Claim = Claim(row),
                Completed = Claimed(row),
            }
        );
    }

    /// <summary>A bar with its count written on it.</summary>
    public static (SimpleProgressBar Bar, Label Count) AddCountBar(this RectTransform rectangle, Color color) =>
        (rectangle.AddBar(color), rectangle.Stretch("Count").AddLabel(28f));

    private static Image Emblem(RectTransform row, Color color, Sprite? icon) =>
        row.Place("Emblem", Anchor.Left, 16f, 0f, 110f, 110f)
            .AddImage(Plates.RaisedDisc, color)
            .RectTransform.Stretch("Icon", 21f, 16f, 21f, 26f)
            .AddIcon(icon);

    private static Label Title(RectTransform row, float width) =>
        row.Place("Title", Anchor.TopLeft, TextLeft, -16f, width, 54f).AddLabel(36f, alignment: TextAlignment.Left);

    private static RectTransform ButtonPlace(RectTransform row, string name, int column = 0) =>
        row.Place(name, Anchor.Right, -18f - column * (ButtonWidth + 12f), 0f, ButtonWidth, ButtonHeight);

    private static SimpleButton Claim(RectTransform row) =>
        ButtonPlace(row, "Claim").AddButton(Palette.Green, Icons.Check, "tasks/claim");

    private static Transform InProgress(RectTransform row) =>
        ButtonPlace(row, "In progress")
            .AsTile(Palette.Navy)
            .Stretch("Text", 10f)
            .AddText("tasks/inProgress", 30f, Palette.Mist)
            .Transform.Parent!;

    private static RectTransform Claimed(RectTransform row)
    {
        var mask = row.Stretch("Claimed").Hidden().AsTile(Palette.Navy.WithAlpha(0.6f));
        var stamp = ButtonPlace(mask, "Stamp");
        stamp.Place("Tick", Anchor.Left, 0f, 0f, 60f, 60f).AddIcon(Icons.Check, Palette.Green);
        stamp.Stretch("Text", 64f, 10f, 0f, 10f).AddText("tasks/claimed", 32f, Palette.Green);
        return mask;
    }
}
