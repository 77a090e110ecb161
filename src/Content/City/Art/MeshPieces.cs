namespace Content.City.Art;

/// <summary>Cuts a mesh into squares of the ground, each triangle going by where its middle lies.</summary>
internal static class MeshPieces
{
    /// <summary>The squares have the given side, and a corner at the given point; only those that hold triangles are made.</summary>
    public static Mesh[] Cut(Mesh mesh, float side, Vector3 corner)
    {
        var pieces = new SortedDictionary<(int Row, int Column), Piece>();
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        for (var first = 0; first < indices.Length; first += 3)
        {
            var middle =
                (
                    vertices[indices[first]].Position
                    + vertices[indices[first + 1]].Position
                    + vertices[indices[first + 2]].Position
                ) / 3
                - corner;
            var square = ((int)MathF.Floor(middle.Z / side), (int)MathF.Floor(middle.X / side));
            if (!pieces.TryGetValue(square, out var piece))
            {
                pieces[square] = piece = new Piece(vertices);
            }

            piece.Take(indices.AsSpan(first, 3));
        }

        return [.. pieces.Values.Select(piece => piece.Build())];
    }

    private sealed class Piece(Vertex[] whole)
    {
        private readonly List<Vertex> _vertices = [];
        private readonly List<int> _indices = [];
        private readonly Dictionary<int, int> _taken = [];

        public void Take(ReadOnlySpan<int> triangle)
        {
            foreach (var index in triangle)
            {
                if (!_taken.TryGetValue(index, out var own))
                {
                    _taken[index] = own = _vertices.Count;
                    _vertices.Add(whole[index]);
                }

                _indices.Add(own);
            }
        }

        public Mesh Build() => new([.. _vertices], [.. _indices]);
    }
}
