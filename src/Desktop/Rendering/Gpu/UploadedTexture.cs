using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>A picture on the graphics card.</summary>
internal interface IGpuTexture : IDisposable
{
    Texture2D Texture { get; }
}

/// <summary>The graphics card's copy of a painted picture.</summary>
internal sealed class UploadedTexture : IGpuTexture
{
    public unsafe UploadedTexture(PixelTexture source)
    {
        fixed (PackedColor* pixels = source.Pixels)
        {
            var texture = Raylib.LoadTextureFromImage(
                new Image
                {
                    Data = pixels,
                    Width = source.Width,
                    Height = source.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                }
            );
            Raylib.GenTextureMipmaps(ref texture);
            Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            Texture = texture;
        }
    }

    public Texture2D Texture { get; }

    public void Dispose() => Raylib.UnloadTexture(Texture);
}
