/*
 * Makes the effect templates that EnemyTemplates hands to an enemy's components, and the
 * projectiles of those that shoot. Stun, Burn and Frost carry nothing that ends them, so whoever
 * shows one must also take it away, while Shock removes itself. Puff, Impact and Prick are mixed
 * from the same three bursts, Smoke, Debris and Sparks, tinted and sized by the caller.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What is seen on and around enemies: their afflictions, their deaths, and what they hurl.</summary>
static class EnemyEffects
{
    public static Entity Stun() =>
        new("Stun")
        {
            new SpriteRenderer("status-stun") { SortingLayer = SortingLayers.Effects },
            new TurnTween(-9, 9).Swinging(0.3f, Ease.InOut),
            new ScaleTween(0.3f, 1) { Seconds = 0.2f, Ease = Ease.Spring },
        };

    /// <summary>
    /// Three flames burst out at once so that the fire shows immediately; the loop then adds 14 a
    /// second until the entity is removed.
    /// </summary>
    public static Entity Burn() =>
        new("Burn")
        {
            new ParticleEmitter("fx-flame")
            {
                SortingLayer = SortingLayers.Effects,
                Burst = 3,
                Rate = 14,
                Loop = true,
                StartSize = 0.55f,
                Growth = 0.5f,
                Speed = 1.3f,
                Direction = 90,
                Spread = 30,
                Area = new(0.8f, 0.7f),
                Attached = true,
            },
        };

    /// <summary>
    /// It lives for 0.35 s and flickers in swings of 0.06 s, so nearly six of them fit before
    /// Destroy ends it.
    /// </summary>
    public static Entity Shock() =>
        new Entity("Shock")
        {
            new SpriteRenderer("status-shock") { SortingLayer = SortingLayers.Effects, Additive = true },
            new ObjRotateAndDelDelaytime(),
            new FadeTween(1, 0.2f).Swinging(0.06f),
            new Destroy { lifetime = 0.35f },
            Sounds.OnEnemyHit("grid-zap"),
        }.Recycling();

    public static Entity Frost() =>
        new("Frost")
        {
            new SpriteRenderer("status-frost"),
            new ScaleTween(0.4f, 1) { Seconds = 0.15f, Ease = Ease.Spring },
        };

    public static Entity Prick() => Sparks(Color.Hex(0xdfe6ff)).With(new particleSingleClear()).Recycling();

    /// <param name="width">Of what died, in world units.</param>
    public static Entity Puff(Color color, float width) =>
        new Entity("Puff")
        {
            new ParticleClear(),
            Sounds.OnEnemyHit("enemy-death"),
            Smoke(Color.Lerp(color, Color.White, 0.35f).WithAlpha(0.8f), width).At(width * 0.15f, width * 0.25f),
            Sparks(color).At(width * 0.15f, width * 0.3f),
            Debris(color).At(0, width * 0.3f),
        }.Recycling();

    /// <summary>Something striking the wall.</summary>
    public static Entity Impact(Color color) =>
        new Entity("Impact")
        {
            new ParticleClear(),
            Smoke(color.WithAlpha(0.7f), 0.8f),
            Debris(Color.Hex(0xb9aebf)),
            Sparks(color),
        }.Recycling();

    /// <summary>
    /// The shot's one colour tints both the streak, at half strength, and the impact. The collider
    /// touches the wall alone, so a projectile passes through other enemies.
    /// </summary>
    public static Entity Projectile(Shot shot)
    {
        var color = Color.Hex(shot.Color);
        // The sound is added here and not in Impact, because enemies without a shot use a bare
        // Impact too, and their attack already plays "wall-hit".
        var impact = Impact(color).With(Sounds.OnEnemyHit("wall-hit"));
        var projectile = new Entity(shot.Sprite)
        {
            Shots.Streak(color.WithAlpha(0.5f), 0.22f, 0.14f),
            new SpriteRenderer(shot.Sprite) { SortingLayer = SortingLayers.Bullets, SortingOrder = 1 },
            new CircleCollider { Radius = 0.1f, Touches = [BattleTag.Wall] },
            new EnemyFlyBulletHit { objShowEfx = impact },
            new GrenadesBoomEfx { objEfxAndHit = impact },
        };
        // With changes the projectile in place, so its result can be dropped.
        if (shot.Spins)
            projectile.With(new EnemyFlyBulletRotate { fRotateSpeed = 540 });
        return projectile.Recycling();
    }

    /// <summary>
    /// Size, speed and area all grow with the width while the burst stays at seven, so the cloud
    /// keeps its proportions. A width of 0.8, as for an impact, gives puffs of 0.272 that start at
    /// a speed of 1.52.
    /// </summary>
    static Entity Smoke(Color color, float width) =>
        Blasts.Particles(
            new ParticleEmitter("fx-smoke")
            {
                Burst = 7,
                StartLifetime = 0.6f,
                StartSize = width * 0.34f,
                Growth = 1.7f,
                StartColor = color,
                EndColor = Color.Hex(0x6f6690).WithAlpha(0.5f),
                Speed = width * 1.9f,
                Drag = 4,
                Gravity = -1.5f,
                Spin = 60,
                Area = new(width * 0.4f, width * 0.2f),
            }
        );

    /// <summary>
    /// Its speed and count are fixed, whatever the size of the enemy. Puff tints it like the dead
    /// enemy's family, while Impact gives it one set colour, whatever the shot's.
    /// </summary>
    static Entity Debris(Color color) =>
        Blasts.Particles(
            new ParticleEmitter("fx-debris")
            {
                Burst = 6,
                StartColor = color,
                Speed = 4,
                Direction = 70,
                Spread = 130,
                Gravity = 14,
                Spin = 500,
            }
        );

    /// <summary>
    /// High drag and a life of 0.25 s keep the sparks close to the point of the hit. Prick uses
    /// them alone, without smoke or debris.
    /// </summary>
    static Entity Sparks(Color color) =>
        Blasts.Particles(
            new ParticleEmitter("fx-spark")
            {
                Additive = true,
                Burst = 7,
                StartLifetime = 0.25f,
                StartSize = 0.45f,
                StartColor = color,
                Speed = 6,
                Drag = 6,
                Aligned = true,
            }
        );
}
