using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>Runs a fragment shader over the whole picture, at the far plane.</summary>
internal sealed class ScreenPass(string fragmentFile, params string[] defines) : IDisposable
{
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    public ShaderProgram Shader { get; } = new("Screen.vert", fragmentFile, defines);

    public void Draw()
    {
        GpuState.Show(Sides.Both);
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_noVertices);
        Shader.Dispose();
    }
}
