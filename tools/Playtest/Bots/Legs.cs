using Game.Foundation.Cameras;
using Game.Foundation.Entities;
using Game.Hero;
using Platform.Input;

namespace Playtest.Bots;

/// <summary>Getting about: the mouse turns the view towards the goal, and the keys walk the hero there.</summary>
public static class Legs
{
    private const float PixelsPerDegree = 1f;
    private const float MaxPixelsPerFrame = 40f;
    private const float CornerReach = 1.5f;

    /// <summary>
    /// A way to a point that stands still is kept this long: planned anew from every spot, two ways round an obstacle that are
    /// nearly as long would take turns, and he would walk back and forth between them.
    /// </summary>
    private const int FramesAWayIsKept = 180;

    /// <summary>A sprint takes this many metres to turn or stop.</summary>
    private const float SprintRoom = 12f;

    /// <summary>The way is planned for a person; the hero is wider, and clings to any wall that he comes near.</summary>
    private const float CornerBerth = 5f;

    extension(Bot bot)
    {
        public IEntity Hero => bot.Get<IOctopusService>().Get();

        public Vector3 HeroPosition => bot.Hero.Transform.Position;

        /// <summary>Degrees that a point lies to the right of the view, as seen from the hero.</summary>
        public float BearingOf(Vector3 point) =>
            Scalars.DeltaAngle(
                bot.Get<ICameraService>().MainCamera.Transform.Forward.Yaw,
                (point - bot.HeroPosition).Yaw
            );

        /// <summary>Moves the mouse towards a point for the next frame.</summary>
        public void Aim(Vector3 point) =>
            bot.Engine.Input.MoveMouse(
                new Vector2(
                    Math.Clamp(bot.BearingOf(point) * PixelsPerDegree, -MaxPixelsPerFrame, MaxPixelsPerFrame),
                    0f
                )
            );

        /// <summary>Turns the view until it looks at a point.</summary>
        public void Face(Vector3 point) =>
            bot.Until(
                $"the view is on {point}",
                () => MathF.Abs(bot.BearingOf(point)) < 3f,
                eachFrame: () => bot.Aim(point)
            );

        /// <summary>Sets mouse and keys for one frame's way straight at a point.</summary>
        public void HeadFor(Vector3 point, bool sprint = false)
        {
            bot.Aim(point);
            bot.Steer((Rotations.Yaw(bot.BearingOf(point)) * Vector3.Forward).XZ);
            bot.Hold(Key.LeftShift, sprint);
        }

        /// <summary>Where to head now to get round the buildings to a point, which may be moving.</summary>
        public Vector3 NextCornerTo(Vector3 point)
        {
            List<Vector3> way = [];
            PlanWay(bot.HeroPosition, point, way);
            return way.FirstOrDefault(corner => Vectors.FlatDistance(bot.HeroPosition, corner) >= CornerReach, point);
        }

        public void StandStill()
        {
            bot.Steer(Vector2.Zero);
            bot.Release(Key.LeftShift);
        }

        /// <summary>Walks round the buildings until the hero is near a point, or until something else has happened.</summary>
        public void WalkTo(
            Vector3 point,
            float within = 1f,
            bool sprint = true,
            Func<bool>? orUntil = null,
            float seconds = 90f
        )
        {
            List<Vector3> way = [];
            var frame = 0;
            bot.Until(
                $"the hero has walked to {point}",
                () => orUntil?.Invoke() == true || DistanceTo(point) <= within,
                seconds,
                TakeStep
            );
            bot.StandStill();

            float DistanceTo(Vector3 goal) => Vectors.FlatDistance(bot.HeroPosition, goal);

            void TakeStep()
            {
                if (frame++ % FramesAWayIsKept == 0)
                {
                    PlanWay(bot.HeroPosition, point, way);
                }

                while (way.Count > 1 && DistanceTo(way[0]) < CornerReach)
                {
                    way.RemoveAt(0);
                }

                bot.HeadFor(way[0], sprint && DistanceTo(way[0]) > SprintRoom);
            }
        }
    }

    private static void PlanWay(Vector3 from, Vector3 to, List<Vector3> way)
    {
        List<Vector3> corners = [];
        Engine.Current.NavMesh.TryFindPath(from, to, corners);
        way.Clear();
        for (var i = 1; i < corners.Count - 1; i++)
        {
            var outwards =
                Vectors.FlatDirection(corners[i - 1], corners[i]) + Vectors.FlatDirection(corners[i + 1], corners[i]);
            way.Add(Berthed(corners[i], outwards.Normalized()));
        }

        way.Add(to);
    }

    /// <summary>A corner moved out by the hero's berth, or less where that would take it off the walkable ground.</summary>
    private static Vector3 Berthed(Vector3 corner, Vector3 outwards)
    {
        for (var berth = CornerBerth; berth > 1f; berth /= 2f)
        {
            if (Engine.Current.NavMesh.TryFindNearest(corner + outwards * berth, 0.5f, out var walkable))
            {
                return walkable;
            }
        }

        return corner;
    }
}
