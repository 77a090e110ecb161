namespace Content.Models.Vehicles;

/// <summary>The models of car.</summary>
public enum CarKind
{
    Saloon,
    Taxi,
    Van,
    PickUp,
    Police,
}
