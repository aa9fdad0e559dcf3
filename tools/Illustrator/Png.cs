/*
 * Encode turns each row into differences from the row above, compresses them all as one stream and
 * wraps the result in chunks, each with its length and checksum. The picture is square, so rgb
 * must hold side * side * 3 bytes.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Illustrator;

/// <summary>Writes opaque pictures as PNG files.</summary>
internal static class Png
{
    private const int Channels = 3;
    private const byte DifferenceFromAbove = 2;

    /// <param name="rgb">Three bytes a pixel, top row first.</param>
    public static byte[] Encode(int side, byte[] rgb)
    {
        var packed = new MemoryStream();
        // The stream must be closed before packed is read, or the last compressed bytes would be
        // missing.
        using (var zip = new ZLibStream(packed, CompressionLevel.SmallestSize))
        {
            var stride = side * Channels;
            for (var start = 0; start < rgb.Length; start += stride)
            {
                // Differences wrap at 256: 10 under 250 is stored as 16, and 250 + 16 wraps back
                // to 10. The top row is compared with zeros.
                zip.Write([DifferenceFromAbove,
                    .. Enumerable.Range(start, stride).Select(i => (byte)(rgb[i] - (start > 0 ? rgb[i - stride] : 0)))]);
            }
        }

        return
        [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk("IHDR", [.. BigEndian((uint)side), .. BigEndian((uint)side), 8, 2, 0, 0, 0]),
            .. Chunk("IDAT", packed.ToArray()),
            .. Chunk("IEND", []),
        ];
    }

    private static byte[] Chunk(string type, byte[] data)
    {
        byte[] body = [.. Encoding.ASCII.GetBytes(type), .. data];
        // The checksum covers type and data but not the length.
        return [.. BigEndian((uint)data.Length), .. body, .. BigEndian(Crc(body))];
    }

    private static uint Crc(byte[] bytes) => ~bytes.Aggregate(
        uint.MaxValue, (crc, next) => Enumerable.Range(0, 8).Aggregate(crc ^ next, (bits, _) => (bits >> 1) ^ ((bits & 1) * 0xEDB88320)));

    private static byte[] BigEndian(uint value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, value);
        return bytes;
    }
}
