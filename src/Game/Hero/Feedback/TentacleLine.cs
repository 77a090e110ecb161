/*
 * Copies the points' positions into one reused buffer and hands it to the line in LateUpdate,
 * after the frame's ordinary updates have moved things.
 */
using Platform.Particles;

namespace Game.Hero.Feedback;

/// <summary>Keeps a line strung through some moving points.</summary>
public sealed class TentacleLine(LineRenderer line, params Transform[] points) : Component, ILateUpdate
{
    private readonly Vector3[] _positions = new Vector3[points.Length];

    public void LateUpdate()
    {
        for (var i = 0; i < points.Length; i++)
        {
            _positions[i] = points[i].Position;
        }

        line.SetPositions(_positions);
    }
}
