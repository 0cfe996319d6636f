/*
 * Shared read-only colours, written as red, green and blue; callers that need a see-through one
 * derive it with WithAlpha.
 */
namespace Parapet.Game.Scenes;

/// <summary>The game's colours.</summary>
static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1b1526);
    /// <summary>
    /// Besides quiet captions, it colours the quit dialog's saved state, where Warning marks the
    /// unsaved one.
    /// </summary>
    public static readonly Color Muted = Color.Hex(0xbcc4ee);
    public static readonly Color Selection = Color.Hex(0x5f86e8);
    public static readonly Color Amber = Color.Hex(0xffc53d);
    public static readonly Color Energy = Color.Hex(0x7df3ff);
    public static readonly Color Health = Color.Hex(0x9bf05c);
    public static readonly Color Danger = Color.Hex(0xc2182b);

    /// <summary>A red that is light enough for text.</summary>
    public static readonly Color Warning = Color.Hex(0xff6b6b);
}
