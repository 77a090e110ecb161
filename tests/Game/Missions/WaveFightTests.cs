/*
 * Checks the enemies that a mission run's Fight spawns: where a ring of them stands, which run
 * they belong to, and what becomes of a wave of nobody. MissionStage.Open gives a run with its own
 * Fight and cameras, SpawnRing adds enemies to that fight, and Clear or End takes them away, after
 * which the tests let two frames pass. FightPlaces feeds the ring theory from the story's mission
 * data, so a point added to the gang fights becomes a test case by itself.
 */
using Content;
using Content.City;
using Game.Combat.Enemies.Spawning;
using Game.Foundation.Vitality;
using Game.Missions.Fights;
using Game.Missions.Staging;
using Platform.Data;

namespace Tests.Game.Missions;

public sealed class WaveFightTests : IDisposable
{
    private readonly Bot _bot = new Bot().Start();

    public static TheoryData<Vector3> FightPlaces =>
        [
            .. GameData
                .Load<BanditsFightRandomMissionConfig[]>("Missions/Story/gang-fights.json")
                .SelectMany(config => config.Points),
            GameData.Load<BanditsFight1Config>("Missions/Story/bandit-fight.json").Position,
            GameData.Load<GrandmaFight1Config>("Missions/Story/grandma-fight.json").Position,
            GameData.Load<PoliceFight1Config>("Missions/Story/police-fight-1.json").Position,
            GameData.Load<PoliceFight2Config>("Missions/Story/police-fight-2.json").Position,
        ];

    public void Dispose() => _bot.Dispose();

    [Theory]
    [MemberData(nameof(FightPlaces))]
    public void EveryoneOfARingStandsOnTheGroundNearItsRadius(Vector3 place)
    {
        var fight = _bot.Get<MissionStage>().Open().Fight;
        foreach (var radius in new[] { 5f, 8f, 13f })
        {
            var ring = fight.SpawnRing(
                _bot.Get<BanditFactory>(),
                Enumerable.Repeat(EntityType.BanditWeak, 8),
                place,
                radius
            );

            // The count comes first because Assert.All passes on an empty ring. With radius 5,
            // each distance between the Flat() positions must then lie from 4 to 6.
            Assert.Equal(8, ring.Count);
            Assert.All(
                ring,
                bandit =>
                    Assert.InRange(
                        Vector3.Distance(bandit.Transform.Position.Flat(), place.Flat()),
                        radius - 1f,
                        radius + 1f
                    )
            );
            // Empties the fight before the next radius is tried on the same place, so each ring is
            // spawned without the bandits of the one before.
            fight.Clear();
            _bot.Frames(2);
        }
    }

    [Fact]
    public void EndingOneRunLeavesAnotherRunsEnemiesAndShotAlone()
    {
        var (stage, bandits) = (_bot.Get<MissionStage>(), _bot.Get<BanditFactory>());
        var place = GameData.Load<BanditsFight1Config>("Missions/Story/bandit-fight.json").Position;
        var (ending, going) = (stage.Open(), stage.Open());
        // Both runs use the same factory, place and radius, so nothing but the run that spawned
        // them sets these three bandits apart from the other run's two.
        var theirs = going.Fight.SpawnRing(bandits, Enumerable.Repeat(EntityType.BanditWeak, 3), place, 8f);
        var shot = going.CreateCamera(place + Vector3.Up * 6f, subject: theirs[0].Transform);
        ending.Fight.SpawnRing(bandits, Enumerable.Repeat(EntityType.BanditWeak, 2), place, 8f);
        // This shot is created after the other run's, so ending its run must not disturb a camera
        // that was there earlier.
        ending.CreateCamera(place + Vector3.Up * 9f, subject: null);

        ending.End();
        _bot.Frames(2);

        Assert.Empty(ending.Fight.Enemies);
        // Compares in order, so the surviving fight must still list the same three bandits as they
        // were spawned.
        Assert.Equal(theirs, going.Fight.Enemies);
        Assert.All(theirs, bandit => Assert.True(bandit.GetComponent<IHealth>().IsAlive));
        Assert.True(shot.IsEnabled, "the other run's shot was taken away");

        going.End();
        _bot.Frames(2);
        Assert.All(theirs, bandit => Assert.False(bandit.GetComponent<IHealth>().IsAlive));
        Assert.False(shot.IsEnabled);
    }

    [Fact]
    public void ARingRoundAHeroOnATowerStandsOnTheNearestGroundAndIsNeverEmpty()
    {
        // Keeps the tower's centre but lifts Y to its top, where there is no ground at a radius of
        // 10; the ring must come down to a height within 0.5 of zero and still number six.
        var top = CityPlaces.StartTower.Centre with { Y = CityPlaces.StartTowerHeight };

        var ring = _bot.Get<MissionStage>()
            .Open()
            .Fight.SpawnRing(_bot.Get<BanditFactory>(), Enumerable.Repeat(EntityType.BanditWeak, 6), top, 10f);

        Assert.Equal(6, ring.Count);
        Assert.All(ring, bandit => Assert.InRange(bandit.Transform.Position.Y, -0.5f, 0.5f));
    }

    [Fact]
    public void AWaveOfNobodyIsAFaultOfItsDataAndNeverAWin()
    {
        // An empty list of types is refused while the data is read, and the message must name the
        // member at fault.
        var error = Assert.Throws<InvalidDataException>(() =>
            DataReader.Read<EnemyWavesSpawnData>("wave.json", new MemoryStream("""{ "type": [] }"""u8.ToArray()))
        );
        Assert.Contains("Type", error.Message);

        // Nothing has been spawned in this fight. The exception must come from the call itself,
        // since nothing is awaited; otherwise having no enemy left could pass for a victory.
        Assert.Throws<InvalidOperationException>(() =>
            _bot.Get<MissionStage>().Open().Fight.Won(CancellationToken.None)
        );
    }
}
