using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The parts that every bullet and impact is made of, whoever fires it. Sizes are in world units.</summary>
static class Shots
{
    public static readonly Color Fire = Color.Hex(0xffa63d);
    public static readonly Color Smoke = Color.Hex(0xb9b2c9).WithAlpha(0.55f);

    /// <summary>A bullet that flies straight and touches enemies, or other tags. Add what it does to them.</summary>
    /// <param name="sprite">Drawn flying right. It becomes the child "Picture", with its nose on the collider.</param>
    public static Entity Bullet(string sprite, float speed, float radius = 0.1f, string[]? touches = null)
    {
        var nose = Assets.Sprite(sprite).Bounds.Max.X / Canvas.UnitsPerWorldUnit;
        return Flying(sprite, speed)
            .With(
                new CircleCollider { Radius = radius, Touches = touches ?? [BattleTag.Enemy] },
                Picture(sprite).At(MathF.Min(radius - nose, 0), 0)
            );
    }

    /// <summary>Only the flight of a bullet, with neither picture nor collider.</summary>
    public static Entity Flying(string name, float speed) =>
        new(name)
        {
            new BulletSetMoveBy { fMoveSpeed = speed },
            new BulletDisDel(),
        };

    public static Entity Picture(string sprite) => Props.Picture(sprite, SortingLayers.Bullets, order: 1, "Picture");

    /// <summary>The streak of light behind a bullet.</summary>
    public static Trail Streak(Color color, float width, float seconds = 0.1f) =>
        new("fx-trail")
        {
            Color = color,
            StartWidth = width,
            Seconds = seconds,
            Additive = true,
            SortingLayer = SortingLayers.Bullets,
        };

    /// <summary>The smoke that a rocket leaves behind it.</summary>
    public static SmokeTrail Exhaust(float size) =>
        new(new Entity("Exhaust") { Puffs(Smoke, size, count: 1, speed: 0.5f), new particleSingleClear() }.Recycling());

    /// <summary>An impact that removes itself: its picture bursts open in a glow and a spray of sparks.</summary>
    public static Entity Impact(string sprite, Color color, float size = 0.9f, int sparks = 6) =>
        Effect(
                sprite,
                Bloom("fx-glow", color.WithAlpha(0.7f), size * 1.8f, 0.16f, additive: true),
                Bloom(sprite, Color.White, size, 0.18f),
                Sparks(color, sparks, speed: size * 8)
            )
            .Recycling();

    /// <summary>An effect that plays its emitters once and removes itself.</summary>
    public static Entity Effect(string name, params ParticleEmitter[] emitters) =>
        new Entity(name) { new ParticleClear() }.With([.. emitters.Select(one => new Entity("Particles") { one })]);

    /// <summary>One picture that swells to its size as it fades.</summary>
    public static ParticleEmitter Bloom(string sprite, Color color, float size, float seconds, bool additive = false) =>
        new(sprite)
        {
            Burst = 1,
            Variety = 0,
            StartLifetime = seconds,
            StartSize = size / 2,
            Growth = 2.2f,
            Spin = 40,
            StartColor = color,
            Additive = additive,
            SortingLayer = SortingLayers.Effects,
        };

    public static ParticleEmitter Sparks(Color color, int count, float speed, float spread = 360) =>
        new("fx-spark")
        {
            Burst = count,
            StartLifetime = 0.3f,
            StartSize = 0.36f,
            Growth = 0.3f,
            Speed = speed,
            Spread = spread,
            Drag = 5,
            Gravity = 6,
            Aligned = true,
            EndColor = color,
            Additive = true,
            SortingLayer = SortingLayers.Effects,
        };

    public static ParticleEmitter Puffs(Color color, float size, int count, float speed, float spread = 360) =>
        new("fx-smoke")
        {
            Burst = count,
            StartLifetime = 0.6f,
            StartSize = size,
            Growth = 2.2f,
            Speed = speed,
            Spread = spread,
            Drag = 4,
            Gravity = -1.2f,
            Spin = 90,
            StartColor = color,
            SortingLayer = SortingLayers.Bullets,
        };
}
