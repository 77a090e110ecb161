namespace Platform.Visuals;

/// <summary>Cheaper meshes that cast much the same shadow as the ones they stand in for.</summary>
public static class ShadowShapes
{
    /// <summary>Triangles in a box: a bone's parts that hold more are cast as the box round them.</summary>
    private const int BoxTriangles = 12;

    /// <summary>How bulky a part must be, beside the bulkiest, for its box to be kept from above.</summary>
    private const float BulkiestShare = 0.08f;

    /// <summary>
    /// A skinned mesh whose bones each carry either their own parts, where those are already as cheap as a box, or the box in their
    /// own space that holds them: a head with its hair and hat, a trunk with its collar and pockets.
    /// </summary>
    public static Mesh BoxedByBone(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var (triangles, bounds) = PartsByBone(mesh);
        var boxes = new MeshBuilder();
        for (var bone = 0; bone < triangles.Length; bone++)
        {
            if (triangles[bone] > BoxTriangles)
            {
                boxes.Bone = bone;
                boxes.Box(Color.White, bounds[bone].Center, bounds[bone].Size);
            }
        }

        var boxed = boxes.Build();
        var (kept, keptIndices, renumbered) = (new List<Vertex>(), new List<int>(), new int[vertices.Length]);
        Array.Fill(renumbered, -1);
        foreach (var corner in indices)
        {
            if (triangles[vertices[corner].Bone] <= BoxTriangles)
            {
                if (renumbered[corner] < 0)
                {
                    renumbered[corner] = kept.Count;
                    kept.Add(vertices[corner]);
                }

                keptIndices.Add(renumbered[corner]);
            }
        }

        return new Mesh(
            [.. kept, .. boxed.Vertices],
            [.. keptIndices, .. boxed.Indices.Select(corner => corner + kept.Count)]
        );
    }

    /// <summary>
    /// The boxes round the bulkier of a skinned mesh's parts, each on its bone: seen from straight above and blurred, a figure's
    /// hands, feet and the small things it wears add nothing that shows.
    /// </summary>
    public static Mesh BulkiestBoxes(Mesh mesh)
    {
        var (_, bounds) = PartsByBone(mesh);
        var volumes = bounds
            .Select(part => part.Size is { X: > 0f, Y: > 0f, Z: > 0f } size ? size.X * size.Y * size.Z : 0f)
            .ToArray();
        var least = volumes.Max() * BulkiestShare;
        var boxes = new MeshBuilder();
        for (var bone = 0; bone < bounds.Length; bone++)
        {
            if (volumes[bone] > 0f && volumes[bone] >= least)
            {
                boxes.Bone = bone;
                boxes.Box(Color.White, bounds[bone].Center, bounds[bone].Size);
            }
        }

        return boxes.Build();
    }

    /// <summary>How many triangles ride on each bone, and the box round them in its space.</summary>
    private static (int[] Triangles, Bounds[] Bounds) PartsByBone(Mesh mesh)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangles = new int[byte.MaxValue + 1];
        var bounds = new Bounds[triangles.Length];
        Array.Fill(bounds, Bounds.Empty);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var bone = vertices[indices[i]].Bone;
            triangles[bone]++;
            for (var corner = i; corner < i + 3; corner++)
            {
                bounds[bone] = bounds[bone].Including(vertices[indices[corner]].Position);
            }
        }

        return (triangles, bounds);
    }
}
