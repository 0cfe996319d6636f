/*
 * Builds explosion pieces as entities that callers nest in their own. Pictures go through Disc,
 * which turns a radius into a scale, and particle pieces go through Particles, which sets their
 * layer. Explosion combines the pieces at one radius; Zone supplies the collider that touches
 * enemies and the lifetime.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>The pieces that explosions are made of. Each is sized by a radius in world units.</summary>
static class Blasts
{
    public static readonly Color Flame = Color.Hex(0xff8a3a);
    public static readonly Color Soot = Color.Hex(0x4a4058);

    const float HurtSeconds = 0.1f;
    /// <summary>
    /// Zone adds this to its hurt time, 0.1 + 4 = 4.1 seconds by default, so that a scorch placed
    /// in it can fade out before the zone is destroyed.
    /// </summary>
    const float ScorchSeconds = 4;

    static readonly Color Ember = Color.Hex(0xffe08a);

    /// <summary>A blast that touches each enemy within its radius once.</summary>
    public static Entity Zone(string name, string? tag, float radius, float hurtSeconds = HurtSeconds) =>
        new(name, tag: tag)
        {
            new CircleCollider { Radius = radius, Touches = [BattleTag.Enemy] },
            new ClearBoxCollider { fClearBoxColliderTime = hurtSeconds },
            new Destroy { lifetime = hurtSeconds + ScorchSeconds },
        };

    /// <summary>
    /// It has no Destroy of its own, so put it in something that ends, such as a Zone. The glow
    /// reaches 2.2 times the radius, past the area that hurts.
    /// </summary>
    public static Entity Explosion(float radius) =>
        new("Explosion")
        {
            Scorch(radius),
            Smoke(radius),
            Glare("fx-glow", radius * 2.2f, Flame, 0.45f),
            Debris(radius),
            Fireball(radius),
            Ring(radius, Ember),
            Sparks(radius, Ember, Flame),
        };

    /// <summary>A picture drawn so wide that it reaches the radius.</summary>
    public static Entity Disc(string sprite, float radius, string layer, Color? color = null, bool additive = false)
    {
        var picture = new SpriteRenderer(sprite)
        {
            SortingLayer = layer,
            Color = color ?? Color.White,
            Additive = additive,
        };
        // The scale is the wanted width in canvas units over the sprite's width: at 72 units,
        // radius 2 and a sprite 256 wide, 288 / 256 = 1.125. Height follows the same factor, so
        // only the width is sure to match the radius.
        return new Entity(sprite) { picture }.Scaled(
            2 * radius * Canvas.UnitsPerWorldUnit / picture.Sprite!.Bounds.Size.X
        );
    }

    public static Entity Scorch(float radius, float seconds = ScorchSeconds) =>
        Disc("scorch", radius * 0.9f, SortingLayers.Ground)
            .With(new FadeTween(0.85f, 0) { Seconds = seconds, Ease = Ease.In });

    /// <summary>Light that is at its brightest at once, and dies away.</summary>
    public static Entity Glare(string sprite, float radius, Color color, float seconds) =>
        Disc(sprite, radius, SortingLayers.Effects, color, additive: true)
            .With(new FadeTween(1, 0) { Seconds = seconds, Ease = Ease.In });

    /// <summary>A shock wave that runs out to the radius.</summary>
    public static Entity Ring(float radius, Color color, float seconds = 0.3f) =>
        new("Ring")
        {
            new ScaleTween(0.2f, 1) { Seconds = seconds * 0.7f, Ease = Ease.Out },
            Glare("fx-ring", radius, color, seconds),
        };

    /// <summary>
    /// The tween scales this outer entity because the disc inside already has a scale that sizes
    /// it. Fading starts at 0.18 seconds, just before growth ends at 0.2, and is done at 0.43.
    /// </summary>
    public static Entity Fireball(float radius) =>
        new("Fireball")
        {
            new ObjRotateAndDelDelaytime(),
            new ScaleTween(0.3f, 1) { Seconds = 0.2f, Ease = Ease.Spring },
            new FadeTween(1, 0) { Delay = 0.18f, Seconds = 0.25f },
            Disc("blast-fireball", radius * 0.95f, SortingLayers.Effects),
        };

    /// <summary>
    /// The count is cut to a whole number: radius 0.5 gives 7 sparks, and a radius below 1/14 gives
    /// none.
    /// </summary>
    public static Entity Sparks(float radius, Color from, Color to) =>
        Particles(
            new ParticleEmitter("fx-spark")
            {
                Burst = (int)(radius * 14),
                StartLifetime = 0.55f,
                StartSize = 0.6f,
                Growth = 0.3f,
                Speed = radius * 8,
                Drag = 4,
                Aligned = true,
                StartColor = from,
                EndColor = to,
                Additive = true,
            }
        );

    /// <summary>
    /// The constant 4 in the speed keeps small blasts lively: radius 1 throws at 6.5, radius 5 at
    /// 16.5.
    /// </summary>
    public static Entity Debris(float radius) =>
        Particles(
            new ParticleEmitter("fx-debris")
            {
                Burst = (int)(radius * 8),
                StartLifetime = 0.9f,
                StartSize = 0.26f,
                Speed = 4 + radius * 2.5f,
                Direction = 90,
                Spread = 130,
                Gravity = 16,
                Spin = 600,
                StartColor = Soot,
            }
        );

    /// <summary>An emitter in the layer of the effects, on an entity of its own.</summary>
    public static Entity Particles(ParticleEmitter emitter)
    {
        // This overwrites any layer that the caller has set on the emitter.
        emitter.SortingLayer = SortingLayers.Effects;
        return new Entity("Particles") { emitter };
    }

    /// <summary>
    /// The number of puffs is fixed; a larger radius makes them bigger and faster instead. Radius 2
    /// gives size 1.2 and speed 4.
    /// </summary>
    static Entity Smoke(float radius) =>
        Particles(
            new ParticleEmitter("fx-smoke")
            {
                Burst = 8,
                StartLifetime = 1.2f,
                StartSize = radius * 0.6f,
                Growth = 1.7f,
                Speed = radius * 2,
                Drag = 3.5f,
                Gravity = -2.5f,
                Spin = 50,
                StartColor = Color.Hex(0x948aa4).WithAlpha(0.45f),
                EndColor = Color.Hex(0xb4aac4).WithAlpha(0.4f),
            }
        );
}
