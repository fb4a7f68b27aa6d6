namespace Torvane.Engine;

/// <summary>Turning along arcs. Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Arcs
{
    private const float Tiny = 1e-6f;

    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = degrees * MathEx.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToEuler(Quaternion rotation)
    {
        var matrix = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-matrix.M32, -1, 1));
        return new Vector3(pitch, MathF.Atan2(matrix.M31, matrix.M33), MathF.Atan2(matrix.M12, matrix.M22)) * MathEx.RadiansToDegrees;
    }

    /// <summary>Swings from one point to another about the origin, while the distance from the origin changes evenly.</summary>
    public static Vector3 Slerp(Vector3 from, Vector3 to, float share)
    {
        share = MathEx.Clamp01(share);
        var (start, end) = (from.Normalized(), to.Normalized());
        var axis = Vector3.Cross(start, end);
        if (axis.Length() < Tiny)
        {
            return Vector3.Lerp(from, to, share);
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.Atan2(axis.Length(), Vector3.Dot(start, end)) * share);
        return Vector3.Transform(start, turn) * float.Lerp(from.Length(), to.Length(), share);
    }
}
