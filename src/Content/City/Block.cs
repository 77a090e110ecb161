namespace Content.City;

/// <summary>The land between four streets, and what stands on it.</summary>
public sealed record Block(BlockKind Kind, Area Area, IReadOnlyList<BuildingPlan> Buildings);

/// <summary>What a block is used for. Each value is the block's letter on the map in <see cref="CityGrid"/>.</summary>
public enum BlockKind
{
    Downtown = 'D',
    OldTown = 'O',
    Houses = 'H',
    Warehouses = 'W',
    ContainerYard = 'C',
    StartTower = 'T',
    Bank = 'B',
    ClockTower = 'K',
    Mill = 'R',
    LandingPark = 'l',
    BankSquare = 's',
    Market = 'm',
    PondPark = 'f',
    Plaza = 'p',
    Gardens = 'g',
    DockApron = 'a',
    CapsuleYard = 'y',
    Playground = 'b',
}
