using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The materials and the damage number that all battles share.</summary>
static class SharedObjects
{
    /// <summary>The laser's colour at each quality.</summary>
    static readonly int[] BeamColors = [0xff4d5e, 0x9bf05c, 0x4db8ff, 0xc77dff, 0xffa53d, 0xffe98a];

    public static Entity Build() =>
        new("Shared objects")
        {
            new PublicObjsManager
            {
                matJiguang1 = [.. BeamColors.Select(rgb => Tinted(Color.Hex(rgb)))],
                matJiguang2 = [.. BeamColors.Select(rgb => Tinted(Color.Lerp(Color.Hex(rgb), Color.White, 0.8f)))],
                matGlow = new WeaponTable<Material>(_ => new Material()),
                objUIMinusBlood = HitFeedback.DamageNumber(),
            },
        };

    static Material Tinted(Color color) => new Material().SetColor(Material.MainColor, color);
}
