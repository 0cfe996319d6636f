namespace Parapet.Game.Battle;

/// <summary>A word, such as "Critical", that is thrown off an enemy. It gives way to a health bar or a call in its path.</summary>
public sealed class TextMeshBehitSHowMH : Behaviour
{
    /// <summary>How far beyond its size a springing word may grow, and a turned one reach.</summary>
    const float Overshoot = 1.25f;

    public float fForceMinX;
    public float fForceMaxX;
    public float fForceMinY;
    public float fForceMaxY;
    public required Label lblWord;

    /// <summary>How long it flies, in seconds.</summary>
    public float Seconds => Get<Destroy>().lifetime;

    public void SetShowText(Vector3 vecPos)
    {
        Entity.Position = FieldToUI.WorldToUI(vecPos);
        var vecForce = new Vector2(Rng.Cosmetic(fForceMinX, fForceMaxX), Rng.Cosmetic(fForceMinY, fForceMaxY));
        Get<ThrownBody>().Push(vecForce);
    }

    /// <summary>The word's box over every path that the range of its push allows.</summary>
    public Rect SweepFrom(Vector3 uiPoint)
    {
        var size = lblWord.TextSize * Overshoot;
        var anchor = lblWord.Align switch
        {
            Align.Left => new Vector2(size.X / 2, 0),
            Align.Right => new Vector2(-size.X / 2, 0),
            _ => default,
        };
        var word =
            Rect.Around(lblWord.Entity.LocalPosition.AsVector2() + anchor, size) * (1 / Canvas.UnitsPerWorldUnit);
        var path = Flight(new Vector2(fForceMinX, fForceMinY)).Union(Flight(new Vector2(fForceMaxX, fForceMaxY)));
        return new Rect(word.Min + path.Min, word.Max + path.Max) + uiPoint.AsVector2();
    }

    /// <summary>Where a push sends it over its flight: from its start, over the top of its arc, to where it ends.</summary>
    Rect Flight(Vector2 force)
    {
        var velocity = force * Time.Step;
        var peak = MathF.Min(MathF.Max(velocity.Y / ThrownBody.Gravity, 0), Seconds);
        var path = new Rect(default, default);
        return path.Union(PointAt(peak)).Union(PointAt(Seconds));

        Rect PointAt(float t)
        {
            var point = new Vector2(velocity.X * t, velocity.Y * t - ThrownBody.Gravity * t * t / 2);
            return new Rect(point, point);
        }
    }

    protected override void OnAfterFrame()
    {
        if (Callouts.IsCovered(lblWord.Bounds))
            Entity.Destroy();
    }
}
