namespace Parapet.Game.Meta;

/// <summary>A test of lines: it slides its line's picture along, and lets the line swell and thin.</summary>
public sealed class LaserTest : Behaviour
{
    const float SlideSpeed = 5;
    const float LongestSlide = 5;
    const float Widest = 0.05f;
    const float ThinnestShare = 0.02f;
    const float SwellSeconds = 2;

    Vector2 vec_textOld;
    float x;

    protected override void OnStart()
    {
        vec_textOld = Get<Line>().Material!.TextureOffset;
        x = vec_textOld.X;
    }

    protected override void OnFrame()
    {
        x += SlideSpeed * Time.Delta;
        if (x > LongestSlide)
            x = 0;
        var line = Get<Line>();
        line.Material!.TextureOffset = vec_textOld with { X = x };
        var swell = 1 - (float)Math.Abs(Time.Now / SwellSeconds % 2 - 1);
        line.StartWidth = line.EndWidth = Widest * MathF.Max(ThinnestShare, swell);
    }
}
