/*
 * Builds the turrets and soldiers in fixed places and groups them under one platform entity.
 * Turret and Soldier follow the same pattern: a barrel with a muzzle, a turning part that carries
 * the aiming behaviour, and a firing behaviour that gets the aim, the muzzle, a bullet, a flash
 * and a Report action for kick and sound. The defenders are created inactive and handed to
 * LoadTowers, which holds them by group.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The turrets and soldiers on the platform behind the wall, above and below the player's gun.</summary>
static class Defenders
{
    const float TurretSize = 0.85f;
    const float SoldierSize = 0.85f;
    /// <summary>
    /// The number of trim pictures per turret; a developer launch also uses it as the level of both
    /// turret kinds.
    /// </summary>
    const int Trims = 3;

    public static Entity Build()
    {
        var towers = new LoadTowers
        {
            objTowerGun1 = [GunTurret().At(-6.85f, 1.9f)],
            objTowerGun2 = [GunTurret().At(-6.85f, -3.1f)],
            objTowerRock1 = [RocketTurret().At(-8.25f, 1.75f)],
            objTowerRock2 = [RocketTurret().At(-8.25f, -3.2f)],
            objGuyongbing1 = [Soldier().At(-6.3f, 0.55f), Soldier().At(-6.3f, -2.45f)],
            objGuyongbing2 = [Soldier().At(-8.35f, 0.25f), Soldier().At(-7.7f, -2.5f)],
        };
        var platform = new Entity("Defenders") { towers };
        if (Setup.Developer)
            platform.Add(new SetGunLevel { lGunTowerLever = Trims, lRocklauncherLevel = Trims });
        // LoadTowers is only given references; the defenders enter the scene as children of the
        // platform. A new group must be listed here too, or it would have no parent.
        Entity[] all =
        [
            .. towers.objTowerGun1,
            .. towers.objTowerGun2,
            .. towers.objTowerRock1,
            .. towers.objTowerRock2,
            .. towers.objGuyongbing1,
            .. towers.objGuyongbing2,
        ];
        // Sorted from high to low, so that lower figures, which stand nearer, come later among the
        // children: the gun turret at 1.9 first, the rocket turret at -3.2 last.
        return platform.With([.. all.OrderByDescending(defender => defender.LocalPosition.Y)]);
    }

    static Entity GunTurret() =>
        Turret("Gun turret", "turret-gun", "shot-turret", DefenderBullets.TurretRound(), rocket: false);

    static Entity RocketTurret() =>
        Turret("Rocket turret", "turret-rocket", "shot-turret-rocket", DefenderBullets.Rocket(), rocket: true);

    static Entity Turret(string name, string sprite, string clip, Entity bullet, bool rocket)
    {
        var (barrel, muzzle) = Barrel(sprite);
        // Trim 1 is at index 0, and each starts hidden. As children of the barrel they move with
        // its kick.
        Entity[] trims =
        [
            .. Enumerable.Range(1, Trims).Select(level => Picture($"{sprite}-trim-{level.Text()}", active: false)),
        ];
        // The fixed tilts lie on Level below the head and Mount above it, so code that turns the
        // head leaves them alone.
        var head = new Entity("Head") { new Entity("Level") { barrel.With(trims) }.Turned(90, 0, 0) };
        var aim = head.Add(new TowerRotate { objGunParent = head, bIsRockTower = rocket });
        head.Add(
            new TowerFire
            {
                cTowerRotate = aim,
                objBulletStartPos = muzzle,
                objBullet = bullet,
                bIsRocket = rocket,
                objFireLight = muzzle.Add(rocket ? Flash(0.5f, Blasts.Flame) : Flash(0.36f, Palette.Energy)),
                Fired = Report(barrel, clip),
            }
        );
        TurretTrims trimLevel = rocket ? new GetLvSetRocklauncher(trims) : new GetLvSetGunTower(trims);
        return new Entity(name, active: false)
        {
            trimLevel,
            Picture("turret-base"),
            new Entity("Mount") { head }
                .At(0, 4 / Canvas.UnitsPerWorldUnit)
                .Turned(-46, 0, 0),
        }.Scaled(TurretSize);
    }

    static Entity Soldier()
    {
        var body = Picture("soldier-body");
        var (rifle, muzzle) = Barrel("soldier-arms");
        var arms = new Entity("Arms") { new Entity("Level") { rifle }.Turned(0, 180, 25) }.Turned(0, 0, 205);
        // Starts where GuyongbingFire counts the arms as at rest, measured from the shoulder point
        // that Mount is set on.
        arms.LocalPosition = GuyongbingFire.RestPosition;
        // The inner Add calls run first, so the aiming behaviour is on the arms before the firing
        // one that refers to it.
        arms.Add(
            new GuyongbingFire
            {
                cTowerRotate = arms.Add(new GuyongbingRotate { objGunParent = arms }),
                objBulletStartPos = muzzle,
                objBullet = DefenderBullets.SoldierRound(),
                objFireLight = muzzle.Add(Flash(0.28f, Palette.Amber)),
                Fired = Report(rifle, "shot-soldier"),
            }
        );
        return new Entity("Soldier", active: false)
        {
            body,
            new Entity("Mount", Props.PointOf(body, "shoulder")) { arms }.Turned(180, 0, 0),
        }.Scaled(SoldierSize);
    }

    /// <summary>
    /// The muzzle hangs on the barrel at the picture's named point, so the flash follows the kick.
    /// </summary>
    static (Entity Barrel, Entity Muzzle) Barrel(string sprite)
    {
        var barrel = Picture(sprite);
        return (barrel, barrel.Add(new Entity("Muzzle", Props.PointOf(barrel, "muzzle"))));
    }

    /// <summary>Gives a barrel its kick and its sound, and returns what sets both off.</summary>
    static Action Report(Entity barrel, string clip)
    {
        var kick = barrel.Add(
            new PositionTween
            {
                From = new(-0.1f, 0, 0),
                Seconds = 0.16f,
                Ease = Ease.Out,
                Enabled = false,
            }
        );
        // The two delegates are combined, so one call of the result starts the clip and then the
        // kick.
        Action report = barrel.Add(Sounds.Player(clip)).PlayClipNoLoop;
        return report + kick.Play;
    }

    /// <summary>
    /// Set half a radius ahead of the muzzle: a radius of 0.5 gives an offset of 0.25, and passes 1
    /// for the glow and 0.5 for the star.
    /// </summary>
    static Entity Flash(float radius, Color color) =>
        new("Flash", new(radius / 2, 0), active: false)
        {
            Blasts.Disc("fx-glow", radius * 2, SortingLayers.Effects, color, additive: true),
            Blasts.Disc("fx-star", radius, SortingLayers.Effects),
        };

    static Entity Picture(string sprite, bool active = true) =>
        Props.Picture(sprite, SortingLayers.Defenders, active: active);
}
