using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace Desktop.Rendering.Gpu;

/// <summary>A pair of shaders from the embedded sources, with uniforms set by name while it is in use.</summary>
internal sealed unsafe partial class ShaderProgram : IDisposable
{
    private readonly Shader _shader;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Preprocessor symbols that pick a variant of the sources.</param>
    public ShaderProgram(string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        var header = $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read("Air.glsl")}";
        var (vertex, fragment) = (header + Read(vertexFile), header + Read(fragmentFile));
        _shader = Raylib.LoadShaderFromMemory(vertex, fragment);
        if (_shader.Id == 0 || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            throw new InvalidOperationException($"The shaders {vertexFile} and {fragmentFile} do not compile.");
        }

        // Found now, since looking one up allocates, and a variant may first be used in the middle of a fight.
        foreach (Match uniform in Uniform().Matches(vertex + fragment))
        {
            Locate(uniform.Groups[1].Value);
        }
    }

    public void Use() => Rlgl.EnableShader(_shader.Id);

    public void Set(string name, int value) => Set(name, &value, ShaderUniformDataType.Int);

    public void Set(string name, float value) => Set(name, &value, ShaderUniformDataType.Float);

    public void Set(string name, Vector2 value) => Set(name, &value, ShaderUniformDataType.Vec2);

    public void Set(string name, Vector3 value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Color value) => Set(name, &value, ShaderUniformDataType.Vec3);

    public void Set(string name, Matrix4x4 value) => Rlgl.SetUniformMatrix(Locate(name), Matrix4x4.Transpose(value));

    /// <summary>Fills an array of vec4 from structures that are made of them.</summary>
    public void SetArray<T>(string name, ReadOnlySpan<T> values)
        where T : unmanaged
    {
        var vectors = MemoryMarshal.Cast<T, Vector4>(values);
        fixed (Vector4* first = vectors)
        {
            Set(name, first, ShaderUniformDataType.Vec4, vectors.Length);
        }
    }

    public void Dispose() => Raylib.UnloadShader(_shader);

    private static string Read(string file)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"Shaders/{file}")!
        );
        return reader.ReadToEnd();
    }

    private void Set(string name, void* value, ShaderUniformDataType type, int count = 1) =>
        Rlgl.SetUniform(Locate(name), value, (int)type, count);

    private int Locate(string name)
    {
        if (!_locations.TryGetValue(name, out var location))
        {
            _locations[name] = location = Raylib.GetShaderLocation(_shader, name);
        }

        return location;
    }

    [GeneratedRegex(@"\buniform\s+\w+\s+(\w+)")]
    private static partial Regex Uniform();
}
