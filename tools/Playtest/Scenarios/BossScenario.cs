using Content.City;
using Game.Bosses.Behaviours;
using Game.Bosses.Behaviours.Shooting;
using Game.Bosses.Flyer;
using Game.Bosses.Presentation;
using Game.Bosses.Shield;
using Game.Bosses.Tongue;
using Game.Bosses.Web;
using Game.Combat.Hits;
using Game.Foundation.Vitality;
using Platform.Animation;

namespace Playtest.Scenarios;

/// <summary>A whole fight in a boss's arena: it makes every one of its moves and hurts the hero, and he beats it.</summary>
/// <param name="moves">Its behaviours by their classes, and its brain's own actions by the states that they play.</param>
internal abstract class BossScenario(string name, EntityType type, Area arena, params string[] moves) : Scenario(name)
{
    private const float CirclingSeconds = 6f;
    private const float CirclingRadius = 17f;
    private const int FramesBetweenShots = 20;
    private const int ShotsPerMove = 6;

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(3f);
        var boss = bot.Challenge(type, arena.Centre);
        var (start, damageTaken, framesSeen) = (GameTime.Now, 0f, new Dictionary<string, int>());
        var (helper, animator) = (boss.GetComponent<EnemyBehaviourHelper>(), boss.Transform.FindAll<Animator>()[0]);
        bot.Hero.GetComponent<IDamageable>().OnDamaged += hit => damageTaken += hit.Damage;
        bot.OnFrame += Watch;

        bot.Step = "the hero keeps his distance";
        bot.TryUntil(() => false, CirclingSeconds, () => bot.Circle(arena.Centre, CirclingRadius));
        bot.Duel(boss, "the boss is beaten", () => !boss.GetComponent<IHealth>().IsAlive);

        bot.OnFrame -= Watch;
        Console.WriteLine($"{Name}: won in {GameTime.Now - start:0} s, at a cost of {damageTaken:0} health");
        bot.Check(damageTaken > 0f, "it never hurt the hero");
        bot.Check(
            moves.All(framesSeen.ContainsKey),
            $"it never used {string.Join(", ", moves.Except(framesSeen.Keys))}"
        );
        bot.Seconds(1f);
        bot.Shot("beaten");
        bot.Until("the boss is back in its pool", () => !boss.Transform.IsActive, 5f);

        void Watch()
        {
            var move = helper.CurrentBehaviour?.GetType().Name ?? animator.CurrentState().Name;
            if (moves.Contains(move))
            {
                var (shot, rest) = Math.DivRem(
                    framesSeen[move] = framesSeen.GetValueOrDefault(move) + 1,
                    FramesBetweenShots
                );
                if (rest == 0 && shot <= ShotsPerMove)
                {
                    bot.Shot($"move-{Array.IndexOf(moves, move) + 1}-{shot}");
                }
            }
        }
    }
}

internal sealed class BruteScenario()
    : BossScenario(
        "boss-brute",
        EntityType.Hulk,
        CityPlaces.BruteArena,
        "SlagPound",
        BossAnimatorKeys.ScreamShortState,
        BossAnimatorKeys.PrepareToSprintAttack,
        BossAnimatorKeys.SprintAttack,
        BossAnimatorKeys.Jump,
        nameof(ThrowAttack)
    );

internal sealed class TongueScenario()
    : BossScenario(
        "boss-tongue",
        EntityType.Venom,
        CityPlaces.TongueArena,
        nameof(VenomTongueCaptureAttack),
        nameof(VenomYulaAttack),
        nameof(VenomSimpleAttack),
        nameof(VenomKickInBackAttack),
        nameof(VenomBlockSwipesAndAttack),
        nameof(WanderingAroundBehaviour)
    );

internal sealed class ShieldScenario()
    : BossScenario(
        "boss-shield",
        EntityType.CaptainAmerica,
        CityPlaces.ShieldArena,
        nameof(CaptainAmericaThrowShieldAttack),
        nameof(CaptainAmericaGroundShieldAttack),
        nameof(MeleeAttackBehaviour),
        nameof(RepositionBehaviour)
    );

internal sealed class WebScenario()
    : BossScenario(
        "boss-web",
        EntityType.SpiderMan,
        CityPlaces.WebArena,
        nameof(ShootAttackBehaviour),
        nameof(SpiderManJumpBehaviour),
        nameof(SpiderManFlyingKickBehaviour),
        nameof(RepositionBehaviour)
    );

internal sealed class FlyerScenario()
    : BossScenario(
        "boss-flyer",
        EntityType.IronMan,
        CityPlaces.FlyerArena,
        nameof(IronManFlyAndRocketAttack),
        nameof(IronManRocketAttack),
        nameof(MeleeAttackBehaviour)
    );
