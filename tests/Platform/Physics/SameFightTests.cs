using System.Runtime.CompilerServices;
using System.Text;
using Content.City;

namespace Tests.Platform.Physics;

/// <summary>
/// A fight plays from its seed alone: what else the process does, such as hashing objects of its own or collecting garbage,
/// does not change its course.
/// </summary>
public sealed class SameFightTests
{
    private const int Frames = 600;

    [Fact]
    public void HashingAllocatingAndCollectingAroundAFightDoNotChangeIt()
    {
        var fight = Fight(seed: 1, disturbed: false);

        Assert.Equal(fight, Fight(seed: 1, disturbed: true));
        Assert.NotEqual(fight, Fight(seed: 2, disturbed: false));
    }

    /// <summary>The hero brawls with the crowd at a junction, as the benchmark's fight begins; returns where everything stands.</summary>
    private static string Fight(int seed, bool disturbed)
    {
        if (disturbed)
        {
            HashFresh(500);
        }

        using var bot = new Bot(seed).Start();
        var corner = CityPlaces.Crossroads;
        bot.PlaceHero(corner, facing: corner + Vector3.Left);
        for (var frame = 0; frame < Frames; frame++)
        {
            bot.Engage(bot.NextOpponent() ?? bot.NearestGrabbable(entity => entity.Kind == EntityType.Pedestrian));
            bot.Frames();
            if (disturbed)
            {
                HashFresh(20);
                GC.Collect(frame % 3, GCCollectionMode.Forced, blocking: true);
            }
        }

        var poses = new StringBuilder();
        foreach (var root in bot.Engine.Scene.Roots)
        {
            Write(poses, root);
        }

        return poses.ToString();
    }

    private static void Write(StringBuilder poses, Transform transform)
    {
        poses.AppendLine(FormattableString.Invariant($"{transform.Name} {transform.Position} {transform.Rotation}"));
        foreach (var child in transform.Children)
        {
            Write(poses, child);
        }
    }

    private static void HashFresh(int count)
    {
        for (var hashed = 0; hashed < count; hashed++)
        {
            _ = RuntimeHelpers.GetHashCode(new object());
        }
    }
}
