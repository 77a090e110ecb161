/*
 * Stages the all-bosses scene in three parts on one spawned set: opening shot, playable brawl,
 * closing shot. RunAsync holds the order and the hero's damage override, and FightAsync swaps the
 * set's posed figures for real bosses from the factory and takes them away again. The hero is put
 * back at the start point before each shot. The input lock held for the mission is lifted only
 * inside FightAsync.
 */
using Game.Combat.Hits;
using Game.Foundation.Controls;
using Game.Foundation.Sounds;
using Game.Hero;
using Game.Hero.Body;
using Game.Hero.Moving;
using Game.Missions.Staging;

namespace Game.Missions.AllBosses;

/// <summary>Shows all five bosses: an opening shot, a brawl with them in which nobody is hurt, and a closing shot.</summary>
public sealed class AllBossesCutsceneController(
    Template<AllBossesCutsceneBehaviour> template,
    Scope scope,
    AllBossesCutsceneFactory factory,
    MissionStage stage
)
{
    private const float BrawlCameraHeight = 0.7f;

    /// <summary>The player has the controls only during the brawl.</summary>
    public async Task RunAsync(MissionRun run, CancellationToken token)
    {
        var set = scope.Instantiate(template);
        var damageable = stage.Hero.GetComponent<IDamageable>();
        AudioManager.PlayMusic(AudioManager.Clips.BattleMusic);
        // Zero damage covers the hero from the opening shot to the end of the closing one. The
        // factory sets the same override on each boss.
        damageable.OverridenDamageValue = 0f;
        set.ActiveCutsceneBosses(false);

        PlaceHero(set);
        await run.PlayAsync(new CutscenePlacement(set.OpenCutscene, set.Transform.Position), token);
        await FightAsync(run, set, token);
        PlaceHero(set);
        await run.PlayAsync(new CutscenePlacement(set.CloseCutscene, set.Transform.Position), token);

        damageable.OverridenDamageValue = IDamageable.NoOverride;
        set.Transform.Destroy();
        run.FadeInAsync(token).Forget();
    }

    private void PlaceHero(AllBossesCutsceneBehaviour set) =>
        stage.PlaceHero(set.OctopusStartPoint.Position, set.OctopusEndPoint.Position);

    private async Task FightAsync(MissionRun run, AllBossesCutsceneBehaviour set, CancellationToken token)
    {
        var (from, to) = (set.OctopusStartPoint.Position, set.OctopusEndPoint.Position);
        set.ActiveCutsceneBosses(true);
        stage.Cameras.FocusAsync((to - from).Yaw, BrawlCameraHeight).Forget();
        stage
            .Hero.GetComponent<CharacterMoveManager>()
            .MoveToWithoutLook(
                to + Vector3.Up * stage.Hero.GetComponent<CharacterConfig>().Height,
                set.OctopusStartEndMovementDuration
            );
        // The move is not awaited itself; this wait lasts the same number of seconds, so the brawl
        // starts as he arrives.
        await Wait.Seconds(set.OctopusStartEndMovementDuration, token);

        stage.Tentacles.MoveLegsToNewPoint();
        stage.Input.Unlock(InputHolder.Mission);
        foreach (var (kind, figure) in set.CutsceneBosses)
        {
            // The figure must still be active here, since the boss copies its place, rotation and
            // animation state. The figures are hidden only after the loop, so the swap leaves no
            // gap.
            factory.CreateBoss(kind, figure);
        }

        set.ActiveCutsceneBosses(false);
        // The fade counts as part of the fight: with a FightDuration of 20 and a fade of 1 second,
        // the wait is 19.
        await Wait.Seconds(set.FightDuration - MissionStage.FadeSeconds, token);
        await run.FadeOutAsync(token);

        stage.Tentacles.EndGrabBoth();
        // The hero lets go before the bosses are destroyed, as he may be holding one.
        factory.DestroyBosses();
        stage.Hero.GetComponent<CharacterAnimator>().Clear();
        stage.Input.Lock(InputHolder.Mission, InputLock.Hidden);
    }
}
