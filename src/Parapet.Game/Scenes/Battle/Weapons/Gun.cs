using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The player's gun: the turntable, and the mount on which the equipped weapons are set up.</summary>
static class Gun
{
    public const int BarrelOrder = 23;

    const int BaseOrder = 20;

    /// <summary>It must stand before the HUD in its scene: the slots start with the colours it hands them.</summary>
    public static Entity Build(WeaponHud hud)
    {
        var casingPoint = new Entity("Casing point", new(0.3f, 0)) { new GetDankeEfxObj() };
        var yoke = new Entity("Yoke", tag: BattleTag.GunBase)
        {
            new jizuoRotate(),
            Part("gun-mount", BaseOrder + 1).With(casingPoint).Turned(0, 180, 270),
        };
        var mount = new Entity("Mount", tag: BattleTag.Weapons).Turned(136, 0, 0);
        // Low and in shade, so that the weapon stands out above it.
        var plinth = Part("gun-base", BaseOrder, new Color(0.6f, 0.6f, 0.76f)).At(0, -0.18f).Scaled(1.12f);
        return new Entity("Gun", new(-7.3f, -0.4f))
        {
            new LoadUseWeapon
            {
                objWeapons = new(weapon => Entity.Deferred(() => GunModels.Of(weapon))),
                objUINomalWeapon = hud.Slots[0],
                objUISpWeapon1 = hud.Slots[1],
                objUISpWeapon2 = hud.Slots[2],
                objBG = mount,
            },
            new WeaponAtRest
            {
                objMount = mount,
                objStills = new(weapon => Entity.Deferred(() => GunModels.AtRest(weapon))),
            },
            plinth,
            new Entity("Turntable") { yoke.Turned(270, 90, 0) }.Turned(-46, 0, 0),
            mount,
        };
    }

    public static Entity Part(string sprite, int order, Color? tint = null)
    {
        var part = Props.Picture(sprite, SortingLayers.Defenders, order);
        part.Get<Renderer>().Color = tint ?? Color.White;
        return part;
    }
}
