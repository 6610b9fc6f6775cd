namespace Showroom.Platform.Maths;

/// <summary>Rotations, in degrees. Euler angles apply z, then x, then y; a positive pitch looks down.</summary>
public static class Turn
{
    public static Quaternion FromEuler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
        float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    public static Quaternion Around(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Unit, float.DegreesToRadians(degrees));

    /// <summary>The rotation whose forward axis runs along a direction; none for a zero direction.</summary>
    public static Quaternion Facing(Vector3 direction, Vector3? up = null)
    {
        var forward = direction.Unit;
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        var right = Vector3.Cross(up ?? Axis.Up, forward).Unit;
        if (right == Vector3.Zero)
            right = Vector3.Cross(forward, MathF.Abs(forward.Z) < 0.9f ? Axis.Forward * forward.Y + Axis.Up : Axis.Up).Unit;

        var basis = Matrix4x4.Create(new(right, 0), new(Vector3.Cross(forward, right), 0), new(forward, 0), Vector4.UnitW);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
    }

    /// <summary>Brings an angle into 0..360.</summary>
    public static float Wrap(float degrees)
    {
        // Rounding can leave a level angle a hair below zero, which must not read back as 360.
        var wrapped = (degrees % 360 + 360) % 360;
        return wrapped > 359.9995f ? 0 : wrapped;
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each in 0..360.</summary>
        public Vector3 Euler
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);

                // Looking straight up or down, yaw and roll share an axis: yaw takes it all.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                var degrees = Vector3.RadiansToDegrees(new(MathF.Atan2(-m.M32, level), yaw, roll));
                return new(Wrap(degrees.X), Wrap(degrees.Y), Wrap(degrees.Z));
            }
        }

        public Vector3 Apply(Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>The angle of the shortest turn onto another rotation.</summary>
        public float DegreesTo(Quaternion other)
        {
            var difference = Quaternion.Conjugate(rotation) * other;
            var sine = new Vector3(difference.X, difference.Y, difference.Z).Length();
            return float.RadiansToDegrees(2 * MathF.Atan2(sine, MathF.Abs(difference.W)));
        }
    }
}
