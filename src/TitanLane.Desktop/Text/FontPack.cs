using System.Reflection;
using TitanLane.Desktop.Art;

namespace TitanLane.Desktop.Text;

/// <summary>
/// The Inter font files. They come as the one resource of an assembly, of which no code is run: an index of paths,
/// offsets and sizes, then the data.
/// </summary>
static class FontPack
{
    static readonly Assembly Pack = Assembly.LoadFile(Path.Combine(ArtLibrary.ShippedFolder, "inter.fonts"));

    public static byte[] Read(string fileName)
    {
        using var reader = new BinaryReader(Pack.GetManifestResourceStream(Pack.GetManifestResourceNames().Single())!);
        int dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int entries = reader.ReadInt32(); entries > 0; entries--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (Path.GetFileName(path) != fileName)
                continue;
            reader.BaseStream.Position = dataStart + offset;
            return reader.ReadBytes(size);
        }
        throw new FileNotFoundException("The font pack lacks a font.", fileName);
    }
}
