namespace Parapet.Platform;

/// <summary>Euler angles in degrees, which turn about z, then x, then y.</summary>
public static class Angles
{
    const float Radians = MathF.PI / 180;

    public static Quaternion FromEuler(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * Radians, euler.X * Radians, euler.Z * Radians);

    /// <summary>A turn in the plane of the screen, anticlockwise.</summary>
    public static Quaternion AboutZ(float degrees) => FromEuler(new Vector3(0, 0, degrees));

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll turn about one axis; yaw takes it all.
        var euler =
            MathF.Abs(m.M32) > 0.99999f
                ? new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0)
                : new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return euler / Radians;
    }

    /// <summary>The rotation that turns the z axis along a direction.</summary>
    public static Quaternion Facing(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }
}
