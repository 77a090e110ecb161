/*
 * Runs the missions controller over small made-up chains, without a city or real fights. StartGame
 * launches the services with scripted missions and a hero who only stands, Play takes one mission
 * from reached to finished, and _offers records the order in which missions are offered. Since
 * StartGame can be called again within a test, it also serves to check what outlives a restart.
 * Time moves only by Seconds, so each test decides when a delay has run out.
 */
using System.Diagnostics.CodeAnalysis;
using Content.Missions;
using Content.Screens.Kit;
using Game.Hero;
using Game.Missions;
using Game.Progression.DailyMissions;
using Game.Progression.UseCases;

namespace Tests.Game.Missions;

public sealed class MissionsControllerTests : ServicesTest
{
    /// <summary>
    /// Given to every mission's data as its delay, and waited out after each step so that the next
    /// offer has had time to come.
    /// </summary>
    private const int Delay = 2;

    /// <summary>
    /// The ids in the order offered since the last StartGame, repeats included.
    /// </summary>
    private readonly List<string> _offers = [];
    private Dictionary<char, ScriptedMission> _missions = [];

    private IMissionsService Service => Get<IMissionsService>();

    [Fact]
    public void APackIsOfferedWholeAndTheNextWaitsForAllOfItEvenAcrossARestart()
    {
        var chain = Chain("ab", "c");
        StartGame(chain);
        Play('a');
        Assert.Equal(["a", "b"], _offers);

        // The list is cleared here, so "b" comes first below: "a" is remembered as complete and
        // isn't offered again, and "c" waits until "b" is done.
        StartGame(chain);
        Play('b');
        Play('c');

        Assert.Equal(["b", "c"], _offers);
        Assert.True("abc".All(id => Service.IsComplete($"{id}")));
    }

    [Fact]
    public void ALoopingChainStartsOverAndAnEmptyOneOffersNothing()
    {
        // Chain("") holds one pack with no missions. Though it loops, it must hand on to the next
        // chain rather than hold the game up. The last chain then runs b, c and b again.
        StartGame(
            Chain("a") with
            {
                NextChain = Chain("") with { Loop = true, NextChain = Chain("b", "c") with { Loop = true } },
            }
        );

        Play('a');
        Play('b');
        Play('c');

        Assert.Equal(["a", "b", "c", "b"], _offers);
        // Starting the loop over has cleared the completion of its missions, "c" among them.
        Assert.False(Service.IsComplete("c"));
    }

    [Fact]
    public void StrayingCancelsTheMissionWhichIsOfferedAgainAfterItsDelay()
    {
        StartGame(Chain("a"));
        // Stays null if the event never comes. The bridge must still report a running mission
        // while the cancel is being announced.
        bool? wasRunningWhenCancelled = null;
        Service.OnCancelled += _ => wasRunningWhenCancelled = Get<DailyMissionsToMissionsBridge>().IsMissionRunning;
        _missions['a'].Reach();

        // The mission lies at zero, so the hero stands exactly at the limit, and that already
        // counts as straying.
        Hero.Position = Vector3.UnitX * Mission.DefaultDistanceToCancel;
        Seconds(Delay);
        // After the first wait the mission is cancelled but offered only once; the second wait
        // brings the second "mission_start".
        Assert.Equal((true, false, 1), (wasRunningWhenCancelled, Service.IsMissionRunning, _offers.Count));
        Seconds(Delay);

        Assert.Equal(
            ["mission_start", "mission_reached", "mission_cancelled", "mission_start"],
            SentEvents().Select(sent => sent.Split(' ')[0])
        );
    }

    [Fact]
    public void AMissionStrayedFromWaitsForItsPackMateThatRunsMeanwhile()
    {
        StartGame(Chain("ab"));
        _missions['a'].Reach();
        Hero.Position = Vector3.UnitX * Mission.DefaultDistanceToCancel;
        Seconds(1);
        Hero.Position = Vector3.Zero;
        _missions['b'].Reach();

        // Three times the delay passes, so only the running "b" can be what holds "a" back.
        Seconds(3 * Delay);
        Assert.Equal(["a", "b"], _offers);
        _missions['b'].Finish();
        Seconds(Delay);

        Assert.Equal(["a", "b", "a"], _offers);
    }

    [Fact]
    public void TheDevelopersSkipFinishesTheRunningMissionAndNoOther()
    {
        StartGame(Chain("ab"));
        // "b" is reached although "a" was offered first, which shows that the skip goes by what
        // runs and not by the order of offers.
        _missions['b'].Reach();

        Service.FinishFirstStartedMission();

        Assert.Equal(
            (false, true, false),
            (Service.IsComplete("a"), Service.IsComplete("b"), Service.IsMissionRunning)
        );
        _missions['a'].Reach();
        Service.FinishFirstStartedMission();
        Assert.True(Service.IsComplete("a"));
    }

    private Transform Hero => Get<IOctopusService>().Get().Transform;

    /// <summary>Each text is a pack, and each of its letters a mission.</summary>
    private static MissionChain Chain(params string[] packs) =>
        new()
        {
            ChainId = "test",
            NodesPacks =
            [
                .. packs.Select(pack => new MissionNodesPack([
                    .. pack.Select(id => new MissionNode(new MissionData($"{id}", Delay))),
                ])),
            ],
        };

    /// <summary>
    /// Begins a game with fresh missions and an empty list. All of a, b and c are bound even where
    /// the chain names fewer. The handler can be added only after Launch, when the service exists,
    /// and the wait then lets the first pack be offered.
    /// </summary>
    private void StartGame(MissionChain chain)
    {
        _offers.Clear();
        _missions = "abc".ToDictionary(id => id, id => new ScriptedMission($"{id}"));
        Launch(
            new InlineInstaller(binder =>
            {
                foreach (var mission in _missions.Values)
                {
                    binder.BindInstance(mission);
                }

                binder.Bind<StandingHero>();
                binder.Bind<PlayerLocation>();
                binder.Bind<DailyMissionsToMissionsBridge>();
                binder.Bind<MissionExitChecker>();
                binder.Bind<MissionsController>(chain, MissionsContent.Tutorial);
            })
        );
        Service.OnStart += mission => _offers.Add(mission.Id);
        Seconds(Delay);
    }

    /// <summary>
    /// The mission must already be on offer. The closing wait covers the delay of whatever follows.
    /// </summary>
    private void Play(char id)
    {
        _missions[id].Reach();
        _missions[id].Finish();
        Seconds(Delay);
    }

    /// <summary>
    /// A mission with no content: each call raises its event at once, so the test alone decides
    /// when it is reached, cancelled or finished.
    /// </summary>
    private sealed class ScriptedMission(string id) : Mission(id, Icons.Flag, Vector3.Zero)
    {
        public override void Start() => RaiseStarted();

        public void Reach() => RaisePointReached();

        public override void Cancel() => RaiseCancelled();

        public override void Finish() => RaiseFinished();
    }

    private sealed class StandingHero(Scope scope) : IOctopusService
    {
        /// <summary>
        /// Made by the first Get and kept from then on; until then TryGet answers false. Create on
        /// its own doesn't set it.
        /// </summary>
        private IEntity? _hero;

        /// <summary>
        /// Handlers are accepted and dropped, since this hero never announces his creation.
        /// </summary>
        public event Action<IEntity>? OnCreated
        {
            add { }
            remove { }
        }

        public IEntity Create(Vector3 at) => scope.Instantiate(() => Entity.AddTo(new Transform("Hero")));

        public IEntity Get() => _hero ??= Create(Vector3.Zero);

        public bool TryGet([NotNullWhen(true)] out IEntity? octopus) => (octopus = _hero) is not null;

        public void FreeFromGrabbing(IEntity target) { }
    }
}
