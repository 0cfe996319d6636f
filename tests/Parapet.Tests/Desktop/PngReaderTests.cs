using Parapet.Desktop;
using SkiaSharp;

namespace Parapet.Tests.Desktop;

public sealed class PngReaderTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// A page as the baker writes it, a picture whose rows use every filter, and one without alpha that SDL reads.
    /// </summary>
    [Theory]
    [InlineData("page")]
    [InlineData("every filter")]
    [InlineData("opaque")]
    public void ReadsThePixelsThatSdlReads(string kind)
    {
        var path = kind switch
        {
            "page" => Assets.Sprite("wall-tower").Page.PathAt(1),
            "every filter" => Encode(SKAlphaType.Unpremul),
            _ => Encode(SKAlphaType.Opaque),
        };

        using var read = Bitmap.Load(path);
        using var decoded = Bitmap.Decode(path);

        Assert.Equal((decoded.Width, decoded.Height), (read.Width, read.Height));
        var same = read.Pixels.CommonPrefixLength(decoded.Pixels);
        Assert.True(same == read.Pixels.Length, $"The pixels differ from number {same} on.");
    }

    [Theory]
    [InlineData(20)] // inside the header
    [InlineData(200)] // inside the picture
    [InlineData(-40)] // inside the last rows
    public void ACutFileIsAFaultToReport(int keep)
    {
        var whole = File.ReadAllBytes(Encode(SKAlphaType.Unpremul));
        var cut = folder.PathOf("cut.png");
        File.WriteAllBytes(cut, whole[..(keep > 0 ? keep : whole.Length + keep)]);

        Assert.Throws<IOException>(() => Bitmap.Load(cut).Dispose());
    }

    /// <summary>
    /// Gradients under noise, with a band of rows like the one above, so that the encoder picks every filter.
    /// </summary>
    string Encode(SKAlphaType alpha)
    {
        using var picture = new SKBitmap(new SKImageInfo(97, 61, SKColorType.Rgba8888, alpha));
        var dice = new Random(1);
        var row = new SKColor[picture.Width];
        for (var y = 0; y < picture.Height; y++)
        {
            if (y is not (> 20 and < 30))
                for (var x = 0; x < row.Length; x++)
                    row[x] = new(
                        (byte)(x * 2 + dice.Next(8)),
                        (byte)(y * 4),
                        (byte)(y % 9 == 0 ? dice.Next(256) : x * y),
                        (byte)(x + y + dice.Next(4))
                    );
            for (var x = 0; x < row.Length; x++)
                picture.SetPixel(x, y, row[x]);
        }
        var path = folder.PathOf($"{alpha}.png");
        using var file = File.Create(path);
        Assert.True(picture.Encode(file, SKEncodedImageFormat.Png, 100));
        return path;
    }
}
