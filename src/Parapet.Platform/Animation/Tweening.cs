namespace Parapet.Platform;

/// <summary>
/// The tweens that code starts. Each sets out from the present value; chain a time or a speed to it. Each is a tween
/// that holds its own way, and needs no closure. The moves, which the battle starts all the time, allocate nothing:
/// one that has ended is taken again for the next, so hold a move only while chaining it.
/// </summary>
public static class Tweening
{
    public static Tween MoveTo(this Entity entity, Vector3 point) => MoveToPoint.Start(entity, entity.Position, point);

    public static Tween MoveLocallyTo(this Entity entity, Vector3 point) =>
        new MoveLocallyToPoint(entity, entity.LocalPosition, point);

    /// <summary>Moves by an offset in the world. Several such moves add up.</summary>
    public static Tween MoveBy(this Entity entity, Vector3 offset) => MoveByOffset.Start(entity, offset);

    /// <summary>Moves at an even pace along a smooth curve from where it stands through points of the world.</summary>
    /// <param name="turning">Its x axis follows the curve.</param>
    public static Tween MoveAlong(this Entity entity, ReadOnlySpan<Vector3> points, bool turning = false) =>
        MoveAlongCurve.Start(entity, new Curve(entity.Position, points), turning);

    public static Tween ScaleTo(this Entity entity, Vector3 scale) => new ScaleToSize(entity, entity.LocalScale, scale);

    /// <summary>Turns to local Euler angles, each by the shorter way round.</summary>
    public static Tween TurnTo(this Entity entity, Vector3 euler)
    {
        var from = entity.LocalEuler;
        var turn = euler - from;
        turn -= Vector3.Round(turn / 360) * 360;
        return new TurnBy(entity, from, turn);
    }

    /// <summary>Shakes an entity about its place, by up to so many of its parent's units, dying down.</summary>
    public static void StartShaking(this Entity entity, Vector3 amplitude, float seconds) =>
        (entity.Find<Shaker>() ?? entity.Add(new Shaker())).Begin(amplitude, seconds);

    /// <summary>Ends a shake, if there is one, and puts the entity back.</summary>
    public static void StopShaking(this Entity entity) => entity.Find<Shaker>()?.Enabled = false;

    /// <summary>How far a shake has moved an entity from its place at this moment.</summary>
    public static Vector3 ShakenBy(this Entity entity) => entity.Find<Shaker>()?.Offset ?? default;

    public static Tween FadeTo(this Material material, string name, float value) =>
        new FadeFloat(material, name, material.GetFloat(name), value);

    public static Tween FadeTo(this Material material, string name, Color color) =>
        new FadeColor(material, name, material.GetColor(name), color);

    public static Tween FadeTo(this Light light, float intensity) => new FadeLight(light, light.Intensity, intensity);

    sealed class MoveToPoint : Move<MoveToPoint>
    {
        Vector3 from,
            point;

        public static MoveToPoint Start(Entity entity, Vector3 from, Vector3 point)
        {
            var tween = Take();
            (tween.from, tween.point) = (from, point);
            tween.Begin(entity, Vector3.Distance(from, point));
            return tween;
        }

        private protected override void Apply(float t) => Entity.Position = Vector3.Lerp(from, point, t);
    }

    sealed class MoveLocallyToPoint(Entity entity, Vector3 from, Vector3 point)
        : Tween(entity, Vector3.Distance(from, point))
    {
        private protected override void Apply(float t) => entity.LocalPosition = Vector3.Lerp(from, point, t);
    }

    sealed class MoveByOffset : Move<MoveByOffset>
    {
        Vector3 offset;
        float done;

        public static MoveByOffset Start(Entity entity, Vector3 offset)
        {
            var tween = Take();
            (tween.offset, tween.done) = (offset, 0);
            tween.Begin(entity, offset.Length());
            return tween;
        }

        private protected override void Apply(float t)
        {
            Entity.Position += offset * (t - done);
            done = t;
        }
    }

    sealed class MoveAlongCurve : Move<MoveAlongCurve>
    {
        Curve curve;
        bool turning;

        public static MoveAlongCurve Start(Entity entity, Curve curve, bool turning)
        {
            var tween = Take();
            (tween.curve, tween.turning) = (curve, turning);
            tween.Begin(entity, curve.Length);
            return tween;
        }

        private protected override void Apply(float t)
        {
            var (point, heading) = curve.At(t);
            Entity.Position = point;
            if (turning)
                Entity.Rotation = Angles.AboutZ(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }

        private protected override void OnRetired()
        {
            curve.Release();
            base.OnRetired();
        }
    }

    abstract class Move<T> : Reused<T>
        where T : Move<T>, new()
    {
        private protected Entity Entity => (Entity)Target;
    }

    sealed class ScaleToSize(Entity entity, Vector3 from, Vector3 scale) : Tween(entity)
    {
        private protected override void Apply(float t) => entity.LocalScale = Vector3.Lerp(from, scale, t);
    }

    sealed class TurnBy(Entity entity, Vector3 from, Vector3 turn) : Tween(entity)
    {
        private protected override void Apply(float t) => entity.LocalEuler = from + turn * t;
    }

    sealed class FadeFloat(Material material, string name, float from, float value) : Tween(material)
    {
        private protected override void Apply(float t) => material.SetFloat(name, float.Lerp(from, value, t));
    }

    sealed class FadeColor(Material material, string name, Color from, Color color) : Tween(material)
    {
        private protected override void Apply(float t) => material.SetColor(name, Color.Lerp(from, color, t));
    }

    sealed class FadeLight(Light light, float from, float intensity) : Tween(light)
    {
        private protected override void Apply(float t) => light.Intensity = float.Lerp(from, intensity, t);
    }
}
