using Platform.Physics;

namespace Playtest.Bots;

/// <summary>What the bot sees of bodies that meet.</summary>
public static class Bodies
{
    extension(Bot bot)
    {
        /// <summary>Whether a figure stands with his middle inside a car.</summary>
        public bool IsInsideACar(IEntity figure)
        {
            List<Collider> cars = [];
            bot.Engine.Physics.OverlapSphere(
                figure.Transform.Position + Vector3.Up,
                0.3f,
                LayerMask.Of(Layers.Cars),
                cars
            );
            return cars.Count > 0;
        }
    }
}
