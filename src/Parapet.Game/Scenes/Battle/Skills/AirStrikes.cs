/*
 * Builds the bombardment shell and the nuclear bomb from the pieces in Blasts and Shots. A shell
 * carries its blast in PaojiBoom. The bomb has a falling half and a blast half under one root, and
 * a timeline swaps them, applies the damage and finally has the root removed. The two time
 * constants tie the visuals to that timeline.
 */
using Parapet.Game.Battle;

namespace Parapet.Game.Scenes;

/// <summary>What falls from the sky: the shells of the bombardment, and the nuclear bomb.</summary>
static class AirStrikes
{
    /// <summary>The blast comes so far into the nuclear bomb's sound.</summary>
    const float NukeFallSeconds = 0.7f;
    /// <summary>
    /// The scorch, the glare and the cloud all finish at this time, when the root is due to be
    /// removed.
    /// </summary>
    const float NukeBlastSeconds = 2.6f;

    static readonly Vector2 LaunchPad = new(-8.2f, -4.6f);
    /// <summary>
    /// The bomb's root stands here, so positions within it are relative to this point. The launch
    /// pad becomes (-10.4, -2.7).
    /// </summary>
    static readonly Vector2 GroundZero = new(2.2f, -1.9f);

    public static Entity Shell(float radius) =>
        new("Shell")
        {
            new PaojiBoom
            {
                // Zone and explosion take the same radius, so that the blast seen matches the area
                // that touches enemies.
                objBoomFx = Blasts
                    .Zone("Shell blast", BattleTag.ShellBlast, radius)
                    .With(new CameraJolt(0.09f, 0.25f), Blasts.Explosion(radius)),
            },
            Sounds.Player("skill-shell"),
            Shots.Streak(Palette.Amber, 0.28f),
            // The shell flies along its z axis, and its picture points along x.
            Blasts.Disc("bomb-shell", 0.5f, SortingLayers.Bullets).Turned(0, -90, 0),
        };

    public static Entity NuclearBomb()
    {
        // The root is made first because NukuSkill must hold the entity to remove, and NukuSkill
        // in turn hangs on that root. The timeline shows the blast and hits the enemies at 0.7
        // seconds, then calls DelNuku at 0.7 + 2.6 = 3.3.
        var root = new Entity("Nuke", GroundZero);
        var (falling, blast) = (FallingNuke(), NukeBlast());
        var nuke = new NukuSkill { objDel = root };
        var swap = new UIHid { objHidObj = falling, objShowObj = blast };
        return root.With(
            nuke,
            swap,
            new Timeline()
                .At(NukeFallSeconds, swap.SetHidObj)
                .At(NukeFallSeconds, nuke.HitAllEnemy)
                .At(NukeFallSeconds + NukeBlastSeconds, nuke.DelNuku),
            Sounds.OnStart("skill-nuke"),
            falling,
            blast
        );
    }

    /// <summary>
    /// The darkening, the shadow and the bomb all run for the fall time, so they end together at
    /// the swap. The shadow grows from a radius of 0.12 to 1.2 while the bomb drops from 10.5 to 1
    /// above ground zero.
    /// </summary>
    static Entity FallingNuke() =>
        new("Falling")
        {
            ScreenWash(Palette.Ink, SortingLayers.Drops).With(new FadeTween(0, 0.5f) { Seconds = NukeFallSeconds }),
            LaunchedNuke(),
            new Entity("Shadow")
            {
                new ScaleTween(0.1f, 1) { Seconds = NukeFallSeconds },
                Blasts.Disc("shadow", 1.2f, SortingLayers.Ground),
            },
            Blasts
                .Disc("bomb-nuke", 0.65f, SortingLayers.Effects)
                .PaintedOn(Layers.Overhead)
                .With(
                    new PositionTween
                    {
                        From = new(0, 10.5f, 0),
                        To = new(0, 1, 0),
                        Seconds = NukeFallSeconds,
                        Ease = Ease.In,
                    }
                ),
        };

    /// <summary>The bomb on its way up from behind the wall. It is out of sight within a third of a second.</summary>
    static Entity LaunchedNuke() =>
        new("Launched", LaunchPad - GroundZero)
        {
            new GrenadesMove { endx = GroundZero.X },
            Shots.Streak(Blasts.Flame, 0.5f, 0.25f),
            Shots.Exhaust(0.7f),
            Blasts.Disc("bomb-nuke", 0.35f, SortingLayers.Effects).Turned(0, 0, 168),
        };

    /// <summary>
    /// It is built inactive so that its jolt, tweens and brief collider wait for the swap. Their
    /// delays therefore count from the blast, not from the launch: the cloud begins to fade at 1.6
    /// seconds and is gone at 2.6.
    /// </summary>
    static Entity NukeBlast() =>
        new("Nuke blast", tag: BattleTag.NuclearBlast, active: false)
        {
            // It only makes the enemies cry out; the damage goes by the list.
            new CircleCollider { Radius = 10, Touches = [BattleTag.Enemy] },
            new ClearBoxCollider { fClearBoxColliderTime = 0.1f },
            new CameraJolt(0.3f, 1.6f),
            Blasts.Scorch(5.5f, NukeBlastSeconds),
            ScreenWash(Color.Hex(0xb8420f), SortingLayers.Drops, additive: true)
                .With(new FadeTween(0.8f, 0) { Seconds = NukeBlastSeconds }),
            ShockWave(0.8f),
            ShockWave(1.5f),
            Blasts.Glare("fx-glow", 9, Blasts.Flame, NukeBlastSeconds).At(0, 2.5f),
            new Entity("Cloud")
            {
                new ScaleTween(0.25f, 1) { Seconds = 0.6f, Ease = Ease.Out },
                new ScaleTween(1, 1.08f) { Delay = 0.6f, Seconds = NukeBlastSeconds },
                new FadeTween(1, 0) { Delay = NukeBlastSeconds - 1, Seconds = 1 },
                Blasts.Disc("nuke-cloud", 3.5f, SortingLayers.Effects).PaintedOn(Layers.Overhead),
            },
            Dust(0),
            Dust(180),
            Blasts.Sparks(5, Color.White, Blasts.Flame),
            Blasts.Debris(5),
            ScreenWash(Color.White, SortingLayers.Foreground)
                .With(new FadeTween(1, 0) { Seconds = 0.55f, Ease = Ease.Out }),
        };

    /// <summary>A ring that runs flat along the ground and off the screen.</summary>
    static Entity ShockWave(float seconds) =>
        new Entity("Shock wave") { Blasts.Ring(13, Palette.Amber, seconds) }.Stretched(1, 0.4f);

    /// <summary>
    /// The blast uses two of these, at 0 and 180 degrees, to drive dust out to both sides. The
    /// narrow spread keeps it low along the ground.
    /// </summary>
    static Entity Dust(float direction) =>
        Blasts.Particles(
            new ParticleEmitter("fx-smoke")
            {
                Burst = 16,
                StartLifetime = 1.8f,
                StartSize = 1.3f,
                Growth = 2,
                Speed = 16,
                Variety = 0.7f,
                Drag = 2,
                Direction = direction,
                Spread = 25,
                Spin = 60,
                StartColor = Blasts.Flame,
                EndColor = Blasts.Soot,
            }
        );

    /// <summary>
    /// The disc is 32 world units wide, with room to spare, because it is centred on the bomb's
    /// root and not on the middle of the screen.
    /// </summary>
    static Entity ScreenWash(Color color, string layer, bool additive = false) =>
        Blasts.Disc("fx-solid", 16, layer, color, additive);
}
