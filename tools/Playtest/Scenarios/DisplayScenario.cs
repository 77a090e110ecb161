/*
 * Fills the display with buttons, stars, a notification, map icons and navigation marks, then
 * measures it at several window sizes. CheckEverySize resizes the window and has CheckFit compare
 * the rectangles of the elements with the screen and with one another. The same pass runs again
 * with only the necessary interface and a boss's health bar. The last part switches to Spanish and
 * pictures highlighted buttons and an opened task, without measuring them.
 */
using Content.City;
using Content.Screens.Kit;
using Game.Foundation.Controls;
using Game.Foundation.Currency;
using Game.Foundation.Texts;
using Game.Foundation.Vitality;
using Game.Interface;
using Game.Interface.HealthBars;
using Game.Interface.Maps;
using Game.Interface.Navigation;
using Game.Interface.ScreenEffects;
using Game.Interface.TaskViews;
using Game.World.Pursuit;
using Platform.Ui;

namespace Playtest.Scenarios;

/// <summary>The display at its fullest, which must fit every shape of window with nothing overlapping or cut off.</summary>
internal sealed class DisplayScenario() : Scenario("display")
{
    /// <summary>
    /// The shapes run from 4:3 and 16:9 to a very wide window and one that is taller than it is
    /// wide.
    /// </summary>
    private static readonly Vector2[] WindowSizes =
    [
        new(1024f, 768f),
        new(1280f, 720f),
        new(2560f, 1080f),
        new(800f, 900f),
    ];

    protected override void Play(Bot bot)
    {
        var street = CityPlaces.BankSquare.Centre;
        bot.Start().PlaceHero(street, facing: CityPlaces.BankPoint);
        bot.Seconds(1.5f);
        ShowEverything(bot);
        bot.Seconds(0.5f);
        bot.Shot("display");
        CheckEverySize(bot);

        bot.Get<IGuiService>().HideAll(exceptNecessary: true);
        var boss = new Health(new HealthConfig(100f, 100f));
        bot.Get<IBossHealthBarService>().Create(boss, Icons.Skull);
        // Leaves the bar at 65 of 100, so that both its filled and its empty part are in view.
        boss.RemoveHealth(35f);
        CheckEverySize(bot);
        bot.Shot("boss");

        // The locale has to change before the texts below are fetched, because they are passed on
        // as finished strings.
        bot.Get<ILocalizationService>().SetLocale("es");
        var highlights = bot.Get<IHighlightButtonService>();
        highlights.Highlight(
            bot.Get<IInputService>().JumpButton,
            bot.Get<ILocalizationService>().Get("loading/caption")
        );
        highlights.ArrowHighlight(bot.Get<IInputService>().GroundHitButton, leftSide: true);
        bot.Get<ITaskViewerService>().Show("Slag", "0/1", bot.Get<ILocalizationService>().Get("advert/hint"));
        bot.Seconds(0.7f);
        bot.Click("Tasks/Task");
        bot.Seconds(0.5f);
        bot.Shot("lesson");
    }

    private static void CheckEverySize(Bot bot)
    {
        var actual = bot.Engine.Display.Size;
        // The size found on entry comes last, so it is checked too and the window is left as it
        // was for the pictures that follow.
        foreach (var size in WindowSizes.Append(actual))
        {
            bot.Step = $"fitting {size}";
            bot.Engine.Display.Size = size;
            // The layout needs frames to take up the new size before its rectangles are read.
            bot.Frames(2);
            CheckFit(bot);
        }
    }

    private static void ShowEverything(Bot bot)
    {
        var input = bot.Get<IInputService>();
        input.SetActiveGroundHitButton(true);
        input.SetActiveHitEachOtherButton(true);
        input.SetActiveSuperAttack(true);
        input.SetActiveGrenade(true);
        input.SetActiveElectroshock(true);
        input.FillElectroshock(0.6f);

        bot.Hero.GetComponent<IHealth>().RemoveHealth(25f);
        bot.Get<IMoneyStorage>().Add(12500);
        bot.Get<IGuiService>().ShowAll();
        bot.Get<IJusticeViewerService>().ShowStars(3);
        bot.Get<ITaskViewerService>()
            .ShowNotification(
                "",
                bot.Get<ILocalizationService>().Get("tutorial/bank_robbery"),
                NotificationIconType.Common
            );

        var colors = bot.Get<NavigatorColorManager>();
        bot.Get<IMiniMapService>().ShowRedCircle(bot.HeroPosition + Vector3.Back * 20f, 50f);
        // The line from the bank to the hero, carried on past him and turned by 35 degrees. The
        // hero faces the bank, so this point lies behind him, as far away as the bank is in front,
        // which covers a mark for a place out of view.
        var behind = bot.HeroPosition + Rotations.Yaw(-35f) * (bot.HeroPosition - CityPlaces.BankPoint);
        foreach (
            var (place, icon) in new[]
            {
                (CityPlaces.BankPoint, Icons.Bank),
                (CityPlaces.WebArena.Centre, Icons.Skull),
                (behind, Icons.Pin),
            }
        )
        {
            // The position's text serves as the icon's key, so the three places need to differ.
            bot.Get<IMiniMapService>().AddIcon($"{place}", place, icon, colors.GetNext());
            bot.Get<INavigatorService>().Add(new(place, Vector3.Up * 6f, icon, tellDistance: true, colored: true));
        }
    }

    private static void CheckFit(Bot bot)
    {
        var screen = bot.FindWidget("Display layer")!;
        var elements = bot.DisplayElements();
        foreach (var element in elements)
        {
            var box = element.WorldRect;
            // Both boxes are upright rectangles, so two opposite corners inside mean that the
            // whole element is inside.
            bot.Check(screen.Rect.Contains(box.Min) && screen.Rect.Contains(box.Max), $"{element} is cut off");
            // Finds the first other element that overlaps this one; null means that it stands
            // clear of them all.
            var other = elements.Find(other => other != element && other.WorldRect.Overlaps(box));
            bot.Check(other is null, $"{element} overlaps {other}");
        }
    }
}
