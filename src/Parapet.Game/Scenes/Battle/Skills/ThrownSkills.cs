/*
 * Builds the pair of templates that each dragged skill needs: a marker for aiming and a bomb that
 * carries its blast. Each of the three public methods reads its radius from the settings, makes a
 * blast zone of that radius, dresses it with sound, camera jolt and particles, and wraps it in a
 * bomb through the shared helpers. The same radius goes to the marker, the zone and the effects,
 * so a change of balance resizes them together. The caller hands the pair to the skill's button;
 * nothing here keeps any state between calls.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The markers, bombs and blasts of the three skills that are dragged to their target.</summary>
static class ThrownSkills
{
    /// <summary>
    /// Used for the flash's light on the road, its glare and the streak behind the bomb in flight,
    /// so that the throw already announces the colour of the blast.
    /// </summary>
    static readonly Color Dazzle = Color.Hex(0xbff7ff);

    /// <summary>The black of a grenade's fragments and of the crater they leave.</summary>
    static readonly Color Shrapnel = Color.Hex(0x2a2433);

    /// <summary>
    /// The simplest of the three: its zone is given no duration, and everything seen in the burst
    /// comes from FragBurst. The streak takes the health colour, since the near-black Shrapnel
    /// would hardly show as a trail.
    /// </summary>
    public static (Entity Marker, Entity Bomb) Grenade(SkillSettings settings)
    {
        // Sizes, speeds and even counts in FragBurst follow from this. A radius of 1.5 gives
        // (int)(1.5 * 16) = 24 pieces of debris at speed 6 + 1.5 * 4 = 12, while the crater takes
        // the radius as it is, holds for 3 seconds and fades over 2.
        var radius = settings.GrenadeRadius;
        var blast = Blasts
            .Zone("Grenade blast", BattleTag.GrenadeBlast, radius)
            .With(Sounds.OnStart("skill-grenade"), new CameraJolt(0.12f, 0.35f), FragBurst(radius));
        return (Marker("marker-grenade", radius), Bomb("bomb-grenade", Palette.Health, blast));
    }

    /// <summary>
    /// Like the grenade, its zone is given no duration; the light and motes that stay behind are
    /// only pictures. They outlast the star, which is over in 0.45 seconds, while the glow on the
    /// ground takes 1.6 to fade.
    /// </summary>
    public static (Entity Marker, Entity Bomb) Flashbomb(SkillSettings settings)
    {
        // The pictures are multiples of this, and several are drawn larger than the zone: with a
        // radius of 2, the ground glow is given 2.8 and the glare 5.2. Only the figure passed to
        // Zone and Marker is the plain radius, so changing a factor alters the look and not the
        // reach.
        var radius = settings.FlashbombRadius;
        var blast = Blasts
            .Zone("Flash blast", BattleTag.FlashBlast, radius)
            .With(
                Sounds.OnStart("skill-flash"),
                new CameraJolt(0.05f, 0.2f),
                // It burns nothing: what it leaves is light on the road and motes that glitter as they drift off.
                Blasts
                    .Disc("fx-glow", radius * 1.4f, SortingLayers.Ground, Dazzle.WithAlpha(0.55f), additive: true)
                    .With(new FadeTween(1, 0) { Seconds = 1.6f, Ease = Ease.In }),
                Glitter(radius),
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

    /// <summary>
    /// The one skill of the three whose zone is given a duration, because its fire stays on the
    /// road. The splash, glare, ring and sparks belong to the burst, while the ground fire and the
    /// scorch are timed by the setting.
    /// </summary>
    public static (Entity Marker, Entity Bomb) CombustionBomb(SkillSettings settings)
    {
        // The seconds go to both the zone and the ground fire, so that the flames show for as long
        // as the zone lasts. The scorch gets 3 more: with a setting of 5 the fire is timed for 5
        // seconds and the scorch for 8, so the mark is still there when the flames have gone.
        var (radius, seconds) = (settings.FireRadius, settings.FireSeconds);
        var blast = Blasts
            .Zone("Fire blast", BattleTag.FireBlast, radius, seconds)
            .With(
                Sounds.OnStart("skill-fire"),
                new CameraJolt(0.07f, 0.25f),
                Blasts.Scorch(radius * 1.2f, seconds + 3),
                GroundFire(radius, seconds),
                Splash(radius),
                Blasts.Glare("fx-glow", radius * 2, Blasts.Flame.WithAlpha(0.7f), 0.5f),
                Blasts.Ring(radius, Blasts.Flame),
                Blasts.Sparks(radius, Palette.Amber, Palette.Danger)
            );
        return (Marker("marker-fire", radius), Bomb("bomb-fire", Blasts.Flame, blast));
    }

    /// <summary>
    /// A grenade bursts into shrapnel, not flame: a white flash, a dark cloud torn through with fragments, and a
    /// crater that goes on smoking.
    /// </summary>
    static Entity FragBurst(float radius) =>
        new("Frag burst")
        {
            Blasts
                .Disc("scorch", radius, SortingLayers.Ground, Shrapnel)
                .With(
                    new FadeTween(1, 0)
                    {
                        Delay = 3,
                        Seconds = 2,
                        Ease = Ease.In,
                    }
                ),
            Blasts.Glare("fx-glow", radius * 1.6f, Color.Hex(0xfff4d6).WithAlpha(0.6f), 0.2f),
            Blasts.Glare("fx-star", radius * 1.2f, Color.White, 0.16f),
            Blasts.Ring(radius, Color.Hex(0xd8d2e6), 0.25f),
            Blasts.Particles(
                new ParticleEmitter("fx-smoke")
                {
                    Burst = 10,
                    StartLifetime = 0.9f,
                    StartSize = radius * 0.55f,
                    Growth = 1.5f,
                    Speed = radius * 3,
                    Drag = 4,
                    Spin = 60,
                    StartColor = Color.Hex(0x2e2838).WithAlpha(0.85f),
                    EndColor = Color.Hex(0x5d5568).WithAlpha(0.25f),
                }
            ),
            Blasts.Particles(
                new ParticleEmitter("fx-debris")
                {
                    Burst = (int)(radius * 16),
                    StartLifetime = 0.6f,
                    StartSize = 0.18f,
                    Speed = 6 + radius * 4,
                    Drag = 2,
                    Gravity = 10,
                    Spin = 900,
                    StartColor = Shrapnel,
                }
            ),
            Blasts.Sparks(radius * 0.7f, Color.White, Color.Hex(0xffe08a)),
            // The smoke that rises from the crater after the bang.
            Blasts.Particles(
                new ParticleEmitter("fx-smoke")
                {
                    Burst = 7,
                    Area = new(radius * 0.8f, radius * 0.3f),
                    StartLifetime = 2.4f,
                    StartSize = radius * 0.35f,
                    Growth = 2.2f,
                    Speed = 0.4f,
                    Direction = 90,
                    Spread = 40,
                    Gravity = -0.8f,
                    Spin = 30,
                    StartColor = Color.Hex(0x6d6578).WithAlpha(0.55f),
                    EndColor = Color.Hex(0x9a92a6).WithAlpha(0),
                }
            ),
        };

    /// <summary>A fire bomb bursts into burning fuel that splashes low over the road, and catches there.</summary>
    static Entity Splash(float radius) =>
        Blasts.Particles(
            new ParticleEmitter("fx-flame")
            {
                Burst = 28,
                Area = new(radius * 0.3f),
                StartLifetime = 0.55f,
                StartSize = 0.7f,
                Growth = 0.6f,
                Speed = radius * 5,
                Direction = 90,
                Spread = 200,
                Drag = 5,
                Gravity = 6,
                StartColor = Color.White,
                EndColor = Blasts.Flame.WithAlpha(0.5f),
            }
        );

    /// <summary>What the flash leaves in the air: motes of its light that drift up and go out.</summary>
    static Entity Glitter(float radius) =>
        Blasts.Particles(
            new ParticleEmitter("fx-star")
            {
                Burst = 26,
                Area = new(radius * 1.3f, radius * 0.8f),
                StartLifetime = 1.6f,
                StartSize = 0.26f,
                Growth = 0.2f,
                Speed = 0.6f,
                Drag = 1,
                Gravity = -0.6f,
                Spin = 120,
                StartColor = Color.White,
                EndColor = Palette.Energy.WithAlpha(0),
                Additive = true,
            }
        );

    /// <summary>
    /// Springs up from 0.3 of its size in 0.18 seconds, then keeps pulsing between full and 0.7
    /// opacity. The disc gets the skill's own radius with no factor, because the player aims by its
    /// edge.
    /// </summary>
    static Entity Marker(string sprite, float radius) =>
        new("Marker")
        {
            new ScaleTween(0.3f, 1) { Seconds = 0.18f, Ease = Ease.Spring },
            new FadeTween(1, 0.7f).Swinging(0.35f),
            Blasts.Disc(sprite, radius, SortingLayers.Effects),
        };

    /// <summary>
    /// The blast is handed to GrenadesBoomEfx as a template and is not a child, so it does not
    /// travel with the bomb. GrenadesRotate sits on the picture alone, which keeps the spin away
    /// from the streak and the entity that moves. The picture is 0.32 for all three skills,
    /// whatever the radius of the blast.
    /// </summary>
    static Entity Bomb(string sprite, Color trail, Entity blast) =>
        new("Bomb")
        {
            new GrenadesBoomEfx { objEfxAndHit = blast },
            Sounds.OnStart("skill-throw"),
            Shots.Streak(trail, 0.3f),
            Blasts.Disc(sprite, 0.32f, SortingLayers.Bullets).With(new GrenadesRotate()),
        };

    /// <summary>
    /// The looping emitters set no end of their own; the duration goes to RanshaoSkillTime. The
    /// glow has two fades: one flickers between 1 and 0.7 throughout, the other waits for the
    /// fire's seconds and then takes 0.6 to go out. With a radius of 2 the strips of flame measure
    /// 3.4 by 1.4 and 2 by 2.8.
    /// </summary>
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

    /// <summary>
    /// The burst of 10 makes the fire catch at once, before the steady rate has built it up. At 44
    /// a second and about 0.65 seconds of life, some 29 flames burn per strip, so raising either
    /// figure adds to the particle load twice over, once for each strip. The negative gravity makes
    /// them rise.
    /// </summary>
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
