using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>A picture on the graphics card.</summary>
internal interface IGpuTexture : IDisposable
{
    Texture2D Texture { get; }
}

/// <summary>The graphics card's copy of a painted picture. Only a handle: kept by value, it costs no allocation.</summary>
internal readonly struct UploadedTexture : IGpuTexture
{
    public UploadedTexture(PixelTexture source)
        : this(source.Pixels, source.Width, source.Height) { }

    /// <param name="pixels">Row by row from the top left; they are copied.</param>
    /// <param name="mipmapped">
    /// Whether smaller copies are made for when it is shown smaller. A picture painted at the size it is shown needs none, and
    /// making them is most of the cost of uploading a large one on a software renderer.
    /// </param>
    public unsafe UploadedTexture(ReadOnlySpan<PackedColor> pixels, int width, int height, bool mipmapped = true)
    {
        fixed (PackedColor* data = pixels)
        {
            var texture = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = data,
                    Width = width,
                    Height = height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
            if (mipmapped)
            {
                Raylib.GenTextureMipmaps(ref texture);
            }

            Raylib.SetTextureFilter(texture, mipmapped ? TextureFilter.Trilinear : TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Texture = texture;
        }
    }

    public Texture2D Texture { get; }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
