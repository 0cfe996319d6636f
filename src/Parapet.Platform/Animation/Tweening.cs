namespace Parapet.Platform;

/// <summary>The tweens that code starts. Each sets out from the present value; chain a time or a speed to it.</summary>
public static class Tweening
{
    public static Tween MoveTo(this Entity entity, Vector3 point)
    {
        var from = entity.Position;
        return new Tween(entity, t => entity.Position = Vector3.Lerp(from, point, t), Vector3.Distance(from, point));
    }

    public static Tween MoveLocallyTo(this Entity entity, Vector3 point)
    {
        var from = entity.LocalPosition;
        return new Tween(
            entity,
            t => entity.LocalPosition = Vector3.Lerp(from, point, t),
            Vector3.Distance(from, point)
        );
    }

    /// <summary>Moves by an offset in the world. Several such moves add up.</summary>
    public static Tween MoveBy(this Entity entity, Vector3 offset)
    {
        var done = 0f;
        return new Tween(entity, Move, offset.Length());

        void Move(float t)
        {
            entity.Position += offset * (t - done);
            done = t;
        }
    }

    /// <summary>Moves at an even pace along a smooth curve from where it stands through points of the world.</summary>
    /// <param name="turning">Its x axis follows the curve.</param>
    public static Tween MoveAlong(this Entity entity, IReadOnlyList<Vector3> points, bool turning = false)
    {
        var curve = new Curve(points[0] == entity.Position ? [.. points] : [entity.Position, .. points]);
        return new Tween(entity, Move, curve.Length);

        void Move(float t)
        {
            var (point, heading) = curve.At(t);
            entity.Position = point;
            if (turning)
                entity.Rotation = Angles.AboutZ(float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }
    }

    public static Tween ScaleTo(this Entity entity, Vector3 scale)
    {
        var from = entity.LocalScale;
        return new Tween(entity, t => entity.LocalScale = Vector3.Lerp(from, scale, t));
    }

    /// <summary>Turns to local Euler angles, each by the shorter way round.</summary>
    public static Tween TurnTo(this Entity entity, Vector3 euler)
    {
        var from = entity.LocalEuler;
        var turn = euler - from;
        turn -= Vector3.Round(turn / 360) * 360;
        return new Tween(entity, t => entity.LocalEuler = from + turn * t);
    }

    /// <summary>Shakes an entity about its place, by up to so many of its parent's units, dying down.</summary>
    public static void StartShaking(this Entity entity, Vector3 amplitude, float seconds) =>
        (entity.Find<Shaker>() ?? entity.Add(new Shaker())).Begin(amplitude, seconds);

    /// <summary>Ends a shake, if there is one, and puts the entity back.</summary>
    public static void StopShaking(this Entity entity) => entity.Find<Shaker>()?.Enabled = false;

    /// <summary>How far a shake has moved an entity from its place at this moment.</summary>
    public static Vector3 ShakenBy(this Entity entity) => entity.Find<Shaker>()?.Offset ?? default;

    public static Tween FadeTo(this Material material, string name, float value)
    {
        var from = material.GetFloat(name);
        return new Tween(material, t => material.SetFloat(name, float.Lerp(from, value, t)));
    }

    public static Tween FadeTo(this Material material, string name, Color color)
    {
        var from = material.GetColor(name);
        return new Tween(material, t => material.SetColor(name, Color.Lerp(from, color, t)));
    }

    public static Tween FadeTo(this Light light, float intensity)
    {
        var from = light.Intensity;
        return new Tween(light, t => light.Intensity = float.Lerp(from, intensity, t));
    }
}
