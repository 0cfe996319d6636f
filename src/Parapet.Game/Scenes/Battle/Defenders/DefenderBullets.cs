using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>
/// What the turrets and soldiers fire. None of it opens a drop box. Nothing keeps a round once it is gone, so its
/// copies come back for the next shots.
/// </summary>
static class DefenderBullets
{
    public static Entity TurretRound() =>
        Shots
            .Bullet("bullet-turret", speed: 24)
            .With(
                new BulletHit { bTowerBullet = true, objEFX_ShotNomal = Spark(Palette.Energy) },
                Shots.Streak(Palette.Energy, 0.12f)
            )
            .Recycling();

    public static Entity SoldierRound() =>
        Shots
            .Bullet("bullet-soldier", speed: 22)
            .With(
                new BulletHit { bGuyongbingBullet = true, objEFX_ShotNomal = Spark(Palette.Amber) },
                Shots.Streak(Palette.Amber, 0.08f)
            )
            .Recycling();

    /// <summary>It hurts the enemy that it strikes, and its blast then hurts that one and all who stand near.</summary>
    public static Entity Rocket()
    {
        var radius = Setup.Balance.Skills.TurretRocketRadius;
        var blast = Blasts
            .Zone("Turret rocket blast", tag: null, radius)
            .With(new BulletHit { bIsTowerRock = true }, Sounds.OnStart("blast-rocket"), Blasts.Explosion(radius))
            .Recycling();
        var rocket = Shots.Bullet("bullet-turret-rocket", speed: 14, radius: 0.15f);
        rocket.Get<BulletSetMoveBy>().bIsRockTowerBullet = true;
        return rocket
            .With(
                new BulletHit { bIsTowerRock = true },
                new Bullet_SetMoveToPos { objEFX_ShotNomal = blast, objHitEfx = blast },
                Shots.Exhaust(0.25f)
            )
            .Recycling();
    }

    static Entity Spark(Color color) => Shots.Impact("fx-star", color, size: 0.5f, sparks: 4);
}
