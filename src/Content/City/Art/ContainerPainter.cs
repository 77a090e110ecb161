/*
 * Paints a stack as five long boxes side by side, each cut into tiers of random colour round a
 * dark core. Only the outer sides and the topmost lids are drawn, since the rest is hidden.
 */
namespace Content.City.Art;

/// <summary>A solid stack of shipping containers in mixed colours.</summary>
internal sealed class ContainerPainter(BuildingPlan plan, Block block, Chunk chunk)
    : BuildingPainter(plan, block, chunk)
{
    private const int Abreast = 5;

    public override void Paint()
    {
        var liesEastWest = Random.Roll(0.5f);
        // Rounds because a float quotient just under a whole number would otherwise lose a tier.
        var tiers = (int)MathF.Round(Plan.Top / BlockPlanner.ContainerHeight);
        // The core sits 0.2 m inside the stack and shows dark through the gaps between boxes and
        // tiers.
        Chunk.Shell.Slab(Footprint.Inflate(-0.2f), GroundLevels.Road, Plan.Top - 0.2f, CityColours.Iron);
        foreach (var box in liesEastWest ? Footprint.Split(1, Abreast, 0.12f) : Footprint.Split(Abreast, 1, 0.12f))
        {
            for (var tier = 0; tier < tiers; tier++)
            {
                var colour = Random.Pick(CityColours.Accents);
                PaintSides(box, tier * BlockPlanner.ContainerHeight, colour);
                if (tier == tiers - 1)
                {
                    Chunk.Facing.Patch(box, Plan.Top, colour);
                }
            }
        }
    }

    private void PaintSides(Area box, float bottom, Color colour)
    {
        var top = bottom + BlockPlanner.ContainerHeight;
        // Skips a side when the point 1 m in front of its middle is still inside the stack, where
        // the next box stands.
        foreach (var side in Facade.Around(box).Where(side => !Footprint.Contains(side.Point(side.Middle, 0, 1))))
        {
            side.Panel(Chunk.Facing, bottom + 0.08f, top, 0, colour);
            foreach (var rib in side.Inset(0.2f).Bays(0.9f))
            {
                rib.Narrowed(0.3f).Panel(Chunk.Detail, bottom + 0.35f, top - 0.25f, 0.03f, colour.Shaded(0.75f));
            }
        }
    }
}
