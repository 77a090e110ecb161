using Desktop.Rendering.Gpu;
using Platform.Visuals;

namespace Desktop.Rendering;

/// <summary>The sky's gradient with the sun in it, and a ring of clouds that drifts round the viewer.</summary>
internal sealed class Sky : IDisposable
{
    private const int CloudCount = 26;

    /// <summary>The ring is cut into this many arcs, so that only those before the camera are drawn.</summary>
    private const int Arcs = 8;
    private const float DriftDegreesPerSecond = 0.12f;

    private readonly ScreenPass _gradient = new("Sky.frag");
    private readonly ShaderProgram _cloudShader = new("Cloud.vert", "Tone.frag");
    private readonly (GpuMesh Mesh, Bounds Bounds)[] _clouds = BuildClouds();

    /// <summary>Fills whatever the solid things have left open.</summary>
    public void Draw(in View view)
    {
        view.Apply(_cloudShader);
        var placement =
            Matrix4x4.CreateScale(view.Far * 0.8f)
            * Matrix4x4.CreateFromQuaternion(Rotations.Yaw(GameTime.Now * DriftDegreesPerSecond));
        _cloudShader.Set("placement", placement);
        GpuState.Show(Sides.Front);
        var seen = new Frustum(view.OffsetToClip);
        foreach (ref var arc in _clouds.AsSpan())
        {
            if (seen.Touches(arc.Bounds.Transformed(placement)))
            {
                arc.Mesh.Draw();
            }
        }

        view.Apply(_gradient.Shader);
        _gradient.Shader.Set("ahead", view.Forward);
        _gradient.Shader.Set("right", view.Right * view.Slope.X);
        _gradient.Shader.Set("up", view.Up * view.Slope.Y);
        _gradient.Draw();
    }

    public void Dispose()
    {
        _gradient.Dispose();
        _cloudShader.Dispose();
        foreach (var arc in _clouds)
        {
            arc.Mesh.Dispose();
        }
    }

    /// <summary>
    /// Flat-bottomed heaps of puffs, one unit from the origin; the low ones are small, as if further away. Each arc of the ring
    /// is a mesh of its own, with its bounds.
    /// </summary>
    private static (GpuMesh, Bounds)[] BuildClouds()
    {
        var random = new Random(11);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        var arcs = new MeshBuilder[Arcs];
        for (var cloud = 0; cloud < CloudCount; cloud++)
        {
            var mesh = arcs[cloud * Arcs / CloudCount] ??= new MeshBuilder();
            var height = cloud % 2 == 0 ? Between(4f, 11f) : Between(12f, 32f);
            var bearing = 360f * (cloud + Between(-0.4f, 0.4f)) / CloudCount;
            var size = Between(0.8f, 1.25f) * (0.022f + height * 0.0014f);
            using var heap = mesh.At(
                Rotations.Euler(-height, bearing, 0f) * Vector3.Forward,
                Rotations.Yaw(bearing + Between(-20f, 20f)),
                new Vector3(size)
            );
            var puffs = random.Next(4, 7);
            for (var puff = 0; puff < puffs; puff++)
            {
                var along = 2f * puff / (puffs - 1) - 1f;
                var radius = Between(0.85f, 1.25f) * (1f - 0.5f * along * along);
                var centre = new Vector3(along * puffs * 0.4f, Between(0f, 0.08f), Between(-0.45f, 0.45f));
                using var turn = mesh.At(centre, Rotations.Yaw(Between(0f, 60f)), new Vector3(radius));
                mesh.Lathe(
                    Color.White,
                    Vector3.Zero,
                    7,
                    new(0.7f, 0f),
                    new(1f, 0.28f),
                    new(0.86f, 0.72f),
                    new(0.45f, 1.05f),
                    new(0f, 1.14f)
                );
            }
        }

        return [.. arcs.Select(arc => arc.Build()).Select(mesh => (new GpuMesh(mesh), mesh.Bounds))];
    }
}
