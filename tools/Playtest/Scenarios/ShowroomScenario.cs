/*
 * Builds each row from the values of its enum, on one floor that the rows use in turn, and
 * photographs it through a camera added to the scene. The local Show moves that camera, lets the
 * game run briefly and takes the shot. The cars stay for the damage shots, so the order of the
 * steps decides what each picture holds.
 */
using Content.City;
using Content.Models.Props;
using Content.Models.Vehicles;
using Content.Templates;
using Game.Combat.Hits;
using Platform.Visuals;

namespace Playtest.Scenarios;

/// <summary>Lines up every prop and car for a camera of its own, and then shows the cars dented, burning and wrecked.</summary>
internal sealed class ShowroomScenario() : Scenario("showroom")
{
    private static readonly Vector3 Floor = CityPlaces.BruteArena.Centre;

    protected override void Play(Bot bot)
    {
        bot.Start().Seconds(5f);
        var eye = bot.Engine.Scene.Add(new Transform("Visitor")).Add(new Camera { FieldOfView = 40f }).Transform;
        // The row is centred by the kind's number: kind 0 stands at -3.5 * 2.2 = -7.7 m and kind 7
        // at 7.7 m.
        var props = Enum.GetValues<PropKind>()
            .Select(kind =>
                bot.Game.Scope.Instantiate(() =>
                    PropTemplates.Prop(kind, new Spot(Floor + Vector3.Forward * ((int)kind - 3.5f) * 2.2f, -65f))
                )
            )
            .ToList();
        Show("props", new Vector3(-15, 4, 0));
        // Clears the floor, since the cars are lined up round the same point.
        props.ForEach(prop => prop.Transform.Destroy());

        var cars = Enum.GetValues<CarKind>()
            .Select(kind =>
                bot.Game.Scope.Instantiate(
                    () => CarTemplates.Parked(kind),
                    Floor + Vector3.Forward * ((int)kind - 2) * 4.4f,
                    Rotations.Yaw(-60f)
                )
            )
            .ToList();
        Show("cars", new Vector3(-19, 5, -5));
        Show("cars-behind", new Vector3(18, 6, 5));

        // Each round spares one more car from the front, so damage grows along the row: the first
        // car takes 12, the third 36, and the last one the most.
        for (var round = 0; round < cars.Count; round++)
        {
            foreach (var car in cars[round..])
            {
                car.GetComponent<IDamageable>().DealDamage(new DamageData(12f, car.Transform.Position, null, car));
            }

            bot.Frames();
        }

        bot.Seconds(1.8f);
        Show("cars-damaged", new Vector3(-21, 6, -5));
        // The last car has taken the most hits, so it is the one to wait for.
        bot.Until("the burning car has exploded", () => !cars[^1].Transform.IsActive);
        Show("cars-exploding", new Vector3(-28, 8, -5));

        void Show(string name, Vector3 from)
        {
            // Aims at a point 1 m above the floor's middle: from (-15, 4, 0) the view runs along
            // (15, -3, 0).
            eye.SetPose(Floor + from, Rotations.Look(Vector3.Up - from));
            bot.Seconds(0.4f);
            bot.Shot(name);
        }
    }
}
