namespace Platform.Kits;

/// <summary>What is known of the machine.</summary>
/// <param name="GraphicsMegabytes">0 when unknown.</param>
/// <param name="ShaderLevel">Ten times the shader model.</param>
public sealed record Hardware(long MemoryMegabytes, int GraphicsMegabytes, int ShaderLevel, int ProcessorCount)
{
    /// <summary>The window needs OpenGL 3.3, which is shader model 4 and does not tell its memory.</summary>
    public static Hardware Detect() =>
        new(
            GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20,
            GraphicsMegabytes: 0,
            ShaderLevel: 40,
            Environment.ProcessorCount
        );
}
