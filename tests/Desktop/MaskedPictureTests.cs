using Desktop.Rendering.Interface;
using Platform.Ui;

namespace Tests.Desktop;

/// <summary>A picture 100 units square, its whole texture from 0 to 1, seen through a window of the canvas.</summary>
public sealed class MaskedPictureTests
{
    private static readonly Rect Picture = new(Vector2.Zero, new Vector2(100f));
    private static readonly Rect WholeTexture = new(Vector2.Zero, Vector2.One);

    [Theory]
    [InlineData(1f, 40f, 60f, 39f, 61f)] // a small window: kept to it and the pixel round it where its rim fades
    [InlineData(1f, -50f, 10f, 0f, 11f)] // a window over one side
    [InlineData(-2f, -120f, -80f, 39.5f, 60.5f)] // mirrored and stretched by its placement
    public void OnlyWhatTheWindowShowsIsDrawn(
        float scale,
        float windowMin,
        float windowMax,
        float keptMin,
        float keptMax
    )
    {
        var brush = Brush.Plain with
        {
            Clip = new Rect(new Vector2(windowMin, 40f), new Vector2(windowMax, 60f)),
            ToWorld = Matrix4x4.CreateScale(scale, 1f, 1f),
        };
        var (area, texture) = (Picture, WholeTexture);

        Assert.True(InterfaceBatch.Trim(brush, 1f, ref area, ref texture));

        Assert.Equal(new Rect(new Vector2(keptMin, 39f), new Vector2(keptMax, 61f)), area);
        Assert.Equal(new Rect(new Vector2(keptMin, 39f) / 100f, new Vector2(keptMax, 61f) / 100f), texture);
    }

    [Fact]
    public void APictureOutsideItsWindowIsNotDrawn()
    {
        var brush = Brush.Plain with
        {
            Clip = new Rect(new Vector2(200f), new Vector2(210f)),
            ToWorld = Matrix4x4.Identity,
        };
        var (area, texture) = (Picture, WholeTexture);

        Assert.False(InterfaceBatch.Trim(brush, 1f, ref area, ref texture));
    }

    [Theory]
    [InlineData(0f, false)] // no window at all
    [InlineData(30f, true)] // turned, so that its window is no longer square to it
    public void APictureThatCannotBeCutStaysWhole(float degrees, bool hasWindow)
    {
        var brush = Brush.Plain with
        {
            Clip = hasWindow ? new Rect(new Vector2(40f), new Vector2(60f)) : Brush.Plain.Clip,
            ToWorld =
                Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees))
                * Matrix4x4.CreateTranslation(3.3f, 7.1f, 0f),
        };
        var (area, texture) = (Picture, WholeTexture);

        Assert.True(InterfaceBatch.Trim(brush, 1f, ref area, ref texture));

        Assert.Equal((Picture, WholeTexture), (area, texture));
    }
}
