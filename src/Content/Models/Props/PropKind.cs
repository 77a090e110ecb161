namespace Content.Models.Props;

/// <summary>The loose objects of the streets.</summary>
public enum PropKind
{
    Crate,
    Barrel,
    WheelieBin,
    Skip,
    Postbox,
    VendingMachine,
    RoadBarrier,
    CableDrum,
}
