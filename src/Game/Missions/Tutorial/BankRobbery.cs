/*
 * Plays the bank scene, then keeps the first wave for the lessons that follow. StartBankFight
 * spawns the robbers and starts a timed sequence of fade, camera sweep and walk; the first
 * robber's stop ends it, frees the camera and raises OnRobbersArrived. After that the caller
 * steers the wave through CloseIn, SendAvenger and SendBackRows, which pick robbers by their index
 * in the spawn list. That list keeps the dead as well, so indexes stay put and its length is the
 * wave's size. End cancels the sequence and clears away the camera, the alarm and the robbers.
 */
using Game.Combat.Enemies;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Enemies.Spawning;
using Game.Combat.Movement;
using Game.Foundation.Cameras;
using Game.Foundation.Sounds;
using Game.Foundation.Vitality;
using Game.Hero.Moving;
using Game.Interface.ScreenEffects;
using Platform.Cameras;
using Platform.Tweening;

namespace Game.Missions.Tutorial;

/// <summary>The tutorial's scene at the bank: the alarm, the camera's sweep and the first wave of robbers.</summary>
public sealed class BankRobbery(
    TutorialConfig config,
    BanditFactory banditFactory,
    ICameraService cameraService,
    ICurtainService curtainService
)
{
    public const EntityType RobberKind = EntityType.BanditTutorial;

    private const float AlarmVolume = 1f;
    private const float HeroX = -30f;
    private const float RobberYaw = -90f;
    private const float FieldOfView = 50f;
    private const float DarkSeconds = 0.5f;
    private const float FadeSeconds = 1f;
    private const float HoldSeconds = 0.3f;
    private const float SweepSeconds = 4f;

    /// <summary>The robbers who walk right up to the hero, to be smashed together.</summary>
    private const int FrontRow = 2;

    /// <summary>The robber who attacks alone after the smash, to be slammed.</summary>
    private const int Avenger = 3;

    private static readonly Vector3 SweepFrom = new(-19f, 2.8f, 88f);
    private static readonly Vector3 SweepTo = new(-19f, 2.8f, 112f);
    private static readonly Vector3 AimOffset = new(-1f, 1f, 1f);

    /// <summary>
    /// Matched to the robbers by index. Controller is an index into the config's
    /// EnemyAnimatorControllers, so the 3 in the last row needs at least four of them there. A null
    /// item leaves that robber's equipment untouched.
    /// </summary>
    private static readonly (int Controller, EnemyEquipmentType? Item)[] Roles =
    [
        (0, null),
        (1, EnemyEquipmentType.MoneyBag),
        (2, EnemyEquipmentType.BaseballBat),
        (1, EnemyEquipmentType.MoneyBag),
        (0, EnemyEquipmentType.BaseballBat),
        (3, EnemyEquipmentType.MoneyBag),
    ];

    private readonly List<IEntity> _firstWaveEnemies = [];
    private readonly Cancellation _cancellation = new();
    private IEntity _octopus = null!;
    /// <summary>
    /// Null before the scene and again once the shot has been released.
    /// </summary>
    private VirtualCamera? _createdCamera;
    private int _enemiesKilled;

    /// <summary>The first robber stands before the hero, and the view is the player's again.</summary>
    public event Action? OnRobbersArrived;

    public event Action? OnRobbersBeaten;

    /// <summary>
    /// The dead stay in the list, so with six robbers this turns true at the sixth death. The test
    /// for more than zero keeps it false before anyone has spawned, when both counts are 0.
    /// </summary>
    public bool IsBeaten => _enemiesKilled > 0 && _enemiesKilled == _firstWaveEnemies.Count;

    /// <summary>Sets the stage, under a black curtain, and plays the scene.</summary>
    public void StartBankFight(IEntity octopus)
    {
        _octopus = octopus;
        AudioManager.PlayLoop(config.BankPoint, AudioManager.Clips.Alarm, AlarmVolume);
        // The hero takes the door's height and Z but his own X, and faces along positive X.
        var mark = config.BankPoint with { X = HeroX };
        octopus.GetComponent<CharacterMoveManager>().WrapTo(mark, mark + Vector3.UnitX);
        // Must come before the camera is set up, since the shot aims at the first robber.
        SpawnEnemiesFromBank();
        _createdCamera = cameraService.CreateCamera(SweepFrom);
        _createdCamera.Composer = new() { TrackedObjectOffset = AimOffset };
        _createdCamera.LookAt = _firstWaveEnemies[0].Transform;
        _createdCamera.FieldOfView = FieldOfView;
        PlayAsync(_createdCamera, _cancellation.Token).Forget();
    }

    /// <summary>The back rows come near without striking.</summary>
    public void CloseIn() => SetOnHero(_firstWaveEnemies.Skip(FrontRow), strike: false);

    /// <summary>
    /// Only makes him an active attacker; his target comes from an earlier CloseIn, whose rows
    /// include index 3.
    /// </summary>
    public void SendAvenger() => _firstWaveEnemies[Avenger].GetComponent<IEnemy>().SetActiveAttacker(true);

    /// <summary>The back rows strike. The front row stopped within reach of his claws and waits there to be grabbed.</summary>
    public void SendBackRows() => SetOnHero(_firstWaveEnemies.Skip(FrontRow), strike: true);

    public void End()
    {
        // Every wait of the sequence takes this token, so a scene ended halfway sends nobody
        // walking afterwards.
        _cancellation.Cancel();
        ReleaseCamera();
        AudioManager.StopLoop(AudioManager.Clips.Alarm);
        banditFactory.Clear(RobberKind);
    }

    private void SpawnEnemiesFromBank()
    {
        foreach (var position in config.FirstWavePositions)
        {
            var robber = banditFactory.Create(RobberKind, position);
            robber.Transform.Rotation = Rotations.Yaw(RobberYaw);
            robber.GetComponent<IEnemy>().OnDead += FirstWaveEnemyKilled;
            _firstWaveEnemies.Add(robber);
        }

        // Zip stops at the shorter list, so a seventh robber would get no controller or item. The
        // robber at index 3, for example, gets controller 1 and a money bag.
        foreach (var (robber, role) in _firstWaveEnemies.Zip(Roles))
        {
            robber.GetComponent<IEnemyAnimator>().SetController(config.EnemyAnimatorControllers[role.Controller]);
            if (role.Item is { } item)
            {
                robber.GetComponent<IEnemyEquipment>().SetActiveEquipment(item, active: true);
            }
        }
    }

    private async Task PlayAsync(VirtualCamera camera, CancellationToken token)
    {
        await Wait.Seconds(DarkSeconds, token);
        curtainService.Show(toWhite: true, FadeSeconds);
        // Shorter than the fade, so the sweep starts while the picture is still clearing: the fade
        // begins at 0.5 s, the sweep at 0.8 s, and the robbers set off at 4.8 s.
        await Wait.Seconds(HoldSeconds, token);
        camera.Transform.TweenPosition(SweepTo, SweepSeconds);
        await Wait.Seconds(SweepSeconds, token);
        foreach (var (robber, destination) in _firstWaveEnemies.Zip(config.FirstMovePositions))
        {
            robber.GetComponent<IEnemy>().MoveTo(destination, MovementSpeedType.Walk);
        }

        // Only the first robber's arrival ends the shot, whenever the others reach their places.
        _firstWaveEnemies[0].GetComponent<IMovementToPoint>().OnStopped += FirstEnemyStopped;
    }

    private void FirstEnemyStopped()
    {
        // Let go at the first stop, or any later halt of his would raise the arrival again and
        // take the camera back to the hero.
        _firstWaveEnemies[0].GetComponent<IMovementToPoint>().OnStopped -= FirstEnemyStopped;
        ReleaseCamera();
        cameraService.Focus();
        OnRobbersArrived?.Invoke();
    }

    private void ReleaseCamera()
    {
        cameraService.ReleaseCamera(_createdCamera);
        _createdCamera = null;
    }

    private void SetOnHero(IEnumerable<IEntity> robbers, bool strike)
    {
        // The list still holds the dead, who must not be given orders.
        foreach (var robber in robbers.Where(robber => robber.GetComponent<IHealth>().IsAlive))
        {
            var enemy = robber.GetComponent<IEnemy>();
            enemy.Attack(_octopus);
            enemy.SetActiveAttacker(strike);
        }
    }

    private void FirstWaveEnemyKilled(IEntity robber)
    {
        robber.GetComponent<IEnemy>().OnDead -= FirstWaveEnemyKilled;
        // Counted before the test, so that the last death itself finds the wave beaten.
        _enemiesKilled++;
        if (IsBeaten)
        {
            OnRobbersBeaten?.Invoke();
        }
    }
}
