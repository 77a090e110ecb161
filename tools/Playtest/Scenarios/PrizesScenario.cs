/*
 * Checks the prizes and the panel from both ends: taps and clicks go in, and money, skins, skills,
 * sent events and visible windows are compared with what they should be. Play starts the bot
 * twice, first without the panel and then with cheats switched on. Both halves share that second
 * run and their order matters: TakeCapsulePrizes leaves the game in the "es" locale, and Cheat
 * photographs the panel in it before switching to "en".
 */
using Content.City;
using Content.Progression;
using Content.Templates;
using Game.Foundation.Currency;
using Game.Foundation.Texts;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Game.World.Capsules;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The capsule's prizes, whose tasks the stage finishes, and then every control of the developers' panel.</summary>
internal sealed class PrizesScenario() : Scenario("prizes")
{
    private const string Panel = "Cheat panel";

    protected override void Play(Bot bot)
    {
        bot.Check(!bot.Start().Sees("Cheats"), "the developers' panel came unasked");
        // Switched on only after the check above, and followed by a second start that brings up
        // the panel for Cheat.
        bot.Options = bot.Options with { Cheats = true };
        TakeCapsulePrizes(bot.Start());
        Cheat(bot);
    }

    private static void TakeCapsulePrizes(Bot bot)
    {
        var (capsules, money) = (bot.Get<IVacuumCapsuleService>(), bot.Get<IMoneyStorage>());
        var (yard, id, before) = (CityPlaces.CapsuleYard.Centre, CapsuleTemplate.Capsules[0].CapsuleId, money.Count);
        bot.PlaceHero(yard + Vector3.Back * 14f, facing: yard);
        capsules.Create(yard, Vector3.Back, id);

        FinishTask("money");
        // This outfit is the prize due after the money, so its icon must already be on show once
        // the first task is paid.
        var outfit = RewardsContent.Config.SkinVacuumCapsuleTaskConfigs["rush_hour"];
        bot.Check(money.Count > before && capsules.GetRewardIcon(id) == outfit.Icon, "no money, or no next prize");

        FinishTask("skin");
        bot.Tap(Key.Enter);
        bot.SitThroughAdvert();
        bot.Tap(Key.Enter);
        bot.Until("the offer has closed", () => !bot.Sees("Skin prize"), seconds: 1f);
        // Counting the events by outfit id catches a prize given twice as well as one never given.
        var prizes = bot.Events().Count(sent => $"{sent.Parameters["reward_name"]}" == outfit.Config.Id);
        bot.Check(
            prizes == 1 && bot.Get<ISkinService>().IsSelected(outfit.Config),
            $"the outfit was given {prizes} times"
        );

        FinishTask("more-money");
        bot.Get<ILocalizationService>().SetLocale("es");
        FinishTask("skill");
        // Escape turns the offer down, so the skill must stay unavailable; the skin above was
        // taken with Enter and an advert.
        bot.Tap(Key.Escape);
        bot.Until("the offer has closed", () => !bot.Sees("Skill prize"), seconds: 1f);
        bot.Check(!bot.Get<ISkillService>().IsCanOpen(Skills.Electroshock), "a closed offer paid");

        void FinishTask(string shot)
        {
            capsules.FinishTask(id);
            bot.Seconds(1f);
            bot.Shot(shot);
        }
    }

    private static void Cheat(Bot bot)
    {
        var (money, skins) = (bot.Get<IMoneyStorage>(), bot.Get<ISkinService>());
        // Kept for both money checks: from 1,000, the slider and Add must give 26,000, and Skip
        // must then add exactly the mission's amount.
        var before = money.Count;
        bot.Click("Cheats/Open");
        bot.Shot("cheats-es");
        foreach (
            var control in (string[])["Language/en", "Money/Slider", "Money/Add", "Skins/Unlock", "Adverts/Toggle"]
        )
        {
            bot.Click($"{Panel}/{control}");
        }

        bot.Shot("cheats-en");
        bot.Check(
            money.Count == before + 25_000 && bot.Get<ILocalizationService>().Current.Code == "en",
            "money or language is wrong"
        );
        bot.Check(
            skins.CharacterConfigs.All(skins.IsOpened)
                && bot.HasSent("all_characters_collected")
                && bot.HasSent("all_skins_collected"),
            "something is still locked"
        );

        bot.Click($"{Panel}/Skip");
        bot.Check(money.Count == before + 25_000 + RewardsContent.Table.Mission.Amount, "the mission paid nothing");
        bot.Check(bot.Sees("Calendar"), "the first boss brought no calendar");
        bot.Tap(Key.Escape);

        // Taken before the teleport, so that the wait watches this very mission begin.
        var mission = bot.Missions.FirstStartedMission!;
        bot.Click($"{Panel}/Teleport");
        bot.Until("the next mission has begun", () => mission.InProgress);
        bot.Click($"{Panel}/Skills/Unlock");
        bot.Check(Skills.All.All(bot.Get<ISkillService>().IsOpened), "a skill is still locked");
    }
}
