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

    /// <exception cref="IOException">The file cannot be read, or is not a whole PNG.</exception>
    public static Bitmap Load(string pngPath) => PngReader.TryRead(pngPath) ?? Decode(pngPath);

    /// <summary>Reads any kind of PNG that SDL reads.</summary>
    public static Bitmap Decode(string pngPath)
    {
        var loaded = new Bitmap(Sdl.Check(SDL_LoadPNG(pngPath), $"read {pngPath}"));
        if (loaded.Surface->format == Format)
            return loaded;
        using (loaded)
            return new(Sdl.Check(SDL_ConvertSurface(loaded.Surface, Format), $"convert {pngPath}"));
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
