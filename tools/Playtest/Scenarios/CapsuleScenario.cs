/*
 * Checks that a capsule leaves a weak bandit in the hero's hands, counts passers-by toward its
 * tasks, and keeps its place and progress over a second start. Play feeds it one passer-by more
 * than the first task asks for, so that progress runs over into the second task. After the restart
 * DeliverAsInTheLesson carries more of them in from several sides and tallies, frame by frame, how
 * long the hero, the catch and the mouth are out of view. Feeding and delivering both compare
 * Progress before and after to know when a passer-by has been counted.
 */
using Content.City;
using Content.Missions;
using Content.Templates;
using Game.Combat.Enemies;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Cameras;
using Game.World.Capsules;
using Game.World.Pedestrians;

namespace Playtest.Scenarios;

/// <summary>
/// The capsule refuses a bandit, swallows passers-by until a task is done, remembers after a restart, and shows each
/// swallow to a newcomer who walks up from any side.
/// </summary>
internal sealed class CapsuleScenario() : Scenario("capsule")
{
    private static readonly VacuumCapsuleConfig Capsule = CapsuleTemplate.Capsules[0];
    private static readonly Vector3 Yard = CityPlaces.CapsuleYard.Centre;
    private static readonly Vector3 Funnel = Yard + Vector3.Back * 7f;

    /// <summary>Frames, a tenth of a second, that a short flight may start hidden while the view comes round.</summary>
    private const int MostCatchHidden = 6;

    protected override void Play(Bot bot)
    {
        bot.Start().PlaceHero(Yard + new Vector3(-6f, 0f, -20f), facing: Yard);
        var capsules = bot.Get<IVacuumCapsuleService>();
        capsules.Create(Yard, Vector3.Back, Capsule.CapsuleId);
        // The placement is saved now because the check after the second start looks for this same
        // capsule by its id.
        capsules.SavePlacement();
        bot.Get<BanditFactory>().Create(EntityType.BanditWeak, Yard + new Vector3(-9f, 0f, -16f));
        // The bound is inclusive, as in the feeding loop below, so there is one passer-by for each
        // load: a target of 3 spawns four, at 8, 11, 14 and 17 metres to the side.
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
        // Both halves are needed: after two seconds at the funnel the bandit must still be in
        // hand, and nothing may have been counted.
        bot.Check(bot.Held == bandit && Progress(bot) == (0, 0), "the capsule took a bandit");

        for (var load = 0; load <= Capsule.Tasks[0].TargetCount; load++)
        {
            Feed(bot, load);
        }

        // The first task's target is used up by all loads but the last, which counts as one toward
        // the task at index 1.
        bot.Check(Progress(bot) == (1, 1), $"the capsule stands at {Progress(bot)}");
        bot.Start();
        bot.Check(bot.Get<IVacuumCapsuleService>().IsExists(Capsule.CapsuleId), "the capsule is gone after a restart");
        bot.Check(Progress(bot) == (1, 1), $"after a restart the capsule stands at {Progress(bot)}");
        DeliverAsInTheLesson(bot);
    }

    /// <summary>
    /// The index is -1 if the manager's current task is not in the capsule's list. Callers compare
    /// the pair whole, so moving on to another task is a change even where the count stays the
    /// same.
    /// </summary>
    private static (int Task, int Count) Progress(Bot bot)
    {
        var tasks = bot.Get<VacuumCapsuleTaskManager>();
        return (
            Array.IndexOf(Capsule.Tasks, tasks.GetCurrentTask(Capsule.CapsuleId)),
            tasks.GetCurrentProgress(Capsule.CapsuleId)
        );
    }

    /// <summary>
    /// A newcomer carries a catch straight at the capsule from each place the lesson puts one, and from behind the
    /// capsule, where he ends up at its side: from the hand-off until the count, the hero stays in view, the catch is
    /// seen on its way to the mouth, and the mouth is seen from in front as it swallows and gulps.
    /// </summary>
    private static void DeliverAsInTheLesson(Bot bot)
    {
        var lesson = StoryContent.CapsuleTutor;
        // Each stand keeps its offset from the lesson's capsule, unrotated: one 5 metres to the
        // side of that capsule lands 5 metres to the same side of the yard's centre. The added
        // start lies 13 metres out on the side away from the funnel.
        Vector3[] starts =
        [
            .. lesson.PedestriansPos.Select(stand => stand - lesson.CapsulePos + Yard),
            Yard + new Vector3(2f, 0f, 13f),
        ];
        using var sightline = new Sightline(bot);
        var novice = new Novice(bot, bot.Options.Seed);
        var mouth = bot.Engine.Scene.Live<SuctionEffect>().Last!.EnterPath[1];
        var funnel = bot.Get<IVacuumCapsuleService>().Get(Capsule.CapsuleId).GetComponent<VacuumCapsule>().CatchPlace;
        var view = bot.Get<ICameraService>().MainCamera.Transform;
        foreach (var start in starts)
        {
            bot.Get<SimplePedestrianPool>().Spawn(start);
            bot.PlaceHero(start + Vectors.FlatDirection(Yard, start) * 3f, facing: start);
            var passenger = bot.Grab("a passer-by", entity => entity.Kind == EntityType.SpecialPedestrian);
            // Read before the carry, so that a count made while he still carries also ends the
            // wait below.
            var before = Progress(bot);
            var carried = GameTime.Now;
            bot.CarryAsNovice(novice, funnel);
            carried = GameTime.Now - carried;
            var catcher = passenger.GetComponent<Ragdoll>().Pelvis;
            var (frames, heroHidden, flight, catchHidden, mouthUnseen) = (0, 0, 0, 0, 0);
            var hasArrived = false;
            bot.Until(
                "he has been counted",
                () => Progress(bot) != before,
                eachFrame: () =>
                {
                    frames++;
                    heroHidden += sightline.WhyHidden() is null ? 0 : 1;
                    // Once the pelvis has come within a metre of the mouth this stays true, so
                    // later frames no longer count as flight even if the body swings out again.
                    hasArrived |= Vector3.Distance(catcher.Position, mouth.Position) < 1f;
                    var isFlying = passenger.Transform.IsActive && !hasArrived;
                    flight += isFlying ? 1 : 0;
                    catchHidden +=
                        isFlying && sightline.WhyHidden(passenger.Transform, catcher.Position) is not null ? 1 : 0;
                    // The dot product is positive only with the view on the side the mouth faces:
                    // 5 metres straight in front gives 5, the same distance behind gives -5. A
                    // frame counts as seen only if the line to a point just ahead of the mouth is
                    // clear as well.
                    var isFacing = Vector3.Dot(mouth.Forward, view.Position - mouth.Position) > 0f;
                    var isSeen = sightline.WhyHidden(mouth, mouth.Position + mouth.Forward * 0.6f) is null;
                    mouthUnseen += isFacing && isSeen ? 0 : 1;
                    // The counter passes this value once, half a second after the hand-off, so
                    // there is one picture for each start, and none if the count comes sooner.
                    if (frames == Engine.FramesPerSecond / 2)
                    {
                        bot.Shot($"delivered-from-{start.X - Yard.X:0}-{start.Z - Yard.Z:0}");
                    }
                }
            );
            var from = start - Yard;
            Console.WriteLine(
                $"capsule: delivered from {from} in {carried:0.0} s, the hero was hidden in {heroHidden} of {frames} frames, the catch in {catchHidden} of {flight}, the mouth in {mouthUnseen}"
            );
            bot.Check(heroHidden <= frames / 10, $"from {from} the hero was hidden in {heroHidden} of {frames} frames");
            // A third of the flight may be hidden, but short flights get the fixed allowance: 12
            // frames would give 4, so 6 are allowed, while 30 frames allow 10.
            bot.Check(
                catchHidden <= Math.Max(flight / 3, MostCatchHidden),
                $"from {from} the catch was hidden in {catchHidden} of {flight} frames of its flight"
            );
            bot.Check(
                mouthUnseen <= frames / 5,
                $"from {from} the mouth was out of sight in {mouthUnseen} of {frames} frames"
            );
        }
    }

    /// <summary>
    /// No key is pressed to hand the load over: the walk ends as soon as the hands are empty. The
    /// waits then follow the passer-by in order, out of the hands, inactive, counted, and the last
    /// one keeps the next load from starting before this one shows in Progress.
    /// </summary>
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
