namespace Desktop.Rendering;

/// <summary>The four sides of what a camera or the sun takes in.</summary>
internal readonly struct Frustum
{
    // One side to a column, so that a single transform measures a point against all four.
    private readonly Matrix4x4 _sides;

    public Frustum(Matrix4x4 worldToClip)
    {
        var clip = Matrix4x4.Transpose(worldToClip);
        _sides = Matrix4x4.Transpose(
            Matrix4x4.Create(clip.W + clip.X, clip.W - clip.X, clip.W + clip.Y, clip.W - clip.Y)
        );
    }

    public bool Touches(in Bounds box)
    {
        var half = box.Size / 2f;
        var reach = Vector4.Abs(_sides.X) * half.X + Vector4.Abs(_sides.Y) * half.Y + Vector4.Abs(_sides.Z) * half.Z;
        return Vector4.GreaterThanOrEqualAll(Vector4.Transform(box.Center, _sides) + reach, Vector4.Zero);
    }
}
