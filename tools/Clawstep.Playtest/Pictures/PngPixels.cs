/*
 * Reads a PNG into plain rows of bytes that can be compared pixel by pixel. Read walks the chunks,
 * takes size and format from the header, gathers the packed image data and inflates it. Unfilter
 * then turns the filtered rows back into colours, with Paeth as one of its predictors. A format it
 * does not handle raises InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Clawstep.Playtest.Pictures;

/// <summary>The pixels of a PNG file as the window writes them: 8 bits a channel, RGB or RGBA, not interlaced.</summary>
internal sealed class PngPixels
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngPixels(int width, int height, int channels, byte[] rows)
    {
        (Width, Height, Channels, Rows) = (width, height, channels, rows);
    }

    public int Width { get; }
    public int Height { get; }
    public int Channels { get; }

    /// <summary>Top row first, with no filter bytes.</summary>
    public byte[] Rows { get; }

    public static PngPixels Read(string path)
    {
        byte[] file = File.ReadAllBytes(path);
        if (!file.AsSpan(0, Math.Min(8, file.Length)).SequenceEqual(Signature))
            throw new InvalidDataException($"{path} is not a PNG file.");
        int width = 0,
            height = 0,
            channels = 0;
        // The image data may be cut into several IDAT chunks at any byte. Together they form one
        // zlib stream, so they are joined before inflating.
        using var packed = new MemoryStream();
        for (int at = 8; at + 8 <= file.Length; )
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at));
            string kind = System.Text.Encoding.ASCII.GetString(file, at + 4, 4);
            ReadOnlySpan<byte> data = file.AsSpan(at + 8, length);
            if (kind == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                // Bit depth, colour type and interlacing, in that order. Compression and filter
                // method lie between them and are not looked at.
                channels = (data[8], data[9], data[12]) switch
                {
                    (8, 2, 0) => 3,
                    (8, 6, 0) => 4,
                    _ => throw new InvalidDataException($"{path} is not 8-bit RGB or RGBA without interlacing."),
                };
            }
            else if (kind == "IDAT")
                packed.Write(data);
            // Twelve bytes surround the data: four each for length, kind and checksum.
            at += 12 + length;
        }
        // Writing left the position at the end, where the inflater would find nothing to read.
        packed.Position = 0;
        using var unpacked = new MemoryStream();
        using (var inflater = new ZLibStream(packed, CompressionMode.Decompress))
            inflater.CopyTo(unpacked);
        return new PngPixels(width, height, channels, Unfilter(unpacked.ToArray(), width * channels, height, channels));
    }

    /// <summary>
    /// Each filtered row has its filter byte in front: at 2 RGB pixels the stride is 6, and rows
    /// begin at 0, 7 and 14. Rows go from the top and bytes from the left, because each guess reads
    /// bytes already restored.
    /// </summary>
    private static byte[] Unfilter(byte[] filtered, int stride, int height, int step)
    {
        var rows = new byte[stride * height];
        if (filtered.Length < (stride + 1) * height)
            throw new InvalidDataException("A PNG file ends early.");
        for (int y = 0; y < height; y++)
        {
            byte filter = filtered[y * (stride + 1)];
            ReadOnlySpan<byte> source = filtered.AsSpan(y * (stride + 1) + 1, stride);
            Span<byte> row = rows.AsSpan(y * stride, stride);
            ReadOnlySpan<byte> above = y > 0 ? rows.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (int x = 0; x < stride; x++)
            {
                // One pixel back, not one byte, so that red is guessed from red. Neighbours
                // outside the picture count as 0.
                int left = x >= step ? row[x - step] : 0;
                int up = above[x];
                int upLeft = x >= step ? above[x - step] : 0;
                int guess = filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, upLeft),
                    _ => throw new InvalidDataException($"A PNG row has the unknown filter {filter}."),
                };
                // The sum wraps at 256, as the filters require: 250 and a guess of 10 give 4.
                row[x] = (byte)(source[x] + guess);
            }
        }
        return rows;
    }

    /// <summary>
    /// Picks the neighbour nearest to left + up - upLeft. For 10, 30 and 25 the estimate is 15, the
    /// distances are 5, 15 and 10, and left wins. Ties must go to left, then up, or the bytes come
    /// out different from those encoded.
    /// </summary>
    private static int Paeth(int left, int up, int upLeft)
    {
        int estimate = left + up - upLeft;
        int toLeft = Math.Abs(estimate - left),
            toUp = Math.Abs(estimate - up),
            toUpLeft = Math.Abs(estimate - upLeft);
        return toLeft <= toUp && toLeft <= toUpLeft ? left
            : toUp <= toUpLeft ? up
            : upLeft;
    }
}
