using System.Buffers.Binary;
using System.Text;

namespace Parapet.Platform;

/// <summary>Turns a row into obscured bytes and back. No secret: it deters casual edits and shows damage.</summary>
/// <remarks>
/// A key is its section and its text. A value is a checksum, then its type, its number and its text. The checksum
/// covers the key too and seeds the value's mask, so equal values look different and cannot be moved between keys.
/// </remarks>
sealed class RowCodec
{
    const uint KeySeed = 0x50617261;
    const int TypeAt = sizeof(uint);
    const int NumberAt = TypeAt + sizeof(byte);
    const int TextAt = NumberAt + sizeof(long);
    const int UsualLength = 128;

    byte[] keyRoom = new byte[UsualLength];
    byte[] valueRoom = new byte[UsualLength];

    /// <summary>The bytes are good until the next row is encoded.</summary>
    public void Encode(StoredRow row, out Span<byte> key, out Span<byte> value)
    {
        key = WithTextAt(1, row.Key, ref keyRoom);
        key[0] = (byte)row.Section;

        value = WithTextAt(TextAt, row.Value.Text, ref valueRoom);
        value[TypeAt] = (byte)row.Value.Type;
        BinaryPrimitives.WriteInt64LittleEndian(value[NumberAt..], row.Value.Number);
        uint checksum = Checksum(key, value);
        BinaryPrimitives.WriteUInt32LittleEndian(value, checksum);

        Mask(key, KeySeed);
        Mask(value[TypeAt..], checksum);
    }

    /// <summary>Unmasks both arrays in place. Null when they are not what <see cref="Encode"/> made.</summary>
    public static StoredRow? Decode(byte[] key, byte[] value)
    {
        if (key.Length == 0 || value.Length < TextAt)
            return null;

        uint checksum = BinaryPrimitives.ReadUInt32LittleEndian(value);
        Mask(key, KeySeed);
        Mask(value.AsSpan(TypeAt), checksum);
        if (checksum != Checksum(key, value))
            return null;

        long number = BinaryPrimitives.ReadInt64LittleEndian(value.AsSpan(NumberAt));
        var stored = new StoredValue((StoredType)value[TypeAt], number, Encoding.UTF8.GetString(value.AsSpan(TextAt)));
        return new StoredRow((StoreSection)key[0], Encoding.UTF8.GetString(key.AsSpan(1)), stored);
    }

    static Span<byte> WithTextAt(int offset, string text, ref byte[] room)
    {
        int length = offset + Encoding.UTF8.GetByteCount(text);
        if (room.Length < length)
            room = new byte[length];
        Encoding.UTF8.GetBytes(text, room.AsSpan(offset));
        return room.AsSpan(0, length);
    }

    static uint Checksum(Span<byte> key, Span<byte> value) => Crc(Crc(uint.MaxValue, key), value[TypeAt..]);

    static uint Crc(uint crc, ReadOnlySpan<byte> bytes)
    {
        foreach (byte next in bytes)
            crc = BitOperations.Crc32C(crc, next);
        return crc;
    }

    static void Mask(Span<byte> bytes, uint state)
    {
        foreach (ref byte next in bytes)
        {
            state = BitOperations.Crc32C(state, KeySeed);
            next ^= (byte)state;
        }
    }
}
