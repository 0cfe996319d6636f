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
    internal Vector2 Given;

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

    // The point over the head, kept with the enemy's point and the view it was worked out from: the callouts ask every
    // bar for its place many times a step, and between two questions few enemies have moved.
    Vector3 headFrom = new(float.NaN);
    FieldToUI.View headSeenFrom;
    Vector2 head;
    Image? templateImage;

    /// <summary>What the bar covers in the UI, worked out from its enemy, so that it is right before the bar moves.</summary>
    // The bar goes in the same step as this does, and may then come back over another enemy, so this asks whether
    // it itself has gone, not whether the bar has.
    public Rect? Area => bCreateHealtUI && !IsDestroyed && barImage is { Size: not null } ? AreaAt(Top(), Given) : null;

    /// <summary>What the bar covers now, if it shows and covers something of those rows, as most bars do not.</summary>
    internal Rect? AreaInRows(in FieldToUI.View view, float low, float high)
    {
        if (!bCreateHealtUI || IsDestroyed)
            return null;
        var area = AreaAt(Top(view), Given);
        // Its picture, which lies elsewhere in memory, is asked last.
        return area.Min.Y <= high && area.Max.Y >= low && barImage is { Size: not null } ? area : null;
    }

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
        }
        bCreateHealtUI = true;
        objT.SetBar(Get<EnemysDatas>().fHealt / fHealt);
    }

    public void DelHealtUI() => Remove();

    protected override void OnAfterFrame()
    {
        if (!bCreateHealtUI)
            return;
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
    internal Vector2 Size =>
        (templateImage ??= objUIHealt.Get<Image>()).Size.GetValueOrDefault() / Canvas.UnitsPerWorldUnit;

    /// <summary>The point of the UI over the top of the enemy.</summary>
    internal Vector2 Top() => Top(FieldToUI.View.Now);

    /// <inheritdoc cref="Top()"/>
    /// <param name="view">The view as it is now, read once for all the bars that a question asks.</param>
    internal Vector2 Top(in FieldToUI.View view)
    {
        var point = objTargetObject.Position;
        if (point != headFrom || view != headSeenFrom)
            (headFrom, headSeenFrom, head) = (point, view, FieldToUI.WorldToUI(point).AsVector2());
        return head;
    }

    /// <summary>The place that the bar was given in this step, where it stands when it follows its enemy.</summary>
    internal void Place(Rect area) => (placed, placedAt) = (area, Time.Now);

    // A tall enemy of the far lanes would carry its bar up under the HUD's plate: the bar stops below it.
    internal Rect AreaAt(Vector2 top, Vector2 given)
    {
        var (size, over) = (Size, top + new Vector2(fOffX, fOffY));
        var highest = Callouts.Field.Max.Y - size.Y / 2;
        var at = (over with { Y = MathF.Min(over.Y, highest) }) + given;
        return Rect.Around(at with { Y = MathF.Min(at.Y, highest) }, size);
    }
}
