namespace Parapet.Game.Battle;

/// <summary>Keeps a health bar over an enemy, from its first wound.</summary>
public sealed class ShowUIHealt : Behaviour
{
    public required Entity objTargetObject;
    public required Entity objUIHealt;
    public float fOffY;
    public float fOffX;

    /// <summary>The enemy's full health.</summary>
    public float fHealt;

    Entity objT = null!;

    // Kept, as the callouts ask every bar for its place many times a step.
    Image barImage = null!;
    EnemysMove? walker;
    bool bCreateHealtUI;

    /// <summary>How far the bar gave way from over its enemy's head, so as not to cover another's.</summary>
    // Told to its spot too, from which the searches for room read it.
    internal Vector2 Given
    {
        get => given;
        set
        {
            given = value;
            BarSpots.Gave(this);
        }
    }
    Vector2 given;

    /// <summary>Its place among the bars that have appeared.</summary>
    internal int Spot;

    /// <summary>The bar has looked for its place at least once.</summary>
    internal bool Settled;

    /// <summary>
    /// The stem's length, in units of the canvas: a shorter one would not show, as the bar sits on the head, and a
    /// longer one would pass the bar that this one gave way to.
    /// </summary>
    const float ShortestTie = 3;
    const float LongestTie = 20;

    /// <summary>How far in from the bar's ends its stem stays, in units of the canvas.</summary>
    const float StemInset = 4;

    Entity? stem;
    Image[] stemParts = [];
    Rect placed;
    double placedAt = double.MinValue;

    /// <summary>What the bar covers in the UI, worked out from its enemy, so that it is right before the bar moves.</summary>
    public Rect? Area => Shows ? AreaAt(Top(), Given) : null;

    /// <summary>The bar has appeared, and its enemy has not gone.</summary>
    // The bar goes in the same step as this does, and may then come back over another enemy, so this asks whether
    // it itself has gone, not whether the bar has.
    internal bool Shows => bCreateHealtUI && !IsDestroyed && barImage is { Size: not null };

    /// <summary>
    /// What the bar that covers that area now will have covered after so many seconds, as its enemy walks or is pushed
    /// back. It reaches only sideways.
    /// </summary>
    internal Rect Sweep(Rect area, float seconds)
    {
        var move = walker ??= Get<EnemysMove>();
        var reach = move.cEnemysDatas.bDead ? 0 : move.fMoveSpeed * seconds;
        var back = move.bHitMoveBackChance || move.StepsBack ? 2 * reach : 0;
        var ahead = move.HoldsPlace && !move.bHitMoveBackChance ? 0 : reach;
        return new(area.Min - Vector2.UnitX * ahead, area.Max + Vector2.UnitX * back);
    }

    public void MHealt()
    {
        if (IsDestroyed)
            return;
        if (!bCreateHealtUI)
        {
            objT = Get<EnemysAnmEvent>().objDelUIHealt = UIGetRoot.Show(objUIHealt);
            barImage = objT.Get<Image>();
            stem = objT.Child("Tie");
            stemParts = [stem.Get<Image>(), stem.Child("Core").Get<Image>()];
            Callouts.AddBar(this);
            var area = HealthBars.Welcome(this);
            objT.Position = new Vector3(area.Center, 0);
            Tie(area);
            Wake();
        }
        bCreateHealtUI = true;
        objT.SetBar(Get<EnemysDatas>().fHealt / fHealt);
    }

    public void DelHealtUI() => Remove();

    protected override void OnAfterFrame()
    {
        // Most of a crowd is never wounded, and its bars have nothing to follow until then.
        if (!bCreateHealtUI)
        {
            Rest();
            return;
        }
        HealthBars.Arrange();
        var area = placedAt == Time.Now ? placed : AreaAt(Top(), Given);
        objT.Position = new Vector3(area.Center, 0);
        Tie(area);
    }

    /// <summary>Runs the bar's stem from its underside down to the top of the head, where the bar gave way up.</summary>
    void Tie(Rect area)
    {
        if (stem == null)
            return;
        var head = Top();
        var length = (area.Min.Y - head.Y) * Canvas.UnitsPerWorldUnit;
        if (stem.Active != length is >= ShortestTie and <= LongestTie)
            stem.Active = !stem.Active;
        if (!stem.Active)
            return;
        var inset = Size.X / 2 - StemInset / Canvas.UnitsPerWorldUnit;
        var x = Math.Clamp(head.X - area.Center.X, -inset, inset) * Canvas.UnitsPerWorldUnit;
        stem.At(x, -area.Size.Y / 2 * Canvas.UnitsPerWorldUnit - length / 2);
        foreach (var part in stemParts)
            part.Size = part.Size!.Value with { Y = length };
    }

    protected override void OnDestroy() => Get<EnemysAnmEvent>().LetGoOfBar();

    /// <summary>The bar's size, in world units of the UI.</summary>
    internal Vector2 Size => BarSpots.Size(this);

    /// <summary>The point of the UI over the top of the enemy.</summary>
    internal Vector2 Top() => Top(FieldToUI.View.Now);

    /// <inheritdoc cref="Top()"/>
    /// <param name="view">The view as it is now, read once for all the bars that a question asks.</param>
    internal Vector2 Top(in FieldToUI.View view) => BarSpots.Top(this, view);

    /// <summary>The place that the bar was given in this step, where it stands when it follows its enemy.</summary>
    internal void Place(Rect area) => (placed, placedAt) = (area, Time.Now);

    internal Rect AreaAt(Vector2 top, Vector2 given) => BarSpots.AreaAt(this, top, given);
}
