/*
 * Dresses the ground floor of one facade as a row of shops. Paint lays the stone backing and the
 * ledge above it, then cuts the facade into bays and gives each one to PaintShop with its own
 * accent colour. PaintShop splits its bay into a door and a display, adds the sign, and sometimes
 * calls PaintAwning. The parts are flat layers told apart by their depth in front of the wall, so
 * a changed depth can bury one part behind another.
 */
namespace Content.City.Art;

/// <summary>The ground floor of a street wall: display windows, doors, signs and striped awnings.</summary>
internal sealed class ShopFronts(Chunk chunk, Random random)
{
    private const float WindowTop = 3.2f;
    private const float SignBottom = 3.45f;
    private const float SignTop = 4.45f;

    // Words that read the same in every language of the game.
    private static readonly string[] Trades =
    [
        "CAFE",
        "PIZZA",
        "HOTEL",
        "SUSHI",
        "TACOS",
        "RADIO",
        "DELI",
        "BAR",
        "VIDEO",
        "GYM",
        "RAMEN",
        "DISCO",
        "PASTA",
        "FOTO",
        "KEBAB",
        "BISTRO",
        "COMICS",
        "GELATO",
        "YOGA",
        "BAZAR",
    ];

    public void Paint(Facade facade, Color stone)
    {
        facade.Panel(chunk.Facing, GroundLevels.Road, BlockPlanner.GroundFloorHeight, 0.08f, stone.Shaded(0.8f), stone);
        facade.Ledge(
            chunk.Detail,
            BlockPlanner.GroundFloorHeight - 0.1f,
            BlockPlanner.GroundFloorHeight + 0.25f,
            0.3f,
            CityColours.White
        );
        foreach (var shop in facade.Inset(0.3f).Bays(8))
        {
            PaintShop(shop.Inset(0.55f), random.Pick(CityColours.Accents));
        }
    }

    private void PaintShop(Facade shop, Color accent)
    {
        // This backing, at 0.18, is the rearmost layer of the shop itself, so the door, display
        // and sign below all need a greater depth.
        shop.Panel(chunk.Facing, GroundLevels.Road, SignTop, 0.18f, accent.Shaded(0.55f), accent.Shaded(0.75f));
        var doorOnLeft = random.Roll(0.5f);
        var door = doorOnLeft ? shop.Section(0.4f, 1.8f) : shop.Section(shop.Width - 1.8f, shop.Width - 0.4f);
        // Door and display share the front with 0.4 m margins. A 7 m shop with its door on the
        // left has the door from 0.4 to 1.8 m and the display from 2.2 to 6.6 m; on the right it
        // is mirrored. The display is 2.6 m narrower than the shop, so a shop must be wider than
        // that.
        var display = doorOnLeft ? shop.Section(2.2f, shop.Width - 0.4f) : shop.Section(0.4f, shop.Width - 2.2f);
        PaintDisplay(display);
        door.Panel(chunk.Detail, 0, WindowTop, 0.22f, CityColours.White);
        door.Inset(0.2f)
            .Panel(chunk.Detail, 0.9f, WindowTop - 0.25f, 0.26f, CityColours.DarkGlass, CityColours.SkyGlass);

        var isPale = random.Roll(0.35f);
        shop.Inset(0.2f)
            .Panel(chunk.Detail, SignBottom, SignTop - 0.1f, 0.24f, isPale ? CityColours.White : accent.Shaded(0.45f));
        // The text is centred on the board, which ends 0.1 m below SignTop: (3.45 + 4.45 - 0.1) /
        // 2 = 3.9 m. A pale board takes accent letters and a dark one bright letters, which keeps
        // the word readable.
        shop.Write(
            chunk.Detail,
            random.Pick(Trades),
            (SignBottom + SignTop - 0.1f) / 2,
            0.52f,
            0.28f,
            isPale ? accent : CityColours.Lamplight
        );
        if (random.Roll(0.7f))
        {
            PaintAwning(shop, accent);
        }
    }

    private void PaintDisplay(Facade display)
    {
        // Rolled once per display, so a whole window is either lit or dark.
        var isLit = random.Roll(0.55f);
        display.Panel(
            chunk.Trim,
            0.7f,
            WindowTop,
            0.26f,
            isLit ? CityColours.Lit(CityColours.Lamplight) : CityColours.Glass(CityColours.SkyGlass),
            isLit ? CityColours.Terracotta : CityColours.DarkGlass
        );
        foreach (var bay in display.Bays(0.9f))
        {
            // Goods stand on the sill at 0.7 m with random widths and heights, in front of the
            // pane at 0.26 and behind the centre bar at 0.32.
            bay.Inset(random.Range(0.12f, 0.3f))
                .Panel(chunk.Detail, 0.7f, random.Range(1f, 1.7f), 0.29f, random.Pick(CityColours.Accents));
        }

        display.Narrowed(0.12f).Panel(chunk.Detail, 0.7f, WindowTop, 0.32f, CityColours.White);
    }

    private void PaintAwning(Facade shop, Color accent)
    {
        const float Hem = 2.75f;
        const float Reach = 1.7f;
        // The pairs are a height and a distance from the wall. The same slope is laid twice with
        // its ends swapped, so that one face looks up and the other looks down at the pavement.
        shop.Slope(chunk.Canopies, (Hem, Reach), (SignBottom, 0.2f), accent);
        shop.Slope(chunk.Canopies, (SignBottom, 0.2f), (Hem, Reach), accent);
        shop.Panel(chunk.Canopies, Hem - 0.3f, Hem, Reach, accent);
        // Halving the width of each bay makes the white stripes as wide as the accent cloth
        // between them. They are raised by 0.02 m to stay clear of the cloth's own surface.
        foreach (var stripe in shop.Bays(1.1f).Select(bay => bay.Narrowed(bay.Width / 2)))
        {
            stripe.Slope(chunk.Canopies, (Hem + 0.02f, Reach + 0.02f), (SignBottom + 0.02f, 0.22f), CityColours.White);
            stripe.Panel(chunk.Canopies, Hem - 0.3f, Hem + 0.02f, Reach + 0.02f, CityColours.White);
        }
    }
}
