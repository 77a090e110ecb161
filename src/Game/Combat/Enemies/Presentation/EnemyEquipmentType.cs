namespace Game.Combat.Enemies.Presentation;

/// <summary>The things that an enemy can hold.</summary>
public enum EnemyEquipmentType
{
    MoneyBag = 0,
    BaseballBat = 1,
    Crowbar = 2,
    Lolipop = 3,
    PoliceBaton = 4,
    Ak = 5,
    Pistol = 6,
    WalkingStick = 7,
    GuitarAxe = 8,
    BoneClub = 9,
    Chainsaw = 10,
    Uzi = 11,
}
