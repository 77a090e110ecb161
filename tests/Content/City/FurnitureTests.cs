using Content.City;
using Content.Models.Props;
using Content.Templates;
using Platform.Physics;

namespace Tests.Content.City;

public sealed class FurnitureTests : IDisposable
{
    /// <summary>Walkers keep up to a metre either side of the footway, and are this wide.</summary>
    private const float WalkerReach = 1f + 0.35f;

    /// <summary>Half the widest car, with a little to spare for its swerves.</summary>
    private const float CarReach = 1.5f;

    private static readonly Vector3 Bank = CityPlaces.BankForecourt.Centre;

    private readonly Bot _bot = new Bot().Start();

    public static TheoryData<string> Pieces => ["lamp", "tree", "hydrant", "bench", "stall"];

    public void Dispose() => _bot.Dispose();

    [Theory]
    [MemberData(nameof(Pieces))]
    public void AThrownCrateStopsAtAPieceOfFurnitureThatNobodyWalksInto(string piece)
    {
        var fixture = Nearest(piece);
        var middle = fixture.Footprint.Centre;
        var way = Vector3.Normalize((middle - Bank).Flat());
        var crate = _bot.Game.Scope.Instantiate(() =>
            PropTemplates.Prop(PropKind.Crate, new Spot(middle - way * 5 + Vector3.Up * 0.6f, 0))
        );
        var body = crate.GetComponent<Rigidbody>();

        body.Velocity = way * 15;
        _bot.Seconds(1.5f);

        var beyond = Vector3.Dot(crate.Transform.Position - middle, way);
        Assert.True(beyond < 0, $"a crate thrown at the {piece} at {middle} flew {beyond:0.0} m past it");
        Assert.False(_bot.Engine.NavMesh.TryFindNearest(middle, 0.1f, out _), $"the {piece} at {middle} is walkable");
    }

    [Fact]
    public void TheHeroWalkingIntoALampStopsAtIt()
    {
        var lamp = Nearest("lamp").Footprint.Centre;
        var start = lamp + Vector3.Left * 8;
        _bot.PlaceHero(start, lamp);

        _bot.During(3, () => _bot.HeadFor(lamp + Vector3.Right * 8));

        Assert.True(_bot.HeroPosition.X < lamp.X, $"the hero walked through the lamp at {lamp}");
    }

    [Fact]
    public void WalkersRoutesTrafficLanesAndTheWalkableGroundKeepClearOfEveryPiece()
    {
        var profile = CityGrid.Profile;
        (float Across, float Reach)[] tracks =
        [
            (profile.Footway, WalkerReach),
            (-profile.Footway, WalkerReach),
            (profile.Lane, CarReach),
            (-profile.Lane, CarReach),
        ];
        foreach (var street in CityPlan.Island.Streets.Streets)
        {
            for (var along = 0f; along < street.Length; along += 0.5f)
            {
                foreach (var (across, reach) in tracks)
                {
                    var track = street.Point(along, across);
                    var blocking = CityTemplate.Fixtures.FirstOrDefault(fixture =>
                        fixture.Footprint.Inflate(reach).Contains(track)
                    );
                    Assert.True(blocking == default, $"what goes along {track} bumps into furniture at {blocking}");
                }
            }
        }

        var walkable = CityTemplate.Fixtures.Where(fixture =>
            _bot.Engine.NavMesh.TryFindNearest(fixture.Footprint.Centre, 0.1f, out _)
        );
        Assert.Empty(walkable);
    }

    /// <summary>The piece nearest the bank, told by its size.</summary>
    private static Fixture Nearest(string piece) =>
        CityTemplate
            .Fixtures.Where(fixture =>
                piece switch
                {
                    "lamp" => fixture.Height == 6.25f,
                    "tree" => fixture.Height is > 3.5f and < 8 && fixture.Footprint.Width < 1.2f,
                    "hydrant" => fixture.Height == 0.98f,
                    "bench" => fixture.Height == 1,
                    _ => fixture.Height == 2.6f,
                }
            )
            .MinBy(fixture => Vector3.Distance(fixture.Footprint.Centre, Bank));
}
