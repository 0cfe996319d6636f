using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using SkiaSharp;

namespace Parapet.Bake;

/// <summary>Inter Bold, taken out of the package that carries it.</summary>
static class Typeface
{
    public static readonly string PackagePath = Path.Combine(AppContext.BaseDirectory, "Avalonia.Fonts.Inter.dll");

    const string FontFile = "/Assets/Inter-Bold.ttf";
    const uint NameTable = 'n' << 24 | 'a' << 16 | 'm' << 8 | 'e';
    const int WindowsPlatform = 3;

    // The name table's ids for the full name, the copyright, the trademark and the licence.
    static readonly int[] LicenceNames = [4, 0, 7, 13];

    public static SKTypeface Load()
    {
        // The resource is an index (length, version, count, then path, offset and size of each file) and the files.
        using var reader = new BinaryReader(
            Assembly.LoadFile(PackagePath).GetManifestResourceStream("!AvaloniaResources")!
        );
        var filesStart = sizeof(int) + reader.ReadInt32();
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path != FontFile)
                continue;

            reader.BaseStream.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }
        throw new SourceException(PackagePath, $"The package does not hold {FontFile}.");
    }

    /// <summary>The copyright and licence notices, as the font itself states them.</summary>
    public static string Licence()
    {
        using var typeface = Load();
        var table = typeface.GetTableData(NameTable);
        var names = new Dictionary<int, string>();

        // Three words (version, count, start of the texts), then six for each name:
        // platform, encoding, language, id, length and offset.
        for (var record = 3; record < 3 + 6 * Word(1); record += 6)
            if (Word(record) == WindowsPlatform)
                names[Word(record + 3)] = Encoding.BigEndianUnicode.GetString(
                    table,
                    Word(2) + Word(record + 5),
                    Word(record + 4)
                );
        return string.Join("\n\n", LicenceNames.Select(id => names[id])) + "\n";

        int Word(int index) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(2 * index));
    }
}
