/*
 * Builds the template of the projectile that each weapon fires, from its ballistics and its style.
 * Of picks the builder by weapon and tags the result as the hero's. Plain rounds share one
 * builder, while the rocket, blade, wave and beam each need a different way to move or to hit. The
 * rocket's blast is an entity of its own, so it carries its own tag and collider.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What the player's weapons fire.</summary>
static class Projectiles
{
    /// <summary>How long a blast or a beam can hurt. Each enemy in it is hurt once, as the contact begins.</summary>
    const float StrikeSeconds = 0.05f;

    /// <summary>
    /// What can be hit by everything here except the rocket in flight, which touches drop boxes
    /// alone.
    /// </summary>
    static readonly string[] Targets = [BattleTag.Enemy, BattleTag.DropBox];

    public static Entity Of(Weapon weapon)
    {
        var (flight, style) = (Setup.Balance.Ballistics[weapon], WeaponStyle.Of(weapon));
        var impact = Shots.Impact("impact-" + weapon.Id, style.Color, style.Impact);
        // A weapon without a case of its own becomes a plain round, so a new one needs a "bullet-"
        // and an "impact-" sprite under its Id. The rocket is not given the impact, since its
        // blast takes that place.
        var projectile = weapon switch
        {
            Weapon.RocketLauncher => Rocket(flight, style),
            Weapon.SawbladeGun => Blade(flight, style, impact),
            Weapon.SoundwaveGun => Wave(flight, style, impact),
            Weapon.LaserGun => Beam(flight, impact),
            _ => Round(weapon, flight, style, impact),
        };
        // Tagging here covers every builder. It does not reach the rocket's blast, which is a
        // separate entity.
        return projectile.Tagged(BattleTag.HeroBullet);
    }

    static Entity Round(Weapon weapon, Ballistics flight, WeaponStyle style, Entity impact)
    {
        // A second impact, built afresh so that the exit sparks are added to this one and not to
        // the ordinary impact.
        var pierce = Shots
            .Impact("impact-" + weapon.Id, style.Color, style.Impact)
            .With(new Entity("Exit") { Shots.Sparks(style.Color, 8, speed: 14, spread: 30) });
        // Nothing keeps a round once it is gone, so its copies come back for the next shots.
        return Shots
            .Bullet("bullet-" + weapon.Id, flight.Speed, flight.Radius, Targets)
            .With(
                new BulletHit { objEFX_ShotNomal = impact, objEFX_ShotBreak = pierce },
                Shots.Streak(style.Color.WithAlpha(0.7f), style.Streak)
            )
            .Recycling();
    }

    // It flies over the enemies: only its blast hurts.
    static Entity Rocket(Ballistics flight, WeaponStyle style) =>
        Shots
            .Bullet("bullet-daodan", flight.Speed, 0.2f, [BattleTag.DropBox])
            .With(
                new Bullet_SetMoveToPos { objEFX_ShotNomal = Blast(flight.Radius) },
                Shots.Streak(style.Color, style.Streak, 0.16f),
                Shots.Exhaust(0.42f)
            );

    /// <summary>
    /// The collider has the plain radius and the pictures are multiples of it: at 1.5 the sparks
    /// fly at 15 and the glow is given 5.4. ClearBoxCollider is set to StrikeSeconds, so the smoke
    /// can linger after the blast has stopped hurting.
    /// </summary>
    static Entity Blast(float radius)
    {
        var blast = Shots.Effect(
            "Rocket blast",
            Shots.Puffs(Shots.Smoke, radius * 0.5f, count: 9, speed: radius * 4),
            Shots.Bloom("fx-glow", Shots.Fire, radius * 3.6f, 0.35f, additive: true),
            Shots.Bloom("fx-ring", Color.Hex(0xffe2a8), radius * 2.2f, 0.22f, additive: true),
            Shots.Bloom("impact-daodan", Color.White, radius * 1.8f, 0.32f),
            Shots.Sparks(Shots.Fire, 22, speed: radius * 10)
        );
        return blast
            .Tagged(BattleTag.HeroBullet)
            .With(
                new CircleCollider { Radius = radius, Touches = Targets },
                new ClearBoxCollider { fClearBoxColliderTime = StrikeSeconds },
                new BulletHit { bNotDel = true },
                Sounds.OnStart("blast-rocket")
            );
    }

    static Entity Blade(Ballistics flight, WeaponStyle style, Entity impact)
    {
        var blade = Shots.Bullet("bullet-jupianqiang", flight.Speed, flight.Radius, Targets);
        // Relies on Shots.Bullet naming its picture "Picture". The spin goes on that child, so the
        // entity that flies keeps its heading.
        blade.Child("Picture").Add(new jupianRotate());
        // Bullet_jupian is handed the mover that Shots.Bullet made, so the bullet has to be built
        // before this component.
        return blade.With(
            new Bullet_jupian
            {
                cSetmoveBy = blade.Get<BulletSetMoveBy>(),
                objEFX_ShotNomal = impact,
                objEfx_Jupian = Shots.Effect("Blade sparks", Shots.Sparks(style.Color, 14, speed: 11)),
            },
            Shots.Streak(style.Color.WithAlpha(0.5f), style.Streak, 0.2f)
        );
    }

    static Entity Wave(Ballistics flight, WeaponStyle style, Entity impact)
    {
        var picture = Shots.Picture("bullet-shengbo").Scaled(flight.Radius * 2);
        // Starts from Flying and brings its own collider and picture, because the wave is a flat
        // front and not a point. A radius of 0.6 gives a box 0.3 deep and 1.2 across, under a
        // picture scaled by 1.2.
        return Shots
            .Flying("bullet-shengbo", flight.Speed)
            .With(
                new BoxCollider { Size = new Vector2(0.5f, 2) * flight.Radius, Touches = Targets },
                new BulletHit { objEFX_ShotNomal = impact, bNotDel = true },
                Shots.Streak(style.Color.WithAlpha(0.3f), style.Streak, 0.25f),
                new BulletShengboSize(),
                picture
            );
    }

    static Entity Beam(Ballistics flight, Entity impact)
    {
        // The beam does not fly; it is this long from the start. The box is centred at 8.5, so it
        // runs from the muzzle to 17.
        const float Length = 17;
        var (halo, core) = (Layer("beam-halo", 1.6f), Layer("beam-core", 0.7f));
        var light = new Entity("Light")
        {
            new Light("fx-glow") { Radius = 0.9f, SortingLayer = SortingLayers.Bullets },
        };
        var motes = new ParticleEmitter("fx-spark")
        {
            Burst = 14,
            StartSize = 0.5f,
            Speed = 24,
            Variety = 0.8f,
            Spread = 7,
            Aligned = true,
            Additive = true,
            SortingLayer = SortingLayers.Effects,
        };
        // Made before the beam because the beam's own timeline calls it, StrikeSeconds after the
        // start. The picture goes on for longer: 0.1 seconds at full strength and 0.4 of fading.
        var strikeEnd = new DisableBoxCollider();
        // The assignment also yields the return value: the new entity is stored in objColl, so the
        // component points back at the beam whose collider it switches off.
        return strikeEnd.objColl = new Entity("Beam")
        {
            new BoxCollider
            {
                Size = new(Length, flight.Radius * 2),
                Offset = new(Length / 2, 0),
                Touches = Targets,
            },
            new BulletHit { objEFX_ShotNomal = impact, bNotDel = true },
            strikeEnd,
            new Timeline().At(StrikeSeconds, strikeEnd.DisableBoxColl),
            new Bullet_Jiguang
            {
                objSprite = [halo, core],
                objLight = light,
                PS = motes,
            },
            // Beams share their fade materials and reset each other's, so each also dies down by itself.
            new Entity("Layers")
            {
                new FadeTween(1, 0) { Delay = 0.1f, Seconds = 0.4f },
                halo,
                core,
            },
            light,
            new Entity("Motes") { motes },
        };

        static Entity Layer(string sprite, float girth)
        {
            var layer = Shots.Picture(sprite);
            layer.Get<Renderer>().Additive = true;
            // Turns the wanted length into a scale by dividing by the sprite's own width, so both
            // layers are equally long whatever their art measures. A sprite half as wide gets
            // twice the factor.
            return layer.Stretched(Length * Canvas.UnitsPerWorldUnit / Assets.Sprite(sprite).Bounds.Size.X, girth);
        }
    }
}
