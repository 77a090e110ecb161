using System.Reflection.PortableExecutable;
using System.Text;

namespace Desktop.Rendering.Interface;

/// <summary>Takes the font file out of the embedded package assembly, which is only ever read as an archive.</summary>
internal static class FontPackage
{
    private const string ResourceName = "Inter.package";
    private const string FontPath = "/Assets/Inter-Bold.ttf";

    public static byte[] ReadFont()
    {
        using var assembly = new PEReader(typeof(FontPackage).Assembly.GetManifestResourceStream(ResourceName)!);
        var resources = assembly.GetSectionData(
            assembly.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress
        );
        using var archive = new BinaryReader(new MemoryStream([.. resources.GetContent()]), Encoding.UTF8);

        // Two lengths (whole and index), a version, then the index of paths, offsets and sizes, then the files.
        archive.ReadInt32();
        var filesStart = 2 * sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        for (var remaining = archive.ReadInt32(); remaining > 0; remaining--)
        {
            var (path, offset, size) = (archive.ReadString(), archive.ReadInt32(), archive.ReadInt32());
            if (path == FontPath)
            {
                archive.BaseStream.Position = filesStart + offset;
                return archive.ReadBytes(size);
            }
        }
        throw new InvalidDataException($"The font package does not hold {FontPath}.");
    }
}
