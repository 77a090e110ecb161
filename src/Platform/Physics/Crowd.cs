using System.Runtime.InteropServices;

namespace Platform.Physics;

/// <summary>
/// The moving colliders on some layers, gathered at one step in order of where their boxes begin along x, so that a
/// sensor looks only at those whose boxes span some of its own along x: a car among a crowd looks at the few beside it
/// rather than at all of them.
/// </summary>
internal sealed class Crowd
{
    // Rounding where a box ends, so that one that reaches a sensor's edge to the hair is still looked at.
    private const float Margin = 0.01f;

    private float _widest;

    // Where each gathered box begins along x, sorted along with the colliders: numbers compare far faster than a call
    // back for each pair, and colliders whose boxes begin at one x may stand in any order, as a sensor takes them all.
    private float[] _leastX = new float[SolverRoom.Step];

    public LayerMask Layers { get; private set; }

    /// <summary>In order of their boxes' least x.</summary>
    public List<Collider> Colliders { get; } = new(SolverRoom.Step);

    public void Gather(LayerMask layers, IReadOnlyList<Body> bodies)
    {
        (Layers, _widest) = (layers, 0f);
        Colliders.Clear();
        for (var i = 0; i < bodies.Count; i++)
        {
            if ((bodies[i].Layers & layers) == default)
            {
                continue;
            }

            foreach (var collider in bodies[i].Colliders)
            {
                if (collider.Shape.RigidBody is not null && layers.Contains(collider.Shape.Layer))
                {
                    var box = collider.Shape.WorldBoundingBox;
                    if (Colliders.Count == _leastX.Length)
                    {
                        Array.Resize(ref _leastX, 2 * _leastX.Length);
                    }

                    _leastX[Colliders.Count] = box.Min.X;
                    Colliders.Add(collider);
                    _widest = MathF.Max(_widest, box.Max.X - box.Min.X);
                }
            }
        }

        _leastX.AsSpan(0, Colliders.Count).Sort(CollectionsMarshal.AsSpan(Colliders));
    }

    /// <summary>The first collider whose box may reach as far along x as <paramref name="x"/>.</summary>
    public int FirstReaching(float x)
    {
        var (low, high) = (0, Colliders.Count);
        var edge = x - _widest - Margin;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (Colliders[middle].Shape.WorldBoundingBox.Min.X < edge)
            {
                low = middle + 1;
            }
            else
            {
                high = middle;
            }
        }

        return low;
    }
}
