using StbImageSharp;

namespace Stagecore.Rendering;

/// <summary>A picture in memory. Texture coordinates run from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public class Texture
{
    /// <summary>The longest side that a decoded picture may have.</summary>
    public const int MaxSide = 4096;

    private readonly Lazy<byte[]> pixels;

    public Texture(int width, int height, byte[] pixels)
        : this(width, height, new Lazy<byte[]>(pixels)) => ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, width * height * 4);

    private protected Texture(int width, int height, Lazy<byte[]> pixels) =>
        (Width, Height, this.pixels) = (Math.Max(1, width), Math.Max(1, height), pixels);

    public int Width { get; }

    public int Height { get; }

    /// <summary>Red, green, blue and straight alpha, bottom row first. They must not change once the texture has been drawn.</summary>
    public byte[] Pixels => pixels.Value;

    /// <summary>Whether coordinates outside 0 to 1 tile the picture instead of stretching its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>A picture without fine detail needs no smaller copies, and is quicker to draw without them.</summary>
    public bool IsSoft { get; private init; }

    /// <summary>
    /// Asks for the colour of each pixel by the texture coordinates of its centre. The painting is done on other threads
    /// while the caller goes on, so <paramref name="colorAt"/> must depend on nothing that changes.
    /// </summary>
    public static Texture Paint(int width, int height, Func<Vector2, Color> colorAt, bool repeats = false)
    {
        // Whoever comes too early paints a copy instead of waiting: a class's initialiser could wait for a painter that waits for it.
        var pixels = new Lazy<byte[]>(() => Sample(width, height, colorAt), LazyThreadSafetyMode.PublicationOnly);
        Task.Run(() => pixels.Value);
        return new Texture(width, height, pixels) { Repeats = repeats };
    }

    /// <summary>Reads a PNG or JPEG file. Any thread may call it.</summary>
    /// <exception cref="InvalidDataException">The bytes are no picture, a broken one or an oversized one.</exception>
    public static Texture Decode(byte[] file)
    {
        if (file is not ([0x89, 0x50, 0x4E, 0x47, ..] or [0xFF, 0xD8, ..]))
        {
            throw new InvalidDataException("The file is not a PNG or JPEG picture.");
        }

        try
        {
            if (ImageInfo.FromStream(new MemoryStream(file)) is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide })
            {
                throw new InvalidDataException($"The picture is broken or larger than {MaxSide} pixels a side.");
            }

            var image = ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha);
            return new Texture(image.Width, image.Height, image.Data.Chunk(image.Width * 4).Reverse().SelectMany(row => row).ToArray());
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            throw new InvalidDataException($"The picture is broken: {exception.Message}", exception);
        }
    }

    /// <summary>The same picture, marked as <see cref="IsSoft"/>.</summary>
    public Texture AsSoft() => new(Width, Height, pixels) { Repeats = Repeats, IsSoft = true };

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(((y * Width) + x) * 4, 4);
        return new Color(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
    }

    private static byte[] Sample(int width, int height, Func<Vector2, Color> colorAt)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < width * height; i++)
        {
            var color = colorAt(new Vector2(((i % width) + 0.5f) / width, ((i / width) + 0.5f) / height));
            pixels[i * 4] = Color.ToByte(color.R);
            pixels[(i * 4) + 1] = Color.ToByte(color.G);
            pixels[(i * 4) + 2] = Color.ToByte(color.B);
            pixels[(i * 4) + 3] = Color.ToByte(color.A);
        }

        return pixels;
    }
}

/// <summary>A picture that a camera draws into. It lives on the graphics card, so it has no pixels here.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, new Lazy<byte[]>([]));
