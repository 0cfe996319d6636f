using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The markers, bombs and blasts of the three skills that are dragged to their target.</summary>
static class ThrownSkills
{
    static readonly Color Dazzle = Color.Hex(0xbff7ff);

    public static (Entity Marker, Entity Bomb) Grenade(SkillSettings settings)
    {
        var radius = settings.GrenadeRadius;
        var blast = Blasts
            .Zone("Grenade blast", BattleTag.GrenadeBlast, radius)
            .With(Sounds.OnStart("skill-grenade"), new CameraJolt(0.12f, 0.35f), Blasts.Explosion(radius));
        return (Marker("marker-grenade", radius), Bomb("bomb-grenade", Palette.Health, blast));
    }

    public static (Entity Marker, Entity Bomb) Flashbomb(SkillSettings settings)
    {
        var radius = settings.FlashbombRadius;
        var blast = Blasts
            .Zone("Flash blast", BattleTag.FlashBlast, radius)
            .With(
                Sounds.OnStart("skill-flash"),
                new CameraJolt(0.05f, 0.2f),
                Blasts.Scorch(radius / 3),
                Blasts.Glare("fx-glow", radius * 2.6f, Dazzle.WithAlpha(0.4f), 0.4f),
                new Entity("Star")
                {
                    new ScaleTween(0.4f, 1) { Seconds = 0.15f, Ease = Ease.Spring },
                    new TurnTween(-15, 15) { Seconds = 0.45f },
                    Blasts.Glare("blast-flash", radius, Color.White, 0.45f),
                },
                Blasts.Ring(radius, Palette.Energy.WithAlpha(0.6f), 0.4f),
                Blasts.Sparks(radius, Color.White, Palette.Energy)
            );
        return (Marker("marker-flash", radius), Bomb("bomb-flash", Dazzle, blast));
    }

    public static (Entity Marker, Entity Bomb) CombustionBomb(SkillSettings settings)
    {
        var (radius, seconds) = (settings.FireRadius, settings.FireSeconds);
        var blast = Blasts
            .Zone("Fire blast", BattleTag.FireBlast, radius, seconds)
            .With(
                Sounds.OnStart("skill-fire"),
                new CameraJolt(0.07f, 0.25f),
                Blasts.Scorch(radius * 1.2f, seconds + 3),
                GroundFire(radius, seconds),
                Blasts.Fireball(radius * 0.7f),
                Blasts.Ring(radius, Blasts.Flame),
                Blasts.Sparks(radius, Palette.Amber, Palette.Danger)
            );
        return (Marker("marker-fire", radius), Bomb("bomb-fire", Blasts.Flame, blast));
    }

    static Entity Marker(string sprite, float radius) =>
        new("Marker")
        {
            new ScaleTween(0.3f, 1) { Seconds = 0.18f, Ease = Ease.Spring },
            new FadeTween(1, 0.7f).Swinging(0.35f),
            Blasts.Disc(sprite, radius, SortingLayers.Effects),
        };

    static Entity Bomb(string sprite, Color trail, Entity blast) =>
        new("Bomb")
        {
            new GrenadesBoomEfx { objEfxAndHit = blast },
            Sounds.OnStart("skill-throw"),
            Shots.Streak(trail, 0.3f),
            Blasts.Disc(sprite, 0.32f, SortingLayers.Bullets).With(new GrenadesRotate()),
        };

    static Entity GroundFire(float radius, float seconds) =>
        new("Ground fire")
        {
            new RanshaoSkillTime { fRanshaoTime = seconds },
            Blasts
                .Disc("fx-glow", radius * 1.7f, SortingLayers.Ground, Blasts.Flame, additive: true)
                .With(new FadeTween(1, 0.7f).Swinging(0.13f), new FadeTween(1, 0) { Delay = seconds, Seconds = 0.6f }),
            // Two crossed strips of flame fill the circle better than one square.
            Flames(new Vector2(1.7f, 0.7f) * radius),
            Flames(new Vector2(1, 1.4f) * radius),
            Blasts.Particles(
                new ParticleEmitter("fx-glow")
                {
                    Loop = true,
                    Rate = 18,
                    Area = new(radius * 1.4f),
                    StartLifetime = 1.1f,
                    StartSize = 0.22f,
                    Speed = 0.6f,
                    Gravity = -3,
                    StartColor = Palette.Amber,
                    Additive = true,
                }
            ),
        };

    static Entity Flames(Vector2 area) =>
        Blasts.Particles(
            new ParticleEmitter("fx-flame")
            {
                Loop = true,
                Burst = 10,
                Rate = 44,
                Area = area,
                StartLifetime = 0.65f,
                StartSize = 0.62f,
                Growth = 0.3f,
                Variety = 0.55f,
                StartColor = Color.White.WithAlpha(0.85f),
                EndColor = Blasts.Flame.WithAlpha(0.6f),
                Gravity = -2.5f,
            }
        );
}
