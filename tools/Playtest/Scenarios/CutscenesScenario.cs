/*
 * Plays each cutscene in the table in turn at the same crossroads, taking a picture about once a
 * second until its callback reports the end. Traffic, the interface and the player's input are
 * switched off once, before the first one, and stay off between them. The cutscene's method name
 * labels both the current step and its pictures.
 */
using Content.City;
using Content.Cutscenes;
using Game.Foundation.Controls;
using Game.Interface;
using Game.Missions.Cutscenes;
using Game.World.Traffic;
using Platform.Timeline;

namespace Playtest.Scenarios;

/// <summary>Every cutscene of the fights, pictured once a second.</summary>
internal sealed class CutscenesScenario() : Scenario("cutscenes")
{
    private static readonly Template<Director>[] Cutscenes =
    [
        PoliceCutscenes.Theft,
        PoliceCutscenes.Roadblock,
        GrandmaCutscenes.Snatch,
        GrandmaCutscenes.Gang,
        GrandmaCutscenes.Payback,
        BanditCutscenes.Vandals,
        BanditCutscenes.Backup,
    ];

    protected override void Play(Bot bot)
    {
        var corner = CityPlaces.Crossroads;
        bot.Start().PlaceHero(corner, facing: corner + Vector3.Forward);
        bot.Get<ITrafficSystemController>().Disable();
        bot.Get<IGuiService>().HideAll(exceptNecessary: false);
        bot.Get<IInputService>().SetActiveInput(false);
        foreach (var cutscene in Cutscenes)
        {
            var isOver = false;
            bot.Get<ICutsceneService>()
                .Play(cutscene, corner + Vector3.Forward * 24f, Vector3.Zero, () => isOver = true);
            bot.Step = cutscene.Method.Name;
            bot.Seconds(0.4f);
            // The 0.4 s lead puts pictures at roughly 0.4, 1.4 and 2.4 s. A cutscene still running
            // when number 11 falls due, after some 11 s, fails the check.
            for (var second = 0; !isOver; second++)
            {
                bot.Check(second <= 10, "it lasts longer than 10 s");
                bot.Shot($"{cutscene.Method.Name.ToLowerInvariant()}-{second}");
                bot.TryUntil(() => isOver, 0.99f);
            }
        }
    }
}
