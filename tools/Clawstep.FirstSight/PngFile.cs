/*
 * Turns a capture's kept pixels into a PNG: the signature, then a header, one chunk of packed rows
 * and an empty end chunk, in that order. Write prepares the contents, and Chunk frames each with
 * its length and a checksum worked out through Crcs. A capture without kept pixels is refused
 * before any file is created.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;

namespace Clawstep.FirstSight;

/// <summary>Writes a capture as a PNG file, to be looked at when a watch fails.</summary>
internal static class PngFile
{
    /// <summary>
    /// The CRC-32 remainder of each byte value, eight shifts apiece. For 128, seven shifts leave 1
    /// and the eighth gives 0xEDB88320.
    /// </summary>
    private static readonly uint[] Crcs = Enumerable
        .Range(0, 256)
        .Select(n => Enumerable.Range(0, 8).Aggregate((uint)n, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1))
        .ToArray();

    /// <param name="capture">One whose pixels were kept.</param>
    public static void Write(string path, Capture capture)
    {
        var pixels = capture.Pixels ?? throw new ArgumentException("Its pixels were not kept.", nameof(capture));
        using var file = File.Create(path);
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        var head = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(head, capture.Width);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(4), capture.Height);
        head[8] = 8; // bits a channel
        head[9] = 2; // red, green, blue
        Chunk(file, "IHDR", head);

        using var rows = new MemoryStream();
        // Closed before the rows are taken, since the packer writes its last bytes only then.
        using (var packed = new ZLibStream(rows, CompressionLevel.Fastest, leaveOpen: true))
        {
            int stride = capture.Width * 3;
            for (int y = 0; y < capture.Height; y++)
            {
                packed.WriteByte(0); // each row as it stands, unfiltered
                packed.Write(pixels, y * stride, stride);
            }
        }
        Chunk(file, "IDAT", rows.ToArray());
        Chunk(file, "IEND", []);
    }

    private static void Chunk(Stream file, string type, byte[] data)
    {
        var length = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(length, data.Length);
        file.Write(length);
        // The checksum covers the type and the data but not the length, so these two are joined
        // first.
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. data];
        file.Write(typed);
        uint crc = ~typed.Aggregate(0xFFFFFFFFu, (c, b) => Crcs[(c ^ b) & 0xFF] ^ (c >> 8));
        var sum = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(sum, crc);
        file.Write(sum);
    }
}
