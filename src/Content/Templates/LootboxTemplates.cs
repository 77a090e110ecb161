/*
 * Places the chests in the scene and supplies the installer with factories for the open button and
 * the flying banknotes. AddTo furnishes one chest per spot, with a body, a loose lid, a burst and
 * a distance trigger. A chest's height alone decides whether it is a roof chest, and with that its
 * prize and how low the hero may be to reach it.
 */
using Content.City;
using Content.Effects;
using Content.Models;
using Content.Progression;
using Content.Screens.Kit;
using Game.Foundation.Triggers;
using Game.Progression.Lootboxes;
using Platform.Input;
using Platform.Particles;
using Platform.Physics;
using Platform.Ui;

namespace Content.Templates;

/// <summary>The chests about the city, their button and their banknotes. Those on roofs pay more.</summary>
internal static class LootboxTemplates
{
    /// <summary>Metres from the camera, which trails the hero by about half of this.</summary>
    private const float Reach = 28f;

    /// <summary>Metres under a roof chest from which the hero still reaches it: he is on the roof, or climbing its last storey.</summary>
    private const float RoofReach = 3f;
    /// <summary>
    /// Four looks a second spare the many chests a distance check in each frame.
    /// </summary>
    private const float SecondsBetweenLooks = 0.25f;
    private const float DrawDistance = 160f;
    private const float LidMass = 10f;
    private const int Banknotes = 8;

    /// <summary>
    /// In the chest's own space: up, and slightly backwards. Furnish turns it by the chest's
    /// heading.
    /// </summary>
    private static readonly Vector3 LidVelocity = new(0f, 12f, -3f);

    public static IInstaller Installer() => new LootboxesInstaller(OpenButton, Cash);

    /// <summary>
    /// Furnish tells roofs by local height, so this parent has to stay at height 0 for that to
    /// match the spots' heights.
    /// </summary>
    public static void AddTo(Transform scene, IEnumerable<Spot> spots)
    {
        var chests = scene.AddChild("Lootboxes");
        foreach (var spot in spots)
        {
            Furnish(chests.AddChild("Lootbox", spot.Position), Rotations.Yaw(spot.Yaw));
        }
    }

    private static void Furnish(Transform chest, Quaternion heading)
    {
        var size = ChestModel.Size;
        (chest.LocalRotation, chest.Layer) = (heading, Layers.Boundary);
        // Raised by half its height, the box stands on the spot instead of being sunk halfway into
        // it.
        chest.Add(new BoxCollider(size) { Center = Vector3.Up * size.Y / 2f });
        chest.Add(new MeshRenderer(ChestModel.Body) { DrawDistance = DrawDistance });
        chest.Add(
            new MeshRenderer(ChestModel.Glow)
            {
                Material = Material.Additive,
                CastsShadow = false,
                DrawDistance = DrawDistance,
            }
        );

        var lid = chest.AddChild("Lid", Vector3.Up * size.Y);
        lid.Layer = Layers.Default;
        lid.Add(new MeshRenderer(ChestModel.Lid) { DrawDistance = DrawDistance });
        // The lid's box is half as high as the chest is deep and starts at the lid's origin: a
        // depth of 1 gives a height of 0.5 and a centre at 0.25.
        lid.Add(new BoxCollider(size with { Y = size.Z / 2f }) { Center = Vector3.Up * size.Z / 4f });
        // The last argument is a force: mass times velocity, divided by the length of one frame.
        // Acting for a single frame, it gives the lid LidVelocity. At 60 frames a second the
        // upward part would be 12 * 10 * 60 = 7200. The lid is kinematic at first, so it rests on
        // the chest until it is released.
        var opening = new LootboxOpenAnimation(
            Burst(chest.AddChild("Burst", Vector3.Up * size.Y)),
            lid.Add(
                new Rigidbody
                {
                    Mass = LidMass,
                    IsKinematic = true,
                    AngularDamping = 1.5f,
                }
            ),
            heading * LidVelocity * LidMass * Engine.FramesPerSecond
        );
        // A spot at exactly 0 counts as street.
        var isOnRoof = chest.LocalPosition.Y > 0f;
        var prize = isOnRoof ? RewardsContent.Table.RoofLootbox : RewardsContent.Table.StreetLootbox;
        // For a chest at height 20 the hero must be at 17 or higher, so he cannot set it off from
        // the street below. Negative infinity lifts that limit for street chests.
        var trigger = new OctopusDistanceTrigger(Reach, SecondsBetweenLooks)
        {
            LowestHero = isOnRoof ? chest.LocalPosition.Y - RoofReach : float.NegativeInfinity,
        };
        chest.Add(new ObjectScope(new LootboxObjectInstaller(chest.Add(trigger), chest.Add(opening), prize)));
    }

    private static ParticleSystem Burst(Transform place) =>
        place.Add(new ParticleSystem(StreetEffects.LootboxBurst) { PlaysWhenShown = false });

    private static LootboxGUI OpenButton()
    {
        var root = Placing.Element("Lootbox", 0f, 0f);
        return root.Add(
            new LootboxGUI(
                root.Place("Open", Anchor.Centre, 0f, 230f, 240f, 88f)
                    .AddButton(Palette.Violet, Icons.Advert, "rewards/open", Key.G)
            )
        );
    }

    private static LootboxMoneyAnimation Cash()
    {
        var root = Placing.Element("Banknotes", 0f, 0f);
        // The notes are made once and hidden; the animation receives the icons' transforms, not
        // those of the places that hold them.
        return root.Add(
            new LootboxMoneyAnimation([
                .. Enumerable
                    .Range(0, Banknotes)
                    .Select(_ => root.Place("Banknote", 110f, 110f).Hidden().AddIcon(Pictures.Cash).RectTransform),
            ])
        );
    }
}
