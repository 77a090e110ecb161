using Content.Missions;
using Game.Foundation.Views;
using Platform.Input;
using Platform.Ui;

namespace Playtest.Bots;

/// <summary>
/// Long play from the stage of the story that the seed picks. Bouts of random input, clicks and lost focus take
/// turns with bouts of getting on with the story. It fails on lost control, and on a game that keeps growing.
/// </summary>
public sealed class Soak(Bot bot, int seed)
{
    private const float BoutSeconds = 20f;
    private const float ControlSeconds = 90f;

    /// <summary>Allowed over the second half of the time, for pools that meet their first use late.</summary>
    private const double MostGrowth = 1.25;

    private static readonly Key[] InterfaceKeys =
    [
        Key.H,
        Key.J,
        Key.K,
        Key.L,
        Key.T,
        Key.M,
        Key.G,
        Key.F,
        Key.R,
        Key.Enter,
    ];

    private readonly Random _random = new(seed);
    private readonly Monkey _monkey = new(bot, seed, fights: false);

    /// <returns>The game's size half-way and at the end.</returns>
    public (Footprint HalfWay, Footprint End) Play(float minutes)
    {
        string[] stages =
        [
            .. MissionsContent.Chain.MissionIds.Skip(1),
            MissionsContent.Chain.NextChain!.MissionIds.First(),
        ];
        bot.SkipTo(stages[seed % stages.Length]).UnlockSkills().Start();
        bot.OnFrame += _monkey.CheckPlaces;
        var halfWay = PlayUntil(minutes * 30f);
        var end = PlayUntil(minutes * 60f);
        bot.OnFrame -= _monkey.CheckPlaces;

        bot.Step = "measuring";
        bot.Check(
            end.Objects <= halfWay.Objects * MostGrowth && end.Megabytes <= halfWay.Megabytes * MostGrowth,
            $"it grew from {halfWay} to {end}"
        );
        return (halfWay, end);
    }

    private static int CountObjects(Transform node) => 1 + node.Children.Sum(CountObjects);

    private Footprint PlayUntil(float seconds)
    {
        while (GameTime.UnscaledNow < seconds)
        {
            bot.Step = $"random input at {GameTime.UnscaledNow:0} s";
            bot.During(BoutSeconds, Fidget);
            CheckControl();
            GetOnWithTheStory();
        }

        return new Footprint(
            bot.Engine.Scene.Roots.Sum(CountObjects),
            GC.GetTotalMemory(forceFullCollection: true) / 1_000_000
        );
    }

    private void Fidget()
    {
        if (bot.Engine.Input.IsCursorCaptured)
        {
            _monkey.Fidget();
        }
        else if (_monkey.OnceIn(0.25f))
        {
            ClickAnything();
        }

        foreach (var key in InterfaceKeys)
        {
            _monkey.Toggle(key, upSeconds: 40f, downSeconds: 0.05f);
        }

        if (_monkey.OnceIn(6f))
        {
            bot.Engine.Input.Scroll(_random.Next(-1, 2));
        }

        if (_monkey.OnceIn(30f))
        {
            bot.Engine.HasFocus = false;
            bot.ReleaseAll();
            bot.Clock.Now += TimeSpan.FromMinutes(_random.Next(300));
            bot.Engine.HasFocus = true;
        }
    }

    private void ClickAnything()
    {
        if (bot.Engine.Scene.Live<SimpleButton>().ToList() is { Count: > 0 } buttons)
        {
            bot.Engine.Input.MoveCursor(
                Canvas.ToScreen(buttons[_random.Next(buttons.Count)].RectTransform.WorldRect.Centre)
            );
            bot.Release(Key.MouseLeft);
            bot.Tap(Key.MouseLeft);
        }
    }

    // Whatever was going on, doing what the game asks soon leaves him on foot and free to walk.
    private void CheckControl()
    {
        bot.ReleaseAll();
        var from = bot.HeroPosition;
        bot.Until(
            $"he has control again after {GameTime.UnscaledNow:0} s",
            () => IsFree() && Vector3.Distance(from, bot.HeroPosition) > 3f,
            ControlSeconds,
            Try
        );
        bot.ReleaseAll();

        bool IsFree() => bot.Engine.Input.IsCursorCaptured && bot.Car is null && bot.Sees("Stick");

        void Try()
        {
            bot.DealWithWindows();
            bot.Hold(Key.F, bot.Car is not null && GameTime.Frame % 30 < 2);
            if (!IsFree() && bot.Missions.FirstStartedMission is { InProgress: true } mission)
            {
                bot.PlayOut(mission, seconds: 1f);
            }

            var (across, along) = MathF.SinCos(GameTime.UnscaledNow / 2f);
            bot.Steer(new Vector2(across, along));
        }
    }

    private void GetOnWithTheStory()
    {
        if (bot.Missions.FirstStartedMission is not { } mission)
        {
            return;
        }

        bot.Step = $"heading for {mission.Id}";
        bot.TryUntil(
            () => mission.InProgress,
            BoutSeconds,
            () =>
            {
                bot.DealWithWindows();
                bot.HeadFor(bot.NextCornerTo(mission.Position), sprint: true);
            }
        );
        bot.PlayOut(mission, BoutSeconds);
    }
}

/// <summary>The objects in the scene, active or not, and the managed memory in use.</summary>
public sealed record Footprint(int Objects, long Megabytes);
