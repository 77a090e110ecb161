using Content.City;
using Content.Templates;
using Game.Combat.Enemies.Spawning;
using Game.World.Capsules;
using Game.World.Pedestrians;

namespace Playtest.Scenarios;

/// <summary>The capsule refuses a bandit, swallows passers-by until a task is done, and remembers after a restart.</summary>
internal sealed class CapsuleScenario() : Scenario("capsule")
{
    private static readonly VacuumCapsuleConfig Capsule = CapsuleTemplate.Capsules[0];
    private static readonly Vector3 Yard = CityPlaces.CapsuleYard.Centre;
    private static readonly Vector3 Funnel = Yard + Vector3.Back * 7f;

    protected override void Play(Bot bot)
    {
        bot.Start().PlaceHero(Yard + new Vector3(-6f, 0f, -20f), facing: Yard);
        var capsules = bot.Get<IVacuumCapsuleService>();
        capsules.Create(Yard, Vector3.Back, Capsule.CapsuleId);
        capsules.SavePlacement();
        bot.Get<BanditFactory>().Create(EntityType.BanditWeak, Yard + new Vector3(-9f, 0f, -16f));
        for (var i = 0; i <= Capsule.Tasks[0].TargetCount; i++)
        {
            bot.Get<SimplePedestrianPool>().Spawn(Yard + new Vector3(8f + 3f * i, 0f, -20f));
        }

        bot.Seconds(1f);
        bot.Shot("capsule");

        var bandit = bot.Grab("the bandit", entity => entity.Kind == EntityType.BanditWeak);
        bot.WalkTo(Funnel, sprint: false);
        bot.Seconds(2f);
        bot.Shot("refused");
        bot.Check(bot.Held == bandit && Progress(bot) == (0, 0), "the capsule took a bandit");

        for (var load = 0; load <= Capsule.Tasks[0].TargetCount; load++)
        {
            Feed(bot, load);
        }

        bot.Check(Progress(bot) == (1, 1), $"the capsule stands at {Progress(bot)}");
        bot.Start();
        bot.Check(bot.Get<IVacuumCapsuleService>().IsExists(Capsule.CapsuleId), "the capsule is gone after a restart");
        bot.Check(Progress(bot) == (1, 1), $"after a restart the capsule stands at {Progress(bot)}");
    }

    private static (int Task, int Count) Progress(Bot bot)
    {
        var tasks = bot.Get<VacuumCapsuleTaskManager>();
        return (
            Array.IndexOf(Capsule.Tasks, tasks.GetCurrentTask(Capsule.CapsuleId)),
            tasks.GetCurrentProgress(Capsule.CapsuleId)
        );
    }

    private static void Feed(Bot bot, int load)
    {
        var before = Progress(bot);
        var passenger = bot.Grab("a passer-by", entity => entity.Kind == EntityType.SpecialPedestrian);
        bot.WalkTo(Funnel, sprint: false, orUntil: () => bot.Held is null);
        bot.Until("the capsule has taken him", () => bot.Held is null);
        bot.Seconds(0.2f);
        bot.Shot($"swallowing-{load}");
        bot.Until("he is inside", () => !passenger.Transform.IsActive);
        bot.Seconds(0.3f);
        bot.Shot($"gulp-{load}");
        bot.Until("he has been counted", () => Progress(bot) != before);
    }
}
