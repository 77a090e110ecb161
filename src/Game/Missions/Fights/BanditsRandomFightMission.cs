using System.ComponentModel.DataAnnotations;
using Game.Combat.Enemies.Groups;
using Game.Combat.Enemies.Presentation;
using Game.Combat.Enemies.Spawning;
using Game.Missions.Staging;
using Platform.Ui;

namespace Game.Missions.Fights;

/// <summary>A fight without cutscenes that is offered again and again, each time at one of its points and with new gangs.</summary>
public sealed class BanditsRandomFightMission(
    BanditsFightRandomMissionConfig config,
    MissionStage stage,
    BanditFactory bandits
) : StagedMission(config.Id, config.Icon, config.Points[0], stage)
{
    private const float InnerRadius = 5f;
    private const float RingSpacing = 2f;

    private Vector3 _currentPoint = config.Points[0];

    public override Vector3 Position => _currentPoint;
    public override float DistanceToCancel => BanditsFight1.GangTerritory;

    public override void Start()
    {
        _currentPoint = Chance.Pick(config.Points);
        base.Start();
    }

    protected override async Task PlayAsync(CancellationToken token)
    {
        Run.Fight.Init(config.GroupBrainConfig);
        for (int gang = 0, gangs = Chance.Range(config.MinGroups, config.MaxGroups); gang < gangs; gang++)
        {
            var entry = config.SpawnData[gang % config.SpawnData.Length];
            var size = Chance.Range(entry.Min, entry.Max);
            if (!Run.Fight.HasRoomFor(size, config.MostAtOnce))
            {
                // The outer gangs wait their turn on their rings and come in as the inner ones thin out.
                await Run.Fight.RoomFor(size, config.MostAtOnce, token);
            }

            SpawnGang(entry, size, InnerRadius + gang * RingSpacing);
        }

        await Run.Fight.Won(token);
    }

    private void SpawnGang(EnemyTypesSpawnData gang, int size, float radius)
    {
        foreach (var bandit in Run.Fight.SpawnRing(bandits, Enumerable.Repeat(gang.Type, size), _currentPoint, radius))
        {
            if (gang.AllowEquipment.Length > 0)
            {
                bandit.GetComponent<IEnemyEquipment>().SetActiveEquipment(Chance.Pick(gang.AllowEquipment), true);
            }

            var isLoner = gang.Type is EntityType.BanditTutorial or EntityType.GrannyWithGun;
            Run.Fight.SetOnHero(bandit, isLoner ? null : Run.Fight.BrainOf(bandit), atOnce: true);
        }
    }
}

/// <summary>
/// From <c>MinGroups</c> up to, but never, <c>MaxGroups</c> gangs, taken from the spawn data in turn. A gang joins the
/// fight only while no more than <c>MostAtOnce</c> bandits would then stand against the hero; the first always joins.
/// </summary>
public sealed record BanditsFightRandomMissionConfig(
    string Id,
    Sprite Icon,
    [property: Range(1, 10)] int MinGroups,
    int MaxGroups,
    [property: MinLength(1)] Vector3[] Points,
    [property: MinLength(1)] EnemyTypesSpawnData[] SpawnData,
    [property: Range(1, int.MaxValue)] int MostAtOnce,
    GroupBrainConfig GroupBrainConfig
);

/// <summary>A gang of one kind, from <c>Min</c> up to, but never, <c>Max</c> strong. With no weapons named they keep their own.</summary>
public sealed record EnemyTypesSpawnData(
    EntityType Type,
    EnemyEquipmentType[] AllowEquipment,
    [property: Range(1, 20)] int Min,
    int Max
);
