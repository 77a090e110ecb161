/*
 * Builds the helicopter as two branches under one root: a tilted hull with its spinning rotors,
 * and a load of cables and passenger. The installer gets Build as a factory, and the entity's own
 * installer gets the load's transform, so cables and passenger can be handled together, apart from
 * the hull.
 */
using Content.Animations;
using Content.Models.Bosses;
using Content.Models.Figures;
using Content.Models.Vehicles;
using Game.Foundation.Views;
using Game.World.Helicopters;
using Platform.Animation;
using Platform.Visuals;

namespace Content.Templates;

/// <summary>The helicopter that circles the city, with Slag struggling in its cables at the start.</summary>
internal static class HelicopterTemplate
{
    private const float RotorDegreesPerSecond = 900f;

    /// <summary>
    /// Must stay above Cables, which reads it: static fields are initialised in the order they are
    /// written, and a later one would still be zero.
    /// </summary>
    private static readonly Vector3 PassengerFeet = Vector3.Down * 9f;
    /// <summary>
    /// The point handed over is (0.7, -5.9, 0), which is 3.1 above the passenger's feet.
    /// </summary>
    private static readonly Mesh Cables = HelicopterModel.Cables(PassengerFeet + new Vector3(0.7f, 3.1f, 0));
    private static readonly AnimatorController Struggle = AnimatorController.Of(ClipLibrary.Common["Held"]);

    public static IInstaller Installer() => new HelicopterServiceInstaller(Build);

    private static Entity Build()
    {
        var root = new Transform("Helicopter");
        // Only the hull is pitched; the load hangs from the root and so stays upright.
        var hull = new Transform("Hull", root) { LocalRotation = Rotations.Euler(8f, 0f, 0f) };
        hull.Add(new MeshRenderer(HelicopterModel.Hull));
        Spin(hull.AddChild("Main rotor", HelicopterModel.MainHub));
        // Reuses the main rotor's mesh at 0.22 of its size, rolled a quarter turn so that its
        // upward axis points sideways.
        var tailRotor = hull.AddChild("Tail rotor", HelicopterModel.TailHub);
        (tailRotor.LocalRotation, tailRotor.LocalScale) = (Rotations.Euler(0f, 0f, 90f), new Vector3(0.22f));
        Spin(tailRotor);

        var load = root.AddChild("Load");
        load.Add(new MeshRenderer(Cables));
        new Figure(load.AddChild("Passenger", PassengerFeet), SlagModel.Model).Animate(Struggle);
        return Entity.AddTo(
            root,
            new HelicopterInstaller(GameData.Load<HelicopterConfig>("World/helicopter.json"), load)
        );
    }

    private static void Spin(Transform rotor)
    {
        rotor.Add(new MeshRenderer(HelicopterModel.Rotor));
        rotor.Add(new Rotator(Vector3.Up * RotorDegreesPerSecond));
    }
}
