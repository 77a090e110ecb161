using Desktop.Rendering;
using Desktop.Rendering.Meshes;
using Game.Foundation.Cameras;
using Game.Foundation.Entities;
using Game.Foundation.Views;
using Game.Hero;
using Platform.Cameras;
using Platform.Visuals;

namespace Playtest.Bots;

/// <summary>
/// Counts the frames of play in which the player could not see the hero, or the car that he drives: off the picture,
/// behind something drawn, with the camera in his tentacles, or looking straight down on his head. Scripted shots are
/// not counted.
/// </summary>
public sealed class Sightline : IDisposable
{
    /// <summary>Metres above the hero's root of the middle of his body, which hangs between his tentacles.</summary>
    private const float BodyHeight = 0.3f;

    /// <summary>Nearer than this the picture is one tentacle.</summary>
    private const float NearestView = 2.5f;

    /// <summary>Degrees below the horizon beyond which the view looks down on his hat.</summary>
    private const float SteepestView = 70f;

    /// <summary>How much of the picture's edge does not count as in view.</summary>
    private const float Margin = 0.04f;

    /// <summary>A picture is taken of each loss that lasts this many frames, up to a number of them.</summary>
    private const int RunToShoot = 20;

    private const int MostShots = 12;

    private readonly Bot _bot;
    private readonly Dictionary<string, int> _losses = [];
    private int _frames;
    private int _run;
    private int _shots;

    public Sightline(Bot bot)
    {
        _bot = bot;
        bot.OnFrame += Look;
    }

    /// <summary>Stops counting, as before the game is started again.</summary>
    public void Dispose() => _bot.OnFrame -= Look;

    public int Frames => _frames;
    public int LostFrames => _losses.Values.Sum();
    public float HiddenShare => _frames == 0 ? 0f : (float)LostFrames / _frames;

    /// <summary>What hid him, and how often, the most frequent first.</summary>
    public string Losses =>
        string.Join(", ", _losses.OrderByDescending(loss => loss.Value).Select(loss => $"{loss.Key} x{loss.Value}"));

    /// <summary>
    /// Why the hero, or the car that he drives, cannot be seen now, or null when he can; with the thing that stands in
    /// the way.
    /// </summary>
    public string? WhyHidden()
    {
        var (hero, player) = (_bot.Hero.Transform, _bot.Get<PlayerLocation>().Transform);
        if (player != hero)
        {
            return WhyHidden(player, player.Get<IEntity>().Center.Position);
        }

        var eye = _bot.Get<ICameraService>().MainCamera.Transform.Position;
        var body = hero.Position + Vector3.Up * BodyHeight;
        if (Vector3.Distance(eye, body) < NearestView)
        {
            return "camera in his tentacles";
        }

        return WhyHidden(hero, body);
    }

    /// <summary>Why a point of something cannot be seen now, or null when it can.</summary>
    public string? WhyHidden(Transform subject, Vector3 point)
    {
        var camera = _bot.Get<ICameraService>().MainCamera;
        var eye = camera.Transform.Position;
        var seen = camera.WorldToViewport(point);
        if (seen.Z <= 0f || seen.X < Margin || seen.X > 1f - Margin || seen.Y < Margin || seen.Y > 1f - Margin)
        {
            return "out of the picture";
        }

        if (camera.Transform.Forward.Y < -MathF.Sin(SteepestView * Scalars.DegreesToRadians))
        {
            return "looking straight down";
        }

        var view = View.Of(camera, Engine.Current.Display.Atmosphere);
        return Blocker(view, point, subject, _bot.Hero.Transform) is { } blocker ? $"behind {blocker}" : null;
    }

    private void Look()
    {
        var brain = _bot.Get<ICameraService>().MainCamera.Transform.Get<CameraBrain>();
        if (!IsFollowing(brain) || GameTime.Scale == 0f)
        {
            return;
        }

        _frames++;
        if (WhyHidden() is { } reason)
        {
            _losses[reason] = _losses.GetValueOrDefault(reason) + 1;
            if (++_run == RunToShoot && _shots++ < MostShots)
            {
                _bot.Shot($"hidden-{_shots:00}-{reason.Replace(' ', '-')}");
            }
        }
        else
        {
            _run = 0;
        }
    }

    private bool IsFollowing(CameraBrain brain) =>
        brain.Shown is OrbitCamera shown
        && shown.Transform.IsInside(_bot.Get<ICameraService>().CurrentCamera)
        && !brain.IsBlending;

    /// <summary>The name of the first solid drawn thing on the line from the eye, or null; the hero never hides what he does.</summary>
    private static string? Blocker(in View view, Vector3 to, Transform subject, Transform hero)
    {
        var from = view.Eye;
        var segment = new Bounds(Vector3.Min(from, to), Vector3.Max(from, to));
        foreach (var renderer in Engine.Current.Scene.Live<MeshRenderer>())
        {
            if (
                renderer is SkinnedMeshRenderer
                || renderer.Material.Blend != BlendMode.Opaque
                || renderer.Transform.IsInside(subject)
                || renderer.Transform.IsInside(hero)
                || renderer.Tint.A < 1f
            )
            {
                continue;
            }

            var world = renderer.Transform.WorldMatrix;
            var box = renderer.Mesh.Bounds.Transformed(world);
            if (!Overlaps(box, segment) || IsCarried(renderer) || !Matrix4x4.Invert(world, out var toLocal))
            {
                continue;
            }

            // What gives way to the camera is drawn only outside the window onto the subject.
            if (
                Crossing(renderer.Mesh, toLocal, from, to) is { } share
                && !(renderer.Material.DissolvesNearby && IsNear(box, from) && IsDissolved(view, from, to, share))
            )
            {
                return renderer.Transform.Name;
            }
        }

        return null;
    }

    // People pass by, and what they carry goes with them: only what stands still is counted.
    private static bool IsCarried(MeshRenderer renderer) =>
        renderer.Transform.FindInParents<Entity>()?.Transform.Layer == Layers.People;

    private static bool IsDissolved(in View view, Vector3 from, Vector3 to, float share) =>
        view.Window.Solidity(view, Vector3.Lerp(from, to, share)) < 1f;

    private static bool IsNear(Bounds box, Vector3 eye) =>
        Vector3.Distance(box.ClosestPoint(eye), eye) < MeshPainter.DissolveReach;

    private static bool Overlaps(Bounds a, Bounds b) =>
        a.Min.X <= b.Max.X
        && a.Max.X >= b.Min.X
        && a.Min.Y <= b.Max.Y
        && a.Max.Y >= b.Min.Y
        && a.Min.Z <= b.Max.Z
        && a.Max.Z >= b.Min.Z;

    // Möller and Trumbore's test of each triangle against the segment, in the mesh's own space: the share of the way
    // to the nearest crossing, or null.
    private static float? Crossing(Mesh mesh, in Matrix4x4 toLocal, Vector3 from, Vector3 to)
    {
        var (origin, end) = (Vector3.Transform(from, toLocal), Vector3.Transform(to, toLocal));
        var along = end - origin;
        var local = new Bounds(Vector3.Min(origin, end), Vector3.Max(origin, end));
        if (!Overlaps(mesh.Bounds, local))
        {
            return null;
        }

        float? nearest = null;
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var a = vertices[indices[i]].Position;
            var (ab, ac) = (vertices[indices[i + 1]].Position - a, vertices[indices[i + 2]].Position - a);
            var p = Vector3.Cross(along, ac);
            var determinant = Vector3.Dot(ab, p);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var t = origin - a;
            var u = Vector3.Dot(t, p) / determinant;
            var q = Vector3.Cross(t, ab);
            var v = Vector3.Dot(along, q) / determinant;
            var share = Vector3.Dot(ac, q) / determinant;
            if (u >= 0f && v >= 0f && u + v <= 1f && share is > 0.001f and < 0.999f)
            {
                nearest = MathF.Min(share, nearest ?? share);
            }
        }

        return nearest;
    }
}
