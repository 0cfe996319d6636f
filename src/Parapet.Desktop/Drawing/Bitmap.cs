namespace Parapet.Desktop;

/// <summary>A picture in main memory: four bytes to a pixel, in the order red, green, blue, alpha.</summary>
public sealed unsafe class Bitmap : IDisposable
{
    internal const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    public Bitmap(int width, int height)
        : this(Sdl.Check(SDL_CreateSurface(width, height, Format), "make a picture")) { }

    Bitmap(SDL_Surface* surface) => Surface = surface;

    public int Width => Surface->w;
    public int Height => Surface->h;

    /// <summary>Row after row from the top. Rows of four-byte pixels are never padded.</summary>
    public Span<uint> Pixels => new((void*)Surface->pixels, Width * Height);

    internal SDL_Surface* Surface { get; private set; }

    public Color this[int x, int y]
    {
        get
        {
            var channels = Pixel.Unpack(Pixels.Slice(y * Width, Width)[x]) / byte.MaxValue;
            return new(channels.X, channels.Y, channels.Z, channels.W);
        }
    }

    public static Bitmap Load(string pngPath)
    {
        var loaded = new Bitmap(Sdl.Check(SDL_LoadPNG(pngPath), $"read {pngPath}"));
        if (loaded.Surface->format == Format)
            return loaded;
        using (loaded)
            return new(Sdl.Check(SDL_ConvertSurface(loaded.Surface, Format), $"convert {pngPath}"));
    }

    /// <summary>A copy at half the size each way, each pixel the mean of the four that it stands for.</summary>
    /// <remarks>The channels are premultiplied by alpha, so a plain mean blends edges as filtering would.</remarks>
    public Bitmap Halved()
    {
        var half = new Bitmap((Width + 1) / 2, (Height + 1) / 2);
        // Row by row on all cores: the menu's page alone has six million pixels, and the first frame waits for it.
        Parallel.For(0, half.Height, y => HalveRow(half, y));
        return half;
    }

    void HalveRow(Bitmap half, int y)
    {
        var upper = Pixels.Slice(2 * y * Width, Width);
        var lower = Pixels.Slice(Math.Min(2 * y + 1, Height - 1) * Width, Width);
        var row = half.Pixels.Slice(y * half.Width, half.Width);
        for (int x = 0; x < row.Length; x++)
        {
            int left = 2 * x,
                right = Math.Min(2 * x + 1, Width - 1);
            var sum =
                Pixel.Unpack(upper[left])
                + Pixel.Unpack(upper[right])
                + Pixel.Unpack(lower[left])
                + Pixel.Unpack(lower[right]);
            row[x] = Pixel.Pack(sum / 4);
        }
    }

    public void Save(string pngPath)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        Sdl.Check(SDL_SavePNG(Surface, pngPath), $"write {pngPath}");
    }

    public void Dispose()
    {
        SDL_DestroySurface(Surface);
        Surface = null;
    }
}
