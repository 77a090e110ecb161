using Desktop.Rendering.Gpu;
using Desktop.Rendering.Interface;
using Platform.Visuals;
using Raylib_cs;

namespace Desktop.Rendering;

/// <summary>Draws a running game into the open window: its textures' cameras, the main camera, and the interface.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>Where the smoothing finds the interface that it lays over the world, beside the world's own picture.</summary>
    private const int OverlaySlot = 1;

    private readonly TextureStore _textures = new();
    private readonly WorldPainter _world;
    private readonly InterfacePainter _interface;
    private readonly GpuCache<Vector2, RenderTarget> _drafts = new(size => new RenderTarget((int)size.X, (int)size.Y));
    private readonly ScreenPass _smoothToScreen = new("Smoothing.frag");
    private readonly ScreenPass _smoothToTexture = new("Smoothing.frag", "TO_TEXTURE");
    private readonly Action _drawScreenInterface;

    /// <summary>The screen's pictures: the world before it is smoothed, and the interface that is laid over it.</summary>
    private (RenderTarget World, RenderTarget Interface)? _screen;

    public Renderer()
    {
        (_world, _interface) = (new WorldPainter(_textures), new InterfacePainter(_textures));
        _drawScreenInterface = DrawScreenInterface;
    }

    /// <summary>False when the last picture showed a portrait that will only be ready for the next.</summary>
    public bool IsComplete => _textures.Undrawn.Count == 0;

    public void Draw(Engine engine)
    {
        engine.UpdateForDrawing();
        DrawPortraits();
        DrawPreviews(engine);
        DrawMainCamera(engine);
        _interface.EndPicture();
        _world.Age();
        _textures.Age();
        _drafts.Age();
    }

    public void Dispose()
    {
        _world.Dispose();
        _interface.Dispose();
        _textures.Dispose();
        _drafts.Dispose();
        DisposeScreen();
        _smoothToScreen.Dispose();
        _smoothToTexture.Dispose();
    }

    /// <param name="overlay">The interface, laid over the smoothed picture; only the pass to the screen takes one.</param>
    private static void Smooth(RenderTarget draft, ScreenPass pass, RenderTarget? overlay = null)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableColorBlend();
        GpuState.BindTexture(draft.Texture.Id);
        pass.Shader.Use();
        if (overlay is not null)
        {
            GpuState.BindTexture(overlay.Texture.Id, OverlaySlot);
            pass.Shader.Set("overlay", OverlaySlot);
        }

        pass.Shader.Set("size", draft.Size);
        pass.Draw();
    }

    private void DrawPortraits()
    {
        while (_textures.Undrawn.TryDequeue(out var picture))
        {
            var (renderers, view) = Portrait.Of(picture);
            var target = _textures.TargetOf(picture);
            _world.DrawModel(renderers, view, _drafts[target.Size]);
            SmoothInto(target);
            target.MakeMipmaps();
        }
    }

    private void DrawPreviews(Engine engine)
    {
        foreach (var camera in engine.Scene.Live<Camera>())
        {
            if (camera.Target is { } texture)
            {
                var target = _textures.TargetOf(texture);
                _world.DrawScene(engine, camera, _drafts[target.Size]);
                SmoothInto(target);
            }
        }
    }

    private void DrawMainCamera(Engine engine)
    {
        var size = engine.Display.Size;
        if (Camera.Main is not { } camera)
        {
            _interface.PrepareScreen(engine);
            GpuState.DrawInto(GpuState.Screen, size);
            GpuState.Clear(Color.Black);
            _interface.DrawScreen();
            return;
        }

        if (_screen?.World.Size != size)
        {
            DisposeScreen();
            _screen = (new RenderTarget((int)size.X, (int)size.Y), new RenderTarget((int)size.X, (int)size.Y));
        }

        var (world, overlay) = _screen.Value;
        var view = View.Of(camera, engine.Display.Atmosphere);
        _interface.PrepareWorld(engine, view);
        _interface.PrepareScreen(engine);
        _world.DrawScene(engine, camera, world, _drawScreenInterface);
        _interface.DrawWorld(view);
        GpuState.DrawInto(GpuState.Screen, size);
        Smooth(world, _smoothToScreen, overlay);
    }

    private void DisposeScreen()
    {
        _screen?.World.Dispose();
        _screen?.Interface.Dispose();
    }

    /// <summary>
    /// Into a picture of its own, which the smoothing lays over the world, so that the rasteriser fills it while the world is
    /// still being sent rather than at the end, when nothing else is left for it to do.
    /// </summary>
    private void DrawScreenInterface()
    {
        if (_screen is { Interface: var overlay })
        {
            overlay.Bind();
            GpuState.Clear(Color.Clear);
            _interface.DrawScreen();
        }
    }

    private void SmoothInto(RenderTarget target)
    {
        target.Bind();
        Smooth(_drafts[target.Size], _smoothToTexture);
    }
}
