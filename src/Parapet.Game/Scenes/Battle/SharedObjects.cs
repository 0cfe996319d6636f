using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The materials that all battles share.</summary>
static class SharedObjects
{
    /// <summary>The laser's colour at each quality: its own pink at first, then the quality's colour.</summary>
    static readonly int[] BeamColors = [0xff4da6, 0xffc2e6, 0x5cf06a, 0x4d9bff, 0xb45cff, 0xff8a1f];

    public static Entity Build() =>
        new("Shared objects")
        {
            new PublicObjsManager
            {
                matJiguang1 = [.. BeamColors.Select(rgb => Tinted(Color.Hex(rgb)))],
                matJiguang2 = [.. BeamColors.Select(rgb => Tinted(Color.Lerp(Color.Hex(rgb), Color.White, 0.8f)))],
                matGlow = new WeaponTable<Material>(_ => new Material()),
            },
        };

    static Material Tinted(Color color) => new Material().SetColor(Material.MainColor, color);
}
