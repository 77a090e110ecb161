namespace Desktop.Rendering.Meshes;

/// <summary>
/// How high the solids round the eye stand against the sky, in each direction and ring of distance, so that scenery wholly behind
/// and under them is left out. Seen along a direction, a solid box on the ground blocks every ray whose slope lies between the
/// slopes to its foot and to its top at its far corner, since each such ray meets it where it leaves the box's ground plan.
/// </summary>
internal sealed class Skyline
{
    private const int Directions = 720;
    private const float Step = MathF.Tau / Directions;

    /// <summary>
    /// Metres: a solid counts from the first ring that holds its far corner, and hides only what lies beyond a ring. Each ring
    /// lies a seventh beyond the last, so that what stands just behind a solid is measured against a ring close to it.
    /// </summary>
    private static readonly float[] Rings = [.. Enumerable.Range(0, 23).Select(ring => 20f * MathF.Pow(1.15f, ring))];

    // The steepest slope that is blocked, for each ring and direction.
    private readonly float[] _slopes = new float[Rings.Length * Directions];
    private Vector3 _eye;
    private bool _isSettled;

    /// <summary>Starts again for a picture seen from the eye.</summary>
    public void Start(Vector3 eye)
    {
        (_eye, _isSettled) = (eye, false);
        Array.Fill(_slopes, float.NegativeInfinity);
    }

    public void Stand(in Bounds solid)
    {
        var height = solid.Max.Y - _eye.Y;
        if (_eye.Y <= 0 || height <= 0 || !Around(solid, out var from, out var to, out _, out var far))
        {
            return;
        }

        var ring = 0;
        while (ring < Rings.Length && Rings[ring] < far)
        {
            ring++;
        }

        if (ring == Rings.Length)
        {
            return;
        }

        // Only the directions that lie wholly within it.
        var slopes = _slopes.AsSpan(ring * Directions, Directions);
        for (var step = (int)MathF.Ceiling(from / Step); step < (int)MathF.Floor(to / Step); step++)
        {
            ref var slope = ref slopes[Wrap(step)];
            slope = MathF.Max(slope, height / far);
        }
    }

    /// <summary>Whether solids stood so far hide the whole box.</summary>
    public bool Hides(in Bounds box)
    {
        if (_eye.Y <= 0 || !Around(box, out var from, out var to, out var near, out var far))
        {
            return false;
        }

        // A ring's solids block the rays from the ground at the ring up to their tops, so the ring must lie short of where the
        // ray to the box's foot, at its near side, meets the ground.
        var foot = box.Min.Y - _eye.Y;
        var reach = foot < 0 ? MathF.Min(near, _eye.Y * near / -foot) : near;
        var ring = Rings.Length - 1;
        while (ring >= 0 && Rings[ring] > reach)
        {
            ring--;
        }

        if (ring < 0)
        {
            return false;
        }

        var top = box.Max.Y - _eye.Y;
        // Below the eye a box rises highest at its far side; lowest, at its near side.
        var highest = top / (top > 0 ? near : far);

        Settle();
        var slopes = _slopes.AsSpan(ring * Directions, Directions);
        for (var step = (int)MathF.Floor(from / Step); step <= (int)MathF.Floor(to / Step); step++)
        {
            if (slopes[Wrap(step)] < highest)
            {
                return false;
            }
        }

        return true;
    }

    private static int Wrap(int step) => ((step % Directions) + Directions) % Directions;

    // What blocks a ring's rays blocks them beyond it too.
    private void Settle()
    {
        if (_isSettled)
        {
            return;
        }

        for (var slot = Directions; slot < _slopes.Length; slot++)
        {
            _slopes[slot] = MathF.Max(_slopes[slot], _slopes[slot - Directions]);
        }

        _isSettled = true;
    }

    /// <summary>
    /// The directions, in radians anticlockwise from +x and without a break, in which the eye sees the box's ground plan, and its
    /// nearest and farthest level distances; false when the eye stands over the plan.
    /// </summary>
    private bool Around(in Bounds box, out float from, out float to, out float near, out float far)
    {
        var (min, max) = (box.Min.XZ - _eye.XZ, box.Max.XZ - _eye.XZ);
        near = Vector2.Clamp(Vector2.Zero, min, max).Length();
        (from, to, far) = (0, 0, 0);
        if (near <= 0)
        {
            return false;
        }

        var middle = (min + max) / 2;
        var towards = MathF.Atan2(middle.Y, middle.X);
        (from, to) = (float.PositiveInfinity, float.NegativeInfinity);
        foreach (var corner in (ReadOnlySpan<Vector2>)[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var turn = MathF.Atan2(corner.Y, corner.X) - towards;
            turn -= MathF.Tau * MathF.Round(turn / MathF.Tau);
            (from, to, far) = (MathF.Min(from, turn), MathF.Max(to, turn), MathF.Max(far, corner.Length()));
        }

        (from, to) = (from + towards, to + towards);
        return true;
    }
}
