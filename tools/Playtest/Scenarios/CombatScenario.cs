/*
 * Sets the hero against a gang of five kinds, has him use each attack in turn, then beats whoever
 * is left and throws a prop. Before each attack Reinforce brings back the kinds that have no
 * living member, and after it the bot waits for free arms, so that the next one can begin. The
 * list of bandits is shared by the reinforcing, the aiming and the final checks. Apart from the
 * swipes, the super attack and the prop, attacks run inside ExpectHurt, which demands that their
 * victims lose health.
 */
using Content.City;
using Game.Combat.Hits;
using Game.Foundation.Entities;
using Game.Foundation.Vitality;
using Game.Hero.Attacks;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>The hero shows every attack on a mixed gang, whose reinforcements keep coming, and then finishes it off.</summary>
internal sealed class CombatScenario() : Scenario("combat")
{
    private static readonly EntityType[] Gang =
    [
        EntityType.BanditBoss,
        EntityType.BanditBuilder,
        EntityType.BanditCasual,
        EntityType.BanditWithPistol,
        EntityType.BanditGhetto,
    ];

    /// <summary>
    /// Holds everyone spawned in the run, the fallen included, so its users have to filter for
    /// those alive or standing.
    /// </summary>
    private readonly List<IEntity> _bandits = [];

    protected override void Play(Bot bot)
    {
        var square = CityPlaces.BruteArena.Centre;
        bot.UnlockSkills().Start().PlaceHero(square, facing: square + Vector3.Right);
        Reinforce(bot);
        bot.Until("the gang hurts the hero", () => bot.Hero.GetComponent<IHealth>().HealthNormalized < 1f);
        bot.Shot("surrounded");

        foreach (var attack in (Action<Bot>[])[SwipeAndStrike, Throw, Slam, Smash, Shock, Grenade, HardLanding])
        {
            Reinforce(bot);
            attack(bot);
            bot.WaitForFreeArms();
        }

        bot.Fight("the gang is beaten", () => !_bandits.Exists(IsAlive));
        // Being beaten is not enough: the bodies must also have gone inactive before the prop is
        // thrown.
        bot.Until("the fallen are back in their pools", () => !_bandits.Exists(bandit => bandit.Transform.IsActive));
        ThrowProp(bot);
    }

    private static bool IsAlive(IEntity bandit) => bandit.GetComponent<IHealth>().IsAlive;

    private static void SwipeAndStrike(Bot bot)
    {
        var landed = 0;
        bot.Hero.GetComponent<AttackController>().OnAttacked += () => landed++;
        for (var swipe = 1; swipe <= 5; swipe++)
        {
            // The count runs on over all five rounds, so a round ends at once if an earlier one
            // landed more than one hit.
            bot.Fight($"swipe {swipe} lands", () => landed >= swipe);
            bot.Frames(4);
            bot.Shot($"swipe-{swipe}");
        }

        bot.WaitForFreeArms();
        Show(bot, "super", Key.One, 0.4f, 0.35f);
        bot.Check(!bot.Hero.GetComponent<SuperAttackController>().IsAttacking, "the super attack has not ended");
    }

    private static void ThrowProp(Bot bot)
    {
        var load = bot.Grab("a prop", entity => entity.Kind == EntityType.Props);
        // Read with the prop already in hand, so the three metres below are measured from where he
        // held it.
        var from = load.Transform.Position;
        bot.Shot("prop-held");
        Show(bot, "prop", Key.MouseLeft, 0.5f);
        // People are solid to what is thrown, so a prop that strikes a bandit close by stops at him.
        bot.Until(
            "the prop has flown",
            () => bot.Held != load && Vector3.Distance(from, load.Transform.Position) > 3f,
            seconds: 2f
        );
    }

    /// <summary>Presses a key and takes a picture after each pause.</summary>
    private static void Show(Bot bot, string name, Key key, params float[] pauses)
    {
        bot.Step = name;
        bot.Tap(key);
        // The pauses add up: 0.5 and 0.28 give pictures at 0.5 and 0.78 seconds after the key.
        foreach (var (index, pause) in pauses.Index())
        {
            bot.Seconds(pause);
            bot.Shot($"{name}-{index}");
        }
    }

    /// <summary>
    /// Compares the victims' summed health, so one of them being hurt is enough: 100 and 80 falling
    /// to 100 and 65 is 165 against 180, and passes. Healing among the victims during the attack
    /// would count against the loss.
    /// </summary>
    private static void ExpectHurt(Bot bot, IEntity[] victims, Action attack)
    {
        var before = Total();
        attack();
        bot.Check(Total() < before, "nobody was hurt");

        float Total() => victims.Sum(victim => victim.GetComponent<IHealth>().CurrentHealth);
    }

    private static void Throw(Bot bot)
    {
        var victim = bot.GrabEnemy();
        bot.Shot("held");
        ExpectHurt(bot, [victim], () => Show(bot, "throw", Key.MouseLeft, 0.55f));
    }

    /// <summary>
    /// The grab is an argument and so is finished before ExpectHurt reads the health; only what the
    /// slam itself does is measured.
    /// </summary>
    private static void Slam(Bot bot) =>
        ExpectHurt(bot, [bot.GrabEnemy()], () => Show(bot, "slam", Key.Q, 0.5f, 0.28f));

    private static void Smash(Bot bot)
    {
        var first = bot.GrabEnemy();
        ExpectHurt(bot, [first, bot.GrabEnemy(besides: first)], () => Show(bot, "smash", Key.E, 0.65f, 0.3f));
    }

    private static void Shock(Bot bot)
    {
        var victim = bot.GrabEnemy();
        bot.Seconds(2f);
        ExpectHurt(bot, [victim], () => Show(bot, "shock", Key.Three, 1.4f, 0.8f));
    }

    private void Grenade(Bot bot)
    {
        // While waiting he heads for the first bandit standing, but any bandit within the angle
        // ends the wait. Standing still afterwards ends that walk before the throw.
        bot.Until("an enemy stands ahead", () => Standing().Any(bandit => IsAhead(bot, bandit)), seconds: 10f, Aim);
        bot.StandStill();
        ExpectHurt(bot, [.. _bandits], () => Show(bot, "grenade", Key.Two, 0.3f, 0.9f, 0.7f));

        // With nobody standing, the target falls back to the hero's own position.
        void Aim() => bot.HeadFor(Standing().FirstOrDefault()?.Transform.Position ?? bot.HeroPosition);
    }

    private void HardLanding(Bot bot)
    {
        bot.Until("an enemy is close", () => Standing().Any(bandit => DistanceTo(bot, bandit) < 4f));
        ExpectHurt(
            bot,
            [.. _bandits],
            () =>
            {
                bot.Leap();
                bot.Until("the hero lands", () => bot.IsOnGround);
                bot.Seconds(0.25f);
                bot.Shot("landing");
            }
        );
    }

    /// <summary>
    /// The limit holds to either side of the way he faces, which makes a cone 50 degrees wide.
    /// </summary>
    private static bool IsAhead(Bot bot, IEntity bandit) =>
        Vectors.Angle(bot.Hero.Transform.Forward, bandit.Center.Position - bot.HeroPosition) < 25f;

    private static float DistanceTo(Bot bot, IEntity bandit) =>
        Vectors.FlatDistance(bot.HeroPosition, bandit.Transform.Position);

    /// <summary>
    /// A lazy query: each call looks through the list afresh, so the waits above see bandits fall
    /// and get up.
    /// </summary>
    private IEnumerable<IEntity> Standing() => _bandits.Where(bandit => bandit.GetComponent<IAttackable>().CanAttacked);

    private void Reinforce(Bot bot)
    {
        // The query runs over Gang, not over the list, so adding to the list inside the loop is
        // allowed. If only the boss has died, only a boss is spawned; on the first call all five
        // are.
        foreach (var kind in Gang.Where(kind => !_bandits.Exists(bandit => bandit.Kind == kind && IsAlive(bandit))))
        {
            _bandits.Add(bot.SpawnBandit(kind, new Vector2(Chance.Range(-8f, 8f), Chance.Range(10f, 16f))));
        }
    }
}
