/*
 * Assembles each weapon's template: a picture of barrel and shadow, a muzzle, and the components
 * that turn, fire and light it. Of joins them through WeaponFire, whose Fired delegate starts the
 * recoil and the muzzle report, and for one weapon a flare as well. The cold gun also gets a mist,
 * hung on the same muzzle. AtRest reuses the picture alone, with the same turn and scale, so that
 * a weapon looks the same when its workings are gone.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The templates of the eleven mounted weapons.</summary>
static class GunModels
{
    /// <summary>
    /// Used both for how long WeaponFire shows the flash and for the flash's shrinking, so the two
    /// end together.
    /// </summary>
    const float FlashSeconds = 0.07f;

    /// <summary>Any larger, and the longest barrel could not aim at an enemy who stands at the wall.</summary>
    const float Size = 1.3f;

    /// <summary>Gives a gun back the thickness that the tilt of its mount takes from it.</summary>
    const float Girth = 1.5f;

    /// <summary>The light strips of a weapon without quality. Its quality's colour is added to this.</summary>
    static readonly Color PilotLight = new(0.22f, 0.24f, 0.28f);

    /// <summary>
    /// The parts are made from the inside out, since WeaponFire needs the muzzle, the flash and the
    /// recoil to exist before it.
    /// </summary>
    public static Entity Of(Weapon weapon)
    {
        var style = WeaponStyle.Of(weapon);
        // Both are additive, so the black aura adds nothing to the picture until WeaponLoadGlow,
        // which is given the two of them, changes its colour.
        var (strips, aura) = (Light("glow-" + weapon.Id, PilotLight), Light("fx-glow", Color.Black));
        // Light puts its sprites one above the barrel; the aura has to glow from behind, so it
        // moves to one below.
        aura.SortingOrder = Gun.BarrelOrder - 1;
        // The kick is divided by Size because Picture scales the barrel up again: a kick of 0.26
        // becomes -0.2 here and 0.26 on the mount, over 0.08 + 0.13 = 0.21 seconds. It starts
        // disabled and waits for Play.
        var recoil = new PositionTween
        {
            From = new(-style.Kick / Size, 0, 0),
            Seconds = 0.08f + style.Kick / 2,
            Ease = Ease.Out,
            Enabled = false,
        };
        var barrel = Gun.Part("gun-" + weapon.Id, Gun.BarrelOrder)
            .With(
                recoil,
                Shadow(weapon),
                new Entity("Strips") { strips },
                new Entity("Aura") { aura }
                    .At(0.4f, 0)
                    .Scaled(2.3f)
            );

        var flash = Flash(weapon, style);
        var report = new MuzzleReport(Report(weapon, style));
        var muzzle = new Entity("Muzzle", Props.PointOf(barrel, "muzzle")) { report, flash };
        // Fired is assigned here, so further handlers must be added afterwards with +=. They run
        // in the order they were added, the recoil first.
        var fire = new WeaponFire
        {
            objBulletStartPos = muzzle,
            objBullet = Projectiles.Of(weapon),
            objShowInfo = Messages.BehindTheWall(),
            objFireLight = flash,
            fShowFireLightTime = FlashSeconds,
            bIsBulletMoveTOPos = weapon == Weapon.RocketLauncher,
            bIsBulletNum = weapon == Weapon.Shotgun,
            bIsJiguangBulletNum = weapon == Weapon.LaserGun,
            bIsDankeEfx = style.Casings,
            objDankeEfx = Casing(),
            Fired = recoil.Play,
        };
        fire.Fired += report.Emit;

        // The barrel recoils beside the muzzle, not with it, so that every shot starts from the same place.
        var picture = Picture(barrel, muzzle);
        // Built inactive, so that its components do not start to work while the weapon is only
        // being prepared.
        var model = new Entity(weapon.Id, active: false)
        {
            new WeaponDatas(),
            new WeaponRotate(),
            fire,
            new WeaponLoadGlow { weapon = weapon, Lights = [strips, aura] },
            picture,
        };
        // Mist hangs its cloud and hit area on the muzzle, which is already in the picture, and
        // returns the component that drives them for the model to hold.
        if (weapon == Weapon.ColdGun)
            model.Add(Mist(muzzle, style.Color));
        // This flare is larger than the one inside the flash (1.3 against 0.8) and starts
        // inactive; the handler added here shows it with each shot.
        if (weapon == Weapon.SniperRifle)
            fire.Fired += muzzle
                .Add(Flare(style.Color, 1.3f, active: false))
                .Get<NomalWeaponFireEFX>()
                .ShowFireEFXSniperrifle;
        return model.Turned(0, 0, 270);
    }

    /// <summary>The weapon without its workings, as it is left on its base when a battle ends.</summary>
    public static Entity AtRest(Weapon weapon) =>
        new Entity(weapon.Id) { Picture(Gun.Part("gun-" + weapon.Id, Gun.BarrelOrder).With(Shadow(weapon))) }.Turned(
            0,
            0,
            270
        );

    static Entity Picture(params Entity[] parts)
    {
        var picture = new Entity("Picture").With(parts).Turned(0, 180, 90);
        // Comes to (1.3, 1.95, 1.3): only the thickness gets the extra factor. The recoil divides
        // by Size alone because it moves along x.
        picture.LocalScale = new Vector3(1, Girth, 1) * Size;
        return picture;
    }

    /// <summary>Lifts the weapon off its turntable.</summary>
    static Entity Shadow(Weapon weapon) =>
        Gun.Part("gun-" + weapon.Id, Gun.BarrelOrder - 1, Palette.Ink.WithAlpha(0.6f)).At(-0.03f, -0.13f);

    /// <summary>
    /// Not to be confused with the type Light used below: this makes a plain additive sprite, while
    /// new Light makes a light source.
    /// </summary>
    static SpriteRenderer Light(string sprite, Color color) =>
        new(sprite)
        {
            Color = color,
            Additive = true,
            SortingLayer = SortingLayers.Defenders,
            SortingOrder = Gun.BarrelOrder + 1,
        };

    static Entity Flash(Weapon weapon, WeaponStyle style)
    {
        // Three variants of one sprite, from which WeaponFireFlashRndShow gets its choice. A
        // negative width mirrors the shape, so the shots look less alike without further art.
        Entity[] flashes = [Shape(1, 0.8f), Shape(1.2f, -0.7f), Shape(0.85f, -0.9f)];
        return new Entity("Flash", active: false)
        {
            new WeaponFireFlashRndShow { objFireFlash = flashes },
            new ScaleTween(1.15f, 0.75f) { Seconds = FlashSeconds },
            new Light("fx-glow")
            {
                Color = style.Color,
                Intensity = 3.5f,
                Radius = 0.8f + style.Kick * 2,
                SortingLayer = SortingLayers.Bullets,
            },
            Flare(style.Color, 0.8f),
        }.With(flashes);

        Entity Shape(float length, float width) =>
            Props.Picture("flash-" + weapon.Id, SortingLayers.Effects, name: "Shape").Stretched(length, width);
    }

    static Entity Flare(Color color, float size, bool active = true)
    {
        // Divided by UsualScale, so that at that scale the star has a radius of half the requested
        // size.
        var star = new Light("fx-star")
        {
            Color = color,
            Radius = size / 2 / NomalWeaponFireEFX.UsualScale,
            SortingLayer = SortingLayers.Effects,
        };
        return new Entity("Flare", active: active) { new NomalWeaponFireEFX(), star };
    }

    /// <summary>
    /// Smoke and sparks grow with the kick. The spark count is cut to a whole number: 0.25 gives 4,
    /// and a kick below 0.0625 gives none.
    /// </summary>
    static Entity Report(Weapon weapon, WeaponStyle style) =>
        Shots
            .Effect(
                "Report",
                Shots.Puffs(Shots.Smoke, 0.2f + style.Kick / 2, style.Smoke, speed: 3.5f, spread: 70),
                Shots.Sparks(style.Color, (int)(style.Kick * 16), speed: 10, spread: 45)
            )
            .With(Sounds.OnStart("shot-" + weapon.Id))
            .Recycling();

    static Entity Casing() =>
        new Entity("Casing")
        {
            new ParticleEmitter("casing")
            {
                // One casing for each time the emitter is set off.
                Burst = 1,
                StartLifetime = 0.8f,
                StartSize = 0.3f,
                Variety = 0.2f,
                Speed = 4.6f,
                Direction = 110,
                Spread = 36,
                Gravity = 16,
                Spin = 900,
                SortingLayer = SortingLayers.Bullets,
            },
            new particleSingleClear(),
        }.Recycling();

    /// <summary>Hangs the cold gun's mist on its muzzle. It frosts what it touches, but only the shots hurt.</summary>
    static WeaponParticleFire Mist(Entity muzzle, Color color)
    {
        // How far the mist reaches from the muzzle. The box is centred at half of it, so it covers
        // 0 to 3 and nothing behind the gun.
        const float Reach = 3;
        var cloud = new Entity("Mist")
        {
            new ParticleEmitter("fx-smoke")
            {
                // The lifetime comes from WeaponParticleFire, the component that runs the spray,
                // so the two cannot drift apart.
                Loop = true,
                Rate = 36,
                StartLifetime = WeaponParticleFire.SprayLifetime,
                StartSize = 0.24f,
                Growth = 5.5f,
                Speed = 7,
                Drag = 1.3f,
                Spread = 20,
                Spin = 80,
                StartColor = color.WithAlpha(0.22f),
                Additive = true,
                SortingLayer = SortingLayers.Bullets,
            },
        };
        // Its collider starts disabled and touches enemies only, so drop boxes are not frosted.
        var area = new Entity("Mist area")
        {
            new BoxCollider
            {
                Size = new(Reach, 0.9f),
                Offset = new(Reach / 2, 0),
                Touches = [BattleTag.Enemy],
                Enabled = false,
            },
            new BulletParticleHit { objEFX_ShotNomal = Shots.Effect("Rime", Snow(color)) },
        };
        muzzle.With(cloud, area);
        return new WeaponParticleFire
        {
            objBullet = area,
            objBulletParticle = cloud,
            fRepeatFireTime = 0.4f,
            fWaitFireTime = 0.3f,
        };
    }

    /// <summary>
    /// Unlike the mist it is no loop: five flakes, as the effect for whatever the hit area touches.
    /// </summary>
    static ParticleEmitter Snow(Color color) =>
        new("fx-snow")
        {
            Burst = 5,
            StartLifetime = 0.7f,
            StartSize = 0.3f,
            Speed = 1.6f,
            Gravity = 2,
            Spin = 160,
            Area = new(0.5f),
            EndColor = color,
            SortingLayer = SortingLayers.Effects,
        };
}
