using Game.Missions.Level;

namespace Content.City;

/// <summary>The named places that the story is set in.</summary>
public static class CityPlaces
{
    public const float StartTowerHeight = 86.75f;
    public const float RoofBattleHeight = 25;

    /// <summary>The hero starts close to its north-east corner, so that the roof hides little of the first view.</summary>
    public static Area StartTower { get; } = new(-243, 7, -207, 43);

    public static Vector3 HeroStart => LevelStarter.StartPosition;

    public static Vector3 HeroStartLookAt => LevelStarter.LookAtPosition;

    public static Area LandingPark { get; } = CityGrid.AreaOf(BlockKind.LandingPark);

    public static Area BankSquare { get; } = CityGrid.AreaOf(BlockKind.BankSquare);

    public static Area Bank { get; } = new(-9, 79, 35, 123);

    /// <summary>The sphere whose upper part shows above the bank's roof.</summary>
    public static (Vector3 Centre, float Radius) BankDome { get; } = (Bank.At(0.5f, 0.5f, 19), 13);

    /// <summary>The bank's door.</summary>
    public static Vector3 BankPoint { get; } = new(-9, 2, 101);

    /// <summary>The street and forecourt where the robbery is fought; nothing loose or tall stands here.</summary>
    public static Area BankForecourt { get; } = new(-46, 72, -9, 128);

    public static Area BruteArena { get; } = CityGrid.AreaOf(BlockKind.Market);

    public static Area TongueArena { get; } = CityGrid.AreaOf(BlockKind.PondPark);

    public static Area ShieldArena { get; } = CityGrid.AreaOf(BlockKind.Plaza);

    public static Area WebArena { get; } = CityGrid.AreaOf(BlockKind.Gardens);

    public static Area FlyerArena { get; } = CityGrid.AreaOf(BlockKind.DockApron);

    public static IReadOnlyList<Area> Arenas { get; } = [BruteArena, TongueArena, ShieldArena, WebArena, FlyerArena];

    public static Area CapsuleYard { get; } = CityGrid.AreaOf(BlockKind.CapsuleYard);

    /// <summary>The roof of the old mill, at <see cref="RoofBattleHeight"/>.</summary>
    public static Area RoofBattle { get; } = CityGrid.AreaOf(BlockKind.Mill).Inflate(-6);

    /// <summary>Where the opening dive ends; no street tree stands between it and the camera.</summary>
    public static Area Landing { get; } = Area.Around(new Vector3(-194, 0, 44), 30);

    /// <summary>A crossroads in the thick of the traffic.</summary>
    public static Vector3 Crossroads { get; } = new(130, 0, 60);
}
