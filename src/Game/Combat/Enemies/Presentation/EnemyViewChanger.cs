using Platform.Visuals;

namespace Game.Combat.Enemies.Presentation;

/// <summary>Dresses a robber anew for each life: in a hat, or in a mask with perhaps a scarf and a vest, in random colours.</summary>
public sealed class EnemyViewChanger : Component
{
    private const float EvenChance = 0.5f;

    public required Outfit BodyHat { get; init; }
    public required Outfit BodyMask { get; init; }
    public required Transform Mask { get; init; }
    public required Transform Vest { get; init; }

    protected override void WhenEnabled()
    {
        var isMasked = Chance.Roll(EvenChance);
        BodyHat.Body.Transform.SetActive(!isMasked);
        BodyMask.Body.Transform.SetActive(isMasked);
        Mask.SetActive(isMasked && Chance.Roll(EvenChance));
        Vest.SetActive(isMasked && Chance.Roll(EvenChance));
        var outfit = isMasked ? BodyMask : BodyHat;
        (outfit.Body.Mesh, outfit.Body.FarMesh) = Chance.Pick(outfit.Colorings);
    }

    /// <summary>A body, and its meshes in every pairing of skin and clothes colour.</summary>
    public sealed record Outfit(MeshRenderer Body, IReadOnlyList<(Mesh Near, Mesh Far)> Colorings);
}
