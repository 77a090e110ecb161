using Game.Bosses.Brain;
using Game.Foundation.Cameras;
using Game.Foundation.Controls;
using Game.Missions.Staging;
using Platform.Cameras;
using Platform.Tweening;

namespace Game.Missions.BossMissions;

/// <summary>One fight against a boss at a fixed place, which his death finishes.</summary>
public abstract class BossMissionController<T>(T config, MissionStage stage, MissionsHelper helper)
    : StagedMission(config.Id, config.NavigatorIcon, config.WaypointPosition, stage)
    where T : BossMissionConfig
{
    protected T Config => config;
    protected IEntity Boss { get; private set; } = null!;

    public override void Start()
    {
        Stage.Notify(config.Title, config.Description);
        base.Start();
    }

    protected sealed override async Task PlayAsync(CancellationToken token)
    {
        Boss = helper.CreateBoss(config.BossType, config.BossSpawnPosition, config.HealthBarIcon, Finish);
        await IntroduceAsync(token);

        // His death finishes the mission, which cancels this wait.
        await Wait.Until(static () => false, token);
    }

    // A cancel stops the introduction wherever it is, and its end with it.
    protected override void CleanUp()
    {
        Stage.Input.Unlock(InputHolder.BossIntroduction);
        helper.DestroyBoss(Boss, Finish);
    }

    protected virtual Task IntroduceAsync(CancellationToken token) => Task.CompletedTask;

    /// <summary>Stands the two face to face, with neither able to act, and gives the camera that looks at the boss.</summary>
    protected VirtualCamera BeginIntroduction(Vector3 cameraPosition)
    {
        Stage.Input.Lock(InputHolder.BossIntroduction, InputLock.Hidden);
        Stage.PlaceHero(config.WaypointPosition, Boss.Center.Position);
        var brain = Boss.GetComponent<BigBossBrain>();
        brain.SetActive(false);
        brain.LookToTarget();
        return Run.CreateCamera(cameraPosition, Boss.Transform, Stage.Cameras.CurrentFOV);
    }

    protected void EndIntroduction(float? cameraHeight = null)
    {
        Stage.Cameras.Focus();
        if (cameraHeight is { } height)
        {
            Stage.Cameras.CurrentCamera.Get<CameraRigManager>().Rig.Vertical.Value = height;
        }

        Run.ReleaseCamera();
        Stage.Input.Unlock(InputHolder.BossIntroduction);
        Boss.GetComponent<BigBossBrain>().SetActive(true);
    }

    protected static Tween Zoom(VirtualCamera camera, float fieldOfView, float seconds) =>
        Tweens
            .To(() => camera.FieldOfView, value => camera.FieldOfView = value, fieldOfView, seconds)
            .SetTarget(camera);
}

/// <summary>The shield boss, who fights at once.</summary>
public sealed class CapitanAmericaMission(BossMissionConfig config, MissionStage stage, MissionsHelper helper)
    : BossMissionController<BossMissionConfig>(config, stage, helper);
