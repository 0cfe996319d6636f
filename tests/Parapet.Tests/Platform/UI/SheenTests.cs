/*
 * Plays a half-second sheen over a logo and inspects the vertices of the frames drawn during the
 * crossing, after it and after a restart.
 */
namespace Parapet.Tests;

public sealed class SheenTests
{
    [Fact]
    public void A_sheen_lights_only_its_own_sprite_and_is_gone_until_it_is_enabled_again()
    {
        var sheen = new Sheen("logo") { Seconds = 0.5f };
        using var profile = ProfileFolder.InMemory();
        using var world = new World(
            new Host { Profile = profile },
            _ => [new Entity("UI") { new UIRoot(), sheen }],
            "Logo",
            []
        );
        var cell = Assets.Sprite("logo").Uv;
        // Widened by a hair so that rounding at the cell's edges does not fail Contains.
        cell = Rect.Around(cell.Center, cell.Size + new Vector2(1e-5f));

        // ToList runs the 28 steps here, once; a lazy query would step the world again in each
        // assertion below.
        var crossing = Enumerable.Range(0, 28).SelectMany(_ => NextFrame()).ToList();
        Assert.NotEmpty(crossing);
        Assert.All(crossing, corner => Assert.True(cell.Contains(corner.Uv) && corner.Tint.W == 0));

        for (var i = 0; i < 3; i++)
            world.Step();
        Assert.Empty(NextFrame());

        sheen.Enabled = false;
        sheen.Enabled = true;
        Assert.NotEmpty(NextFrame());

        Vertex[] NextFrame()
        {
            var frame = new DrawList();
            world.Step();
            world.Draw(frame);
            return frame.Vertices.ToArray();
        }
    }
}
