namespace Parapet.Desktop;

/// <summary>Takes 1280 x 720 pictures of frames with no display, painted as without a graphics card.</summary>
/// <param name="pixelsPerUnit">
/// How finely it paints before scaling down: 2 uses all of the baked art, 1 shows just what a new window shows.
/// </param>
public sealed class Snapshot(int pixelsPerUnit = 2) : IDisposable
{
    readonly Rasterizer rasterizer = new(AtlasPage.ReadAt(pixelsPerUnit));
    readonly Bitmap fine = new(Canvas.Width * pixelsPerUnit, Canvas.Height * pixelsPerUnit);
    readonly Bitmap picture = new(Canvas.Width, Canvas.Height);

    /// <summary>What <see cref="DrawList.PixelsPerUnit"/> should be while the list is filled.</summary>
    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>Paints a frame. The picture belongs to the snapshot, and the next frame paints over it.</summary>
    public Bitmap Take(DrawList list)
    {
        rasterizer.Paint(list, fine);
        for (int y = 0; y < Canvas.Height; y++)
            ScaleDown(y);
        return picture;
    }

    public void Save(DrawList list, string pngPath) => Take(list).Save(pngPath);

    public void Dispose()
    {
        rasterizer.Dispose();
        fine.Dispose();
        picture.Dispose();
    }

    void ScaleDown(int y)
    {
        var row = picture.Pixels.Slice(y * Canvas.Width, Canvas.Width);
        int width = fine.Width;
        var fineRows = fine.Pixels[(y * pixelsPerUnit * width)..];
        for (int x = 0; x < row.Length; x++)
        {
            var sum = Vector4.Zero;
            for (int down = 0; down < pixelsPerUnit; down++)
                foreach (uint pixel in fineRows.Slice(down * width + x * pixelsPerUnit, pixelsPerUnit))
                    sum += Pixel.Unpack(pixel);
            row[x] = Pixel.Pack(sum / (pixelsPerUnit * pixelsPerUnit));
        }
    }
}
