/*
 * Checks the vacuum capsules: their run of tasks, the sound of the gulp, what becomes of a
 * swallowed enemy, and which way the panel faces. The base class FightTest supplies the bot, the
 * square and the helpers for enemies. Tests create a capsule through its service or move an enemy
 * directly, then let game time run and compare the state before and after.
 */
using Content.Templates;
using Game.Combat.Enemies;
using Game.Foundation.Cameras;
using Game.Foundation.Sounds;
using Game.World.Capsules;
using Platform.Audio;
using Tests.Game.Combat.Enemies;

namespace Tests.Game.World;

public sealed class CapsuleTests : FightTest
{
    [Fact]
    public void TasksFollowOneAnotherAndTheLastPaysAgainEveryTime()
    {
        var (id, tasks) = CapsuleTemplate.Capsules[0];
        var capsules = Bot.Get<IVacuumCapsuleService>();
        List<VacuumCapsuleTask> completed = [];
        capsules.Create(Square, Vector3.Forward, id);
        // Reads the current task from inside the progress event, so the sequence has to hold even
        // when a listener asks in the middle of a change.
        capsules.OnProgress += (capsuleId, _) => capsules.GetTask(capsuleId);
        capsules.OnComplete += (_, task) => completed.Add(task);

        // Runs once more than there are tasks: with three tasks there are four finishes, and the
        // fourth must complete the third task again.
        for (var i = 0; i <= tasks.Length; i++)
        {
            capsules.FinishTask(id);
        }

        Assert.Equal([.. tasks, tasks[^1]], completed);
        Assert.Equal(0, Bot.Get<VacuumCapsuleTaskManager>().GetCurrentProgress(id));
    }

    [Fact]
    public void TheGulpHissesForAsLongAsItRunsAndDiesAwayAtItsEnd()
    {
        Bot.Get<IVacuumCapsuleService>().Create(Square, Vector3.Forward, CapsuleTemplate.Capsules[0].CapsuleId);
        Bot.Frames();
        var gulp = Bot.Engine.Scene.Live<SuctionEffect>().ToList().Single();
        var hiss = AudioManager.Clips.VacuumWorking;

        gulp.Play();
        Bot.Until("the gulp has run", () => !gulp.InProgress, eachFrame: () => Assert.True(Hissing(hiss)));
        Bot.Frames();
        // The sound outlasts the gulp by at least a frame but is gone 0.4 seconds later, so it
        // fades instead of being cut off.
        Assert.True(Hissing(hiss));
        Bot.Seconds(0.4f);
        Assert.False(Hissing(hiss));
    }

    [Fact]
    public void ASwallowedEnemyCountsAsDeadAndComesBackWhole()
    {
        var officer = Spawn(EntityType.PolicemanMiddle);
        var (deaths, full) = (0, HealthOf(officer));
        officer.GetComponent<IEnemy>().OnDead += _ => deaths++;

        // The move is not awaited; the second that follows outlasts its 0.8 seconds.
        EntityToCapsuleMover.Move(officer, [Square + Vector3.Up * 5f], duration: 0.8f).Forget();
        Bot.Seconds(1f);
        Assert.Equal((1, false), (deaths, officer.Transform.IsActive));

        Bot.Seconds(5f);
        // Spawning the same type must hand back the very same entity, so his health below shows
        // whether reuse restored him.
        Assert.Same(officer, SetOnTarget(Spawn(EntityType.PolicemanMiddle)));
        Bot.Until("he strikes again", () => Dummy.Hits.Count > 0);
        Assert.Equal(full, HealthOf(officer));
    }

    private bool Hissing(AudioClip clip) =>
        Bot.Engine.Scene.Live<AudioSource>().ToList().Any(source => source.Clip == clip && source.IsPlaying);

    [Fact]
    public void ThePanelTurnsToTheViewerSoThatItNeverReadsBackwards()
    {
        var capsule = Bot.Get<IVacuumCapsuleService>()
            .Create(Square, Vector3.Forward, CapsuleTemplate.Capsules[0].CapsuleId);
        var panel = capsule.Transform.FindChild("Panel")!;
        var away = Vectors.FlatDirection(Square, panel.Position);

        // Walking on past the panel, the hero leaves it between himself and the camera that follows him.
        Bot.PlaceHero(panel.Position.Flat() + away * 5f, facing: panel.Position.Flat() + away * 10f);
        Bot.Seconds(1.5f);

        var eye = Bot.Get<ICameraService>().MainCamera.Transform.Position;
        Assert.True(panel.IsActive, "the panel is not shown beside the hero");
        // For unit directions, a dot product above 0.95 means that the panel faces the camera to
        // within about 18 degrees.
        Assert.True(
            Vector3.Dot(panel.Forward, Vectors.FlatDirection(panel.Position, eye)) > 0.95f,
            "the panel shows its back"
        );
    }
}
