namespace Content.Models.Figures;

/// <summary>The profile of a figure's trunk, from the waist at 0 to the neck at 0.49, so that clothes can lie snugly on it.</summary>
public sealed class Trunk(Sculptor sculptor)
{
    private readonly Ring[] _profile = Profile(sculptor.Build);

    public Ring At(float y)
    {
        var index = Math.Max(0, Array.FindLastIndex(_profile[..^1], ring => ring.Y <= y));
        var (low, high) = (_profile[index], _profile[index + 1]);
        var t = (y - low.Y) / (high.Y - low.Y);
        return new Ring(
            y,
            float.Lerp(low.Width, high.Width, t),
            float.Lerp(low.Depth, high.Depth, t),
            float.Lerp(low.Z, high.Z, t)
        );
    }

    public float Front(float y) => At(y).Z + At(y).Depth;

    public float Back(float y) => At(y).Z - At(y).Depth;

    public void Fill(Color color) => sculptor.On(Bone.Spine).Loft(color, Outline.Octagon, _profile);

    /// <summary>A band all the way round, standing off the body by a margin.</summary>
    public void Wrap(Color color, float bottom, float top, float margin) =>
        sculptor
            .On(Bone.Spine)
            .Tube(color, Outline.Octagon, [.. Heights(bottom, top).Select(y => At(y).Grown(margin))]);

    /// <summary>A strip down the front or back and its mirror image. Each end is a height and the span of x that it covers.</summary>
    public void Strip(Color color, Span bottom, Span top, float margin, bool back = false)
    {
        var heights = Heights(bottom.Y, top.Y);
        var facing = back ? -1f : 1f;
        foreach (var (low, high) in heights.Zip(heights.Skip(1)))
        {
            sculptor
                .OnBoth(Bone.Spine)
                .Detail()
                .Polygon(color, Corner(low, 0f), Corner(low, 1f), Corner(high, 1f), Corner(high, 0f));
        }

        Vector3 Corner(float y, float across)
        {
            var t = (y - bottom.Y) / (top.Y - bottom.Y);
            var x = float.Lerp(float.Lerp(bottom.From, top.From, t), float.Lerp(bottom.To, top.To, t), across);
            return new Vector3(facing * x, y, At(y).Z + (facing * (At(y).Depth + margin)));
        }
    }

    private float[] Heights(float bottom, float top) =>
        [bottom, .. _profile.Select(ring => ring.Y).Where(y => y > bottom && y < top), top];

    private static Ring[] Profile(Proportions build)
    {
        var bulge = MathF.Max(0f, build.Belly - 1f);
        var chest = (build.Belly + build.Shoulders) / 2f;
        return
        [
            new(-0.03f, 0.195f * build.Belly, 0.145f * build.Belly),
            new(0.16f, 0.205f * MathF.Max(chest, build.Belly), (0.15f * chest) + (0.12f * bulge), 0.06f * bulge),
            new(0.39f, 0.24f * build.Shoulders, 0.155f * chest),
            new(0.49f, 0.185f * build.Shoulders, 0.11f * chest),
        ];
    }

    /// <summary>One end of a strip.</summary>
    public readonly record struct Span(float Y, float From, float To);
}
