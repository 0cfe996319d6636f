namespace Parapet.Platform;

/// <summary>
/// Throws small sprites from the moment it is enabled. Sizes, speeds and the area are in world units, however its
/// entity is scaled, so one effect serves on the battlefield and in the UI.
/// </summary>
public sealed class ParticleEmitter(string spriteName) : Renderer
{
    /// <summary>Room that emitters have done with. A battle throws sparks from thousands of copies of templates.</summary>
    static readonly Spares<Particle[]> Spare = new();

    readonly Sprite sprite = Assets.Sprite(spriteName);

    // None until it is first enabled, so that a copy of a template does not copy room of its own. The living are the
    // first of it, counted here, so that an idle emitter, of which a battle holds hundreds, reads only itself.
    Particle[]? particles;
    int living;
    bool emitting;
    bool burstDue;
    float owed;

    /// <summary>How many are thrown at once when it begins to play.</summary>
    public int Burst { get; set; }

    /// <summary>How many are thrown each second.</summary>
    public float Rate { get; set; }

    /// <summary>It goes on throwing after its burst.</summary>
    public bool Loop { get; set; }

    public float StartLifetime { get; set; } = 0.5f;

    /// <summary>A new particle's width.</summary>
    public float StartSize { get; set; } = 0.2f;

    /// <summary>Its width at the end of its life, as a multiple of that.</summary>
    public float Growth { get; set; } = 1;

    public Color StartColor { get; set; } = Color.White;

    /// <summary>What the colour has become at the end; either way a particle fades out.</summary>
    public Color? EndColor { get; set; }

    public float Speed { get; set; }

    /// <summary>Degrees anticlockwise from the entity's x axis.</summary>
    public float Direction { get; set; }

    /// <summary>The width of the fan around that direction, in degrees.</summary>
    public float Spread { get; set; } = 360;

    /// <summary>The share by which a particle's life, size and speed may fall short of the settings.</summary>
    public float Variety { get; set; } = 0.4f;

    /// <summary>Downward; negative makes particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The fastest tumble, in degrees per second. Tumbling particles begin at any angle.</summary>
    public float Spin { get; set; }

    /// <summary>Particles point the way they fly.</summary>
    public bool Aligned { get; set; }

    /// <summary>The box around the entity in which they appear.</summary>
    public Vector2 Area { get; set; }

    /// <summary>They move with the entity, instead of staying where they were thrown.</summary>
    public bool Attached { get; set; }

    /// <summary>It is still throwing, or a particle still lives.</summary>
    public bool IsAlive => emitting || living > 0;

    public void Play() => (emitting, burstDue, owed) = (true, true, 0);

    public void Clear() => living = 0;

    protected override void OnEnable()
    {
        particles ??= Spare.TryTake(out var spare) ? spare : Spare.Made([]);
        Clear();
        MakeRoom(Burst + (int)(Rate * StartLifetime) + 2);
        Play();
    }

    protected override void OnDestroy()
    {
        if (particles == null)
            return;
        Spare.Put(particles);
        (particles, living) = (null, 0);
    }

    protected override void OnAnimate()
    {
        if (particles == null || !IsAlive)
            return;
        var delta = Time.Delta;
        var (kept, fall) = (MathF.Max(0, 1 - Drag * delta), Vector2.UnitY * Gravity * delta);
        // Moves the living and closes the gaps of the dead in one pass, keeping their order.
        var all = particles.AsSpan(0, living);
        living = 0;
        for (var i = 0; i < all.Length; i++)
        {
            ref var particle = ref all[i];
            particle.Age += delta / particle.Lifetime;
            particle.Velocity = particle.Velocity * kept - fall;
            particle.Position += particle.Velocity * delta;
            particle.Angle += particle.Spin * delta;
            if (particle.Age >= 1)
                continue;
            if (living != i)
                all[living] = particle;
            living++;
        }
        if (!emitting)
            return;
        owed += Rate * delta + (burstDue ? Burst : 0);
        burstDue = false;
        if (owed >= 1)
            ThrowOwed();
        emitting = Loop;
    }

    // A burst throws many at once from the same place and heading, which are worked out once for all of them.
    void ThrowOwed()
    {
        var flat = Entity.Flat;
        var heading = MathF.Atan2(flat.M12, flat.M11);
        var from = Attached ? default : flat.Translation;
        for (; owed >= 1; owed--)
        {
            MakeRoom(living + 1);
            particles![living++] = Throw(heading, from);
        }
    }

    // Doubles, as a list would, for an emitter that is played again before its last throw has died.
    void MakeRoom(int needed)
    {
        if (particles!.Length < needed)
            Array.Resize(ref particles, Math.Max(needed, 2 * particles.Length));
    }

    internal override void Paint(Painter painter)
    {
        var origin = Attached ? Entity.Position.AsVector2() : default;
        foreach (ref var particle in particles.AsSpan(0, living))
        {
            var age = particle.Age;
            var angle = Aligned ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle;
            var scale = particle.Size * float.Lerp(1, Growth, age * (2 - age)) / sprite.Bounds.Size.X;
            var space = Matrix3x2.CreateRotation(angle) * scale;
            space.Translation = origin + particle.Position;
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, age) * Color;
            painter.Draw(sprite, sprite.Bounds, space * painter.View, color.WithAlpha(color.A * (1 - age * age)));
        }
    }

    static float Around(float width) => Rng.Cosmetic(-width / 2, width / 2);

    float Vary(float value) => value * Rng.Cosmetic(1 - Variety, 1);

    /// <param name="heading">The angle of the entity's x axis in the world, in radians.</param>
    /// <param name="from">Where particles appear, but for the spread of the area.</param>
    Particle Throw(float heading, Vector2 from)
    {
        var (sin, cos) = MathF.SinCos(heading + float.DegreesToRadians(Direction + Around(Spread)));
        return new Particle
        {
            Position = from + new Vector2(Around(Area.X), Around(Area.Y)),
            Velocity = new Vector2(cos, sin) * Vary(Speed),
            Lifetime = MathF.Max(Vary(StartLifetime), Time.Step),
            Size = Vary(StartSize),
            Angle = Spin == 0 ? 0 : Around(MathF.Tau),
            Spin = float.DegreesToRadians(Around(2 * Spin)),
            Color = StartColor,
        };
    }

    struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public Color Color;
        public float Lifetime;

        /// <summary>From 0 to 1.</summary>
        public float Age;
        public float Size;
        public float Angle;
        public float Spin;
    }
}
