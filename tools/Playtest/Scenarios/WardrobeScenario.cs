/*
 * Follows the hero's skills and skins through two runs. The first learns and uses a skill, then
 * gets three goblin skins in three ways; the second checks what was kept, lets the loan run out
 * and tries every character. Most steps click in the hero window and then ask the skin, skill or
 * money service whether the click had its effect. The order matters, because the second run looks
 * for the skins that BuyEarnAndBorrow put on.
 */
using Content.City;
using Content.Progression;
using Game.Foundation.Currency;
using Game.Hero.Attacks;
using Game.Hero.Skills;
using Game.Hero.Skins;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The skills lesson, the three ways to a skin, both ways to change character, and what a restart keeps.</summary>
internal sealed class WardrobeScenario() : Scenario("wardrobe")
{
    private const string Window = "Hero window";

    /// <summary>
    /// The hat is bought with money, the mask earned by adverts and the tentacles borrowed after
    /// one advert. Play looks for all three after the restart.
    /// </summary>
    private static readonly SkinBtnConfig Hat = Wardrobe.Offer("goblin_hat");
    private static readonly SkinBtnConfig Mask = Wardrobe.Offer("goblin_mask");
    private static readonly SkinBtnConfig Tentacles = Wardrobe.Offer("goblin_tentacles");

    protected override void Play(Bot bot)
    {
        // An empty set of saved skills means he owns none, so the first is still there to be
        // claimed.
        StartInTheSquare(bot.WithSaved("SkillService", new Dictionary<string, SkillSaveData>()));
        LearnTheFirstSkill(bot);
        BuyEarnAndBorrow(bot);

        bot.Options = bot.Options with { Language = "es" };
        StartInTheSquare(bot);
        var skins = bot.Get<ISkinService>();
        bot.Check(
            skins.IsSelected(Hat) && skins.IsSelected(Mask) && skins.IsSelected(Tentacles),
            "the restart undressed him"
        );
        // The hour is added to the clock at one stroke, and the game then gets two seconds to
        // notice that the loan is over.
        bot.Clock.Now += TimeSpan.FromHours(1);
        bot.Until("the loan has ended", () => !skins.IsOpened(Tentacles), seconds: 2f);
        bot.Check(skins.IsSelected(Hat) && skins.IsSelected(Mask), "the end of the loan took what he owns");

        MeetTheCast(bot);
    }

    private static void StartInTheSquare(Bot bot) =>
        bot.Start().PlaceHero(CityPlaces.BruteArena.Centre, facing: CityPlaces.BruteArena.Centre + Vector3.Right);

    private static void LearnTheFirstSkill(Bot bot)
    {
        bot.Shot("lesson-button");
        bot.Tap(Key.H);
        bot.Click($"{Window}/Skills tab");
        // Goes from last to first, so that the first skill in the list is the one chosen when
        // Claim is clicked.
        foreach (var skill in Skills.All.Reverse())
        {
            bot.Click($"{Window}/{skill.Id}");
            bot.Seconds(1.3f);
            bot.Shot($"skill-{skill.Id.Replace(' ', '-')}");
        }

        bot.Click($"{Window}/Claim");
        bot.Seconds(0.3f);
        bot.Shot("skill-claimed");
        bot.Click($"{Window}/Close");
        bot.Check(bot.Get<ISkillService>().IsOpened(Skills.SuperAttack), "the claim opened nothing");

        var superAttack = bot.Hero.GetComponent<SuperAttackController>();
        // The boss is told not to attack, which leaves a target to swipe at while the skill
        // charges.
        bot.SpawnBandit(EntityType.BanditBoss, new Vector2(0f, 6f), attacks: false);
        bot.Until(
            "swipes have charged the skill, and he uses it",
            () => superAttack.IsAttacking,
            seconds: 30f,
            () =>
            {
                bot.Engage(bot.NextOpponent());
                // Down for two frames in every ten, which makes a fresh press six times in 60
                // frames. One of them lands once the skill is charged.
                bot.Hold(Key.One, GameTime.Frame % 10 < 2);
            }
        );
        // The wait can end with the key still down.
        bot.ReleaseAll();
        bot.Seconds(0.7f);
        bot.Shot("skill-used");
    }

    private static void BuyEarnAndBorrow(Bot bot)
    {
        var (skins, money) = (bot.Get<ISkinService>(), bot.Get<IMoneyStorage>());
        // Leaves the price of the hat and 200 over. With 5000 in hand and a hat at 1000, he spends
        // 3800 and keeps 1200. The checks below count on this exact sum.
        money.TrySpend(money.Count - Hat.Cost - 200);
        bot.Tap(Key.H);
        bot.Seconds(0.5f);
        bot.Shot("skins-offered");

        bot.Click($"{Window}/{Tentacles.SkinId}");
        // Holds only while the tentacles cost more than the hat and 200 together.
        bot.Check(!skins.IsOpened(Tentacles) && money.Count == Hat.Cost + 200, "he bought what he cannot afford");
        bot.Click($"{Window}/{Hat.SkinId}");
        bot.Check(skins.IsSelected(Hat) && money.Count == 200, "the hat was not bought");

        // Looks before each advert that the mask is still locked. That the last one opened it
        // shows after the restart, when Play finds it selected.
        for (var i = 0; i < skins.GetWatchedAdsTargetCount(Mask); i++)
        {
            bot.Check(!skins.IsOpened(Mask), "the mask came an advert too early");
            bot.Click($"{Window}/{Mask.SkinId}");
            bot.SitThroughAdvert();
        }

        bot.Click($"{Window}/{Tentacles.SkinId}/Try");
        bot.SitThroughAdvert();
        bot.Seconds(1f);
        bot.Shot("skins-worn");
        bot.Tap(Key.Escape);
        bot.Seconds(1f);
        bot.Shot("dressed");
    }

    private static void MeetTheCast(Bot bot)
    {
        var skins = bot.Get<ISkinService>();
        foreach (var character in Wardrobe.Characters)
        {
            // Opened through the service, without payment, so that each portrait can be clicked.
            skins.Open(character.Config);
        }

        bot.Tap(Key.H);
        foreach (var character in Wardrobe.Characters)
        {
            bot.Click($"{Window}/Characters/{character.Config.Id}");
            bot.Check(skins.IsSelected(character.Config), "the portrait did not select its character");
            bot.Seconds(0.5f);
            bot.Shot($"{character.Config.Id}-plain");
            // Skins he already owns are not clicked again, yet the check after the loop expects
            // them to be worn as well.
            foreach (var offer in character.Offers.Where(offer => !skins.IsOpened(offer)))
            {
                skins.Open(offer);
                bot.Click($"{Window}/{offer.SkinId}");
            }

            bot.Check(character.Offers.All(skins.IsSelected), "a tile did not put its skin on");
            bot.Shot($"{character.Config.Id}-dressed");
        }

        bot.Click($"{Window}/Skills tab");
        bot.Seconds(0.5f);
        bot.Shot("skills-es");
        bot.Tap(Key.Escape);

        // The loop above ended on the last character, so one notch of the wheel has to wrap round:
        // with three characters, from index 2 to index 0.
        bot.Engine.Input.Scroll(-1f);
        bot.Seconds(0.3f);
        bot.Check(
            skins.IsSelected(Wardrobe.Characters[0].Config),
            "the wheel did not come round to the first character"
        );
        bot.Shot("wheel");
    }
}
