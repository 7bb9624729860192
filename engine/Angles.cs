namespace Zindora.Engine;

/// <summary>Rotations as pitch, yaw and roll in degrees. Roll is applied first, then pitch, then yaw.</summary>
public static class Angles
{
    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 From(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.99999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Tidy(pitch), Tidy(yaw), Tidy(roll));
    }

    /// <summary>The yaw that turns forward towards a direction.</summary>
    public static float YawOf(Vector3 direction) => Tidy(MathF.Atan2(direction.X, direction.Z));

    /// <summary>The shortest turn from one angle to another, from -180 to 180.</summary>
    public static float Between(float from, float to) => (float)Math.IEEERemainder(to - from, 360);

    // Rounded, so that a right angle that went through a quaternion compares equal again.
    private static float Tidy(float radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 3) + 360) % 360);
}
