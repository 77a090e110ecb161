using Content.City;
using Game.World.Props;
using Platform.Physics;

namespace Playtest.Scenarios;

/// <summary>Rains all the city's props onto one square and prints where they come to lie, which depends on the seed alone.</summary>
internal sealed class TumbleScenario() : Scenario("tumble")
{
    protected override void Play(Bot bot)
    {
        var props = bot.Start().Get<PropsContainer>().Objects;
        foreach (var prop in props)
        {
            prop.Transform.Position = CityPlaces.BruteArena.Centre + Vector3.Up * 20f + Chance.InsideUnitSphere() * 15f;
            prop.GetComponent<Rigidbody>().AngularVelocity = Chance.InsideUnitSphere() * 5f;
        }

        bot.Frames(600);
        bot.Check(
            props.All(prop => prop.Transform.Position.Y is > 0f and < 10f),
            "a prop is in the air or under the ground"
        );
        foreach (var prop in props)
        {
            Console.WriteLine($"{prop.Transform.Position} {prop.Transform.Rotation}");
        }
    }
}
