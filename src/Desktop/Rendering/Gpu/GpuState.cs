using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>The switches of the graphics card, in the combinations that the passes use.</summary>
internal static class GpuState
{
    public const uint Screen = 0;

    public static void DrawInto(uint framebuffer, Vector2 size)
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    public static void Clear(Color colour)
    {
        PackedColor premultiplied = colour * new Color(colour.A, colour.A, colour.A);
        Rlgl.ClearColor(premultiplied.R, premultiplied.G, premultiplied.B, premultiplied.A);
        Rlgl.ClearScreenBuffers();
    }

    /// <summary>Surfaces that hide what is behind them.</summary>
    public static void Solid()
    {
        Rlgl.EnableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.DisableColorBlend();
    }

    /// <summary>Premultiplied colours over what has been drawn, hidden by what is solid.</summary>
    public static void Blended()
    {
        Rlgl.DisableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
    }

    /// <summary>In a left-handed world a front runs clockwise on the screen, which OpenGL calls a back.</summary>
    public static void Show(Sides sides)
    {
        if (sides == Sides.Both)
        {
            Rlgl.DisableBackfaceCulling();
            return;
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(sides == Sides.Front ? 0 : 1);
    }

    public static void BindTexture(uint texture, int slot = 0)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }
}

internal enum Sides
{
    Front,
    Back,
    Both,
}
