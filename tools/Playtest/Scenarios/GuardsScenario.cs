using Game.Combat.Enemies;
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Vitality;
using Game.Hero;
using Game.Missions.CapsuleTutor;
using Platform.Input;

namespace Playtest.Scenarios;

/// <summary>
/// The capsule's guards as a newcomer meets them: he stands in the gunmen's fire while he looks for the keys, which costs
/// him no more than a pursuit would, grabs the one with a bat and a rifleman, smashes them together beside himself and
/// fights the rest. Only a guard on his feet hurts him, each blow once and by its own figure, so the bodies that he smashes
/// or that fall on him cost him nothing; he neither dies nor is offered a refill more than once.
/// </summary>
internal sealed class GuardsScenario() : Scenario("guards")
{
    /// <summary>Seconds that a newcomer stands at the start of the fight, looking for the keys, before he does anything.</summary>
    private const float SlowStartSeconds = 10f;

    /// <summary>
    /// The least share of a guard's attack interval that may lie between two of his blows: each move lands at its own
    /// moment, so two attacks that begin an interval apart may land a little closer, while a blow counted twice lands
    /// twice within a frame or so.
    /// </summary>
    private const float LeastSpacing = 0.5f;

    /// <summary>Seconds in which a hero who stands still in a pursuit is shot down; a lesson's fire is no harsher.</summary>
    private const float PursuitDeathSeconds = 30f;

    protected override void Play(Bot bot)
    {
        bot.SkipTo("capsule-tutor").Start();
        var mission = bot.NextMission();
        bot.Reach(mission);
        var (input, lesson) = (bot.Get<IInputService>(), bot.Get<FightForCapsuleState>());
        bot.Until("the guards' fight has begun", () => lesson.IsRunning && input.AttackButton.IsActive, 30f);
        var guards = bot.Enemies().ToList();
        var figures = new NoviceFigures(bot);
        var blows = new List<(float At, DamageData Blow, bool OnHisFeet)>();
        bot.Hero.GetComponent<DamagableOctopus>().OnDamaged += blow =>
            blows.Add((GameTime.Now, blow, blow.Source is { } source && IsOnHisFeet(source)));
        bot.OnFrame += bot.DealWithWindows;

        var health = bot.Hero.GetComponent<IHealth>();
        var bearable = health.CurrentHealth / health.HealthNormalized * SlowStartSeconds / PursuitDeathSeconds;
        bot.Seconds(SlowStartSeconds);
        bot.Shot("in-the-fire");
        var standing = blows.Sum(Damage);
        bot.Check(
            standing <= bearable,
            $"standing {SlowStartSeconds} s in the guards' fire cost {standing} health, more than a pursuit's {bearable:0}"
        );
        var first = bot.Grab("the guard with a bat", entity => entity.Kind == EntityType.BanditWeak);
        bot.Grab("a guard with a rifle", entity => entity.Kind == EntityType.BanditWithPistol, besides: first);
        bot.Tap(Key.E);
        bot.Seconds(0.7f);
        bot.Shot("smashed-beside-him");
        bot.WaitForFreeArms();
        bot.Fight("the guards are beaten", () => !lesson.IsRunning || !guards.Exists(IsAlive));
        bot.OnFrame -= bot.DealWithWindows;

        var totals = blows.GroupBy(hit => hit.Blow.Source?.Kind).Select(kind => $"{kind.Key}: {kind.Sum(Damage)}");
        Console.WriteLine(
            $"guards: {standing} lost standing; {string.Join(", ", totals)}; {figures.Deaths} deaths, {figures.LowHealthOffers} offers"
        );
        foreach (var (index, (at, blow, onHisFeet)) in blows.Index())
        {
            var guard = blow.Source is { } source && guards.Contains(source) ? source : null;
            var attack = guard?.GetComponent<EnemyConfig>().AttackSettings;
            bot.Check(
                guard is not null && onHisFeet && blow.Damage == attack!.Damage,
                $"at {at:0.00} s the hero lost {blow.Damage} to {blow.Source?.Kind.ToString() ?? "nobody"} (a guard on his feet: {onHisFeet})"
            );
            var spacing = attack is { UseComboAttacks: true } ? attack.ComboAttackInterval : attack?.AttackInterval;
            var last = blows.Slice(0, index).FindLast(other => other.Blow.Source == guard);
            bot.Check(
                guard is null || last.Blow.Source is null || at - last.At >= spacing * LeastSpacing,
                $"{guard?.Kind} hurt the hero twice within {at - last.At:0.00} s, at {at:0.00} s"
            );
        }

        bot.Check(health.IsAlive && figures.Deaths == 0, $"the newcomer died {figures.Deaths} times");
        bot.Check(figures.LowHealthOffers <= 1, $"the newcomer was offered a refill {figures.LowHealthOffers} times");
    }

    private static float Damage((float At, DamageData Blow, bool OnHisFeet) hit) => hit.Blow.Damage;

    private static bool IsAlive(IEntity guard) => guard.GetComponent<IHealth>().IsAlive;

    /// <summary>Alive, and neither held by the hero nor lying where a throw or a smash has left him.</summary>
    private static bool IsOnHisFeet(IEntity guard) =>
        IsAlive(guard) && !guard.GetComponent<IGrabbable>().IsGrabbing && !guard.GetComponent<Ragdoll>().IsRagdolled;
}
