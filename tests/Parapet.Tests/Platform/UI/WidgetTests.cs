/*
 * Checks how labels measure and fit their text and how a grid places its cells. Label tests need
 * no world, as TextSize and IsLegible answer directly.
 */
namespace Parapet.Tests;

public sealed class WidgetTests
{
    const string Words = "hold the wall";

    /// <summary>
    /// The unboxed text is the unit that rooms and heights are given in.
    /// </summary>
    static readonly Vector2 OneLine = new Label(Words).TextSize;

    /// <summary>
    /// Shrinking goes by whole sizes from 22: 0.8 of the room allows 17.6, hence 17. A room of 0.3
    /// would need 6.6, below the smallest size of 14.
    /// </summary>
    [Theory]
    [InlineData(1.01f, true, 1f, true)] // as it is
    [InlineData(0.8f, true, 2f, true)] // wrapped
    [InlineData(0.8f, false, 17 / 22f, true)] // shrunk
    [InlineData(0.3f, false, 14 / 22f, false)] // too long even at the smallest size
    public void A_label_wraps_or_shrinks_into_its_box(float room, bool wrap, float height, bool legible)
    {
        var label = new Label(Words) { Box = new(OneLine.X * room, 0), Wrap = wrap };

        Assert.Equal(height, label.TextSize.Y / OneLine.Y, 0.001f);
        Assert.Equal(legible, label.IsLegible);
    }

    [Theory]
    [InlineData("Stop！", "Stop!")]
    [InlineData("Stop！Go！", "Stop!\nGo!")]
    [InlineData("Stop\r\n", "Stop")]
    public void What_is_blank_at_the_end_of_a_line_or_a_text_takes_no_room(string text, string sameRoomAs)
    {
        var wrapped = new Label(text) { Box = new(80, 0), Wrap = true };

        Assert.True(Vector2.Distance(new Label(sameRoomAs).TextSize, wrapped.TextSize) < 0.01f);
    }

    [Fact]
    public void A_label_follows_its_text_and_knows_a_character_that_it_cannot_draw()
    {
        var label = new Label("∞ No Gold！：");
        Assert.True(label.IsLegible);

        label.Text = $"{Words}\r\n墙";

        // The line break counts once despite its two characters, and the undrawable one still gets
        // a line of its own.
        Assert.Equal(OneLine * new Vector2(1, 2), label.TextSize);
        Assert.False(label.IsLegible);
    }

    [Fact]
    public void A_grid_that_comes_with_its_scene_is_laid_out_before_it_is_drawn_and_skips_what_is_off()
    {
        var grid = new Entity("Grid") { new Grid(new(10, 20), columns: 2), new Entity("Off", active: false) };
        Entity[] cells = [new("A"), new("B"), new("C")];

        using var world = new SmallWorld(grid.With(cells));

        // Two columns of 10 by 20 send the third cell to the next row; the inactive child ahead of
        // them uses up no place.
        Assert.Equal([new(0, 0, 0), new(10, 0, 0), new(0, -20, 0)], cells.Select(cell => cell.Position));
    }
}
