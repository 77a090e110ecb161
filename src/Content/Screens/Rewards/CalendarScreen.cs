/*
 * Builds the hidden window in which a week of daily rewards is claimed. Build lays out the frame,
 * then makes one card per day from RewardsContent.Config, and finally hands cards, claim button,
 * closing buttons and time bubble to one RetentionWindow. The Day overloads reduce three kinds of
 * reward to the same few values, an id, a picture, its size, a colour and a way to write the name,
 * so that Card alone knows the layout. Card and Bubble both draw into the same "Week" area, and
 * the bubble must come after the cards to lie above them.
 */
using Content.Progression;
using Content.Screens.Kit;
using Game.Foundation.Texts;
using Game.Interface.Calendar;
using Game.Progression.Rewards;
using Platform.Input;
using Platform.Ui;

namespace Content.Screens.Rewards;

/// <summary>The calendar of daily rewards: six days in two rows, and a tall seventh beside them.</summary>
internal static class CalendarScreen
{
    private const int Columns = 3;
    private const int LastDay = 7;
    private const float CardWidth = 250f;
    private const float CardHeight = 280f;
    private const float LastCardWidth = 380f;
    private const float Gap = 22f;
    /// <summary>
    /// Each of the three columns brings its own gap, so the third gap already separates the grid
    /// from the tall card: 3 * (250 + 22) + 380 = 1196.
    /// </summary>
    private const float Width = Columns * (CardWidth + Gap) + LastCardWidth;
    /// <summary>
    /// Two rows with one gap between them, 2 * 280 + 22 = 582, which is also the height of the
    /// seventh card.
    /// </summary>
    private const float Height = 2f * CardHeight + Gap;

    public static RetentionWindow Build()
    {
        var frame = new WindowFrame("Calendar", Width + 80f, 930f, Palette.Orange, "rewards/calendar");
        frame.Body.Place("Hint", Anchor.Top, 0f, 8f, Width, 50f).AddText("rewards/calendarHint", 28f, Palette.Mist);
        var week = frame.Body.Place("Week", Anchor.Top, 0f, -56f, Width, Height);
        var prizes = RewardsContent.Config;
        // The type of each config picks the Day overload, and only the character overload takes a
        // colour. Changing a day's reward type in RewardsContent therefore means adding or
        // dropping the colour here. The array runs in day order.
        RetentionButton[] days =
        [
            Day(week, 1, prizes.Day1Reward, Palette.Blue),
            Day(week, 2, prizes.Day2Reward),
            Day(week, 3, prizes.Day3Reward, Palette.Blue),
            Day(week, 4, prizes.Day4Reward),
            Day(week, 5, prizes.Day5Reward, Palette.Blue),
            Day(week, 6, prizes.Day6Reward),
            Day(week, LastDay, prizes.Day7Reward, Palette.Violet),
        ];

        // The claim button covers this whenever there is something to claim.
        frame.Body.Place("Farewell", Anchor.Bottom, 0f, 32f, 370f, 60f).AddText("rewards/comeBack", 36f, Palette.Gold);
        var claim = frame.Body.Place("Claim", Anchor.Bottom, 0f, 8f, 420f, 108f);
        var claimButton = claim.AddButton(Palette.Green, Icons.Check, "rewards/claim", Key.Enter);
        var advert = claim
            .Place("Advert mark", Anchor.TopRight, 26f, 18f, 72f, 72f)
            .AddImage(Plates.RaisedDisc, Palette.Violet)
            .RectTransform;
        // The uneven margins keep the icon square, since 72 - 14 - 14 and 72 - 11 - 17 both give
        // 44, while moving it slightly off the disc's centre.
        advert.Stretch("Icon", 14f, 11f, 14f, 17f).AddIcon(Icons.Advert);
        return frame
            .Root.Hidden()
            .Add(
                new RetentionWindow(days)
                {
                    ClaimButton = claimButton,
                    CloseButtons = [frame.Close, frame.AddVeilButton()],
                    InfoWidget = Bubble(week),
                    AdsIcon = advert,
                }
            );
    }

    private static RetentionButton Day(RectTransform week, int number, CharacterRewardConfig prize, Color color) =>
        Card(week, number, prize.OfferId, prize.Icon, 0.7f, color, name => name.AddText(prize.Config.Name, 30f));

    private static RetentionButton Day(RectTransform week, int number, SkillRewardConfig prize) =>
        Card(week, number, prize.OfferId, prize.Icon, 0.5f, Palette.Teal, name => name.AddText(prize.Config.Name, 30f));

    /// <summary>
    /// An amount needs no translation, so it is written straight into a label, whereas the other
    /// overloads pass the config's name to AddText, as is done with text keys.
    /// </summary>
    private static RetentionButton Day(RectTransform week, int number, DailyMoneyRewardConfig prize) =>
        Card(
            week,
            number,
            prize.OfferId,
            Pictures.MoneyBag,
            0.6f,
            Palette.Green,
            name => name.AddLabel(32f, Palette.Gold).Text = $"{prize.Amount}$"
        );

    /// <param name="iconShare">The icon's size, as a share of the card's width.</param>
    private static RetentionButton Card(
        RectTransform week,
        int number,
        string id,
        Sprite icon,
        float iconShare,
        Color color,
        Action<RectTransform> writeName
    )
    {
        // Days count from 1 and cells from 0. Day 5 gives 4 / 3, so row 1 and column 1, placed at
        // x = 272 and y = -302. Day 7 would give row 2, but its cell is not used.
        var (row, column) = Math.DivRem(number - 1, Columns);
        var card =
            number == LastDay
                ? week.Place(id, Anchor.TopRight, 0f, 0f, LastCardWidth, Height)
                : week.Place(
                    id,
                    Anchor.TopLeft,
                    column * (CardWidth + Gap),
                    -row * (CardHeight + Gap),
                    CardWidth,
                    CardHeight
                );
        var face = card.Stretch("Card").AsTile();
        // The sizes below follow the card's real width, so one layout serves both kinds: a share
        // of 0.7 makes a 175 icon on a 250 card and a 266 icon on the 380 one.
        var width = card.Size.X;
        var light = face.Place("Light", Anchor.Centre, 0f, -4f, width, width);
        if (number == LastDay)
        {
            light.AsSunburst(Palette.Gold);
        }
        else
        {
            light.AddImage(Plates.Glow, color.WithAlpha(0.7f));
        }

        light.Place("Prize", width * iconShare, width * iconShare).AddIcon(icon);
        var tab = face.Place("Tab", Anchor.Top, 0f, 0f, width, 54f)
            .AddImage(Plates.Rounded, color)
            .RectTransform.Stretch("Day", 6f);
        tab.Add(new TextLocalizationEvent(tab.AddLabel(32f), "rewards/day", $"{number}"));
        // The caller's callback fills this strip, because a name may be a translated text or a sum
        // of money.
        writeName(face.Place("Name", Anchor.Bottom, 0f, 10f, width - 20f, 44f));

        // Added after the prize, tab and name so that its dark tile dims them all. It starts
        // hidden, like the rim below, and both go to the RetentionButton.
        var claimed = face.Stretch("Claimed").Hidden().AsTile(Palette.Ink.WithAlpha(0.62f));
        claimed
            .Place("Seal", 104f, 104f)
            .AddImage(Plates.RaisedDisc, Palette.Green)
            .RectTransform.Stretch("Tick", 20f, 16f, 20f, 24f)
            .AddIcon(Icons.Check);
        // The negative margin pushes the rim 5 units outside the face on each side, which still
        // fits in the 22 unit gap between cards.
        var rim = face.Stretch("Current", -5f).Hidden().AddImage(Plates.Frame, Palette.Gold);
        return card.Add(
            new RetentionButton(id, face.AddClick(), claimed, rim.Transform)
            {
                CurrentScale = 1.05f,
                AnimDuration = 0.55f,
            }
        );
    }

    private static InfoWidget Bubble(RectTransform week)
    {
        // A point without size, from which the tail and bubble are offset, so moving this one
        // element moves both.
        var widget = week.Place("Time left", 0f, 0f).Hidden();
        // The square is turned by 45 degrees to make a pointer. Its corners reach about 25 units
        // from y = 62, down to about 37, while the bubble starts at 112 - 52 = 60 and hides the
        // upper part.
        var tail = widget.Place("Tail", Anchor.Centre, 0f, 62f, 36f, 36f).AddImage(null, Palette.Ink).RectTransform;
        tail.SetAngle(45f);
        var text = widget.Place("Bubble", Anchor.Centre, 0f, 112f, 230f, 104f).AsTile(Palette.Ink).Stretch("Text", 10f);
        return widget.Add(
            new InfoWidget(text.Add(new TextLocalizationEvent(text.AddLabel(32f), "rewards/timeLeft", "")))
        );
    }
}
