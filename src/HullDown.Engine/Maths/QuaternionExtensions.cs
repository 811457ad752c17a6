using static HullDown.Engine.Maths.Scalar;

namespace HullDown.Engine.Maths;

/// <summary>Rotations in degrees. Euler angles are (pitch, yaw, roll), applied as roll, then pitch, then yaw.</summary>
public static class QuaternionExtensions
{
    extension(Quaternion)
    {
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * DegreesToRadians, pitch * DegreesToRadians, roll * DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalised, degrees * DegreesToRadians);

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>The rotation whose z axis is <paramref name="forward"/>; none for the zero vector.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalised;
            var x = Vector3.Cross(up, z).Normalised;
            if (x == Vector3.Zero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            var axes = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(axes));
        }

        /// <summary>The shortest rotation that turns one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            (from, to) = (from.Normalised, to.Normalised);
            float cosine = Vector3.Dot(from, to);
            if (cosine > -0.999999f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + cosine));

            var across = MathF.Abs(from.Y) < 0.9f ? Vector3.Up : Vector3.Right;
            return Quaternion.AngleAxis(180, across.ProjectOnPlane(from));
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
    }

    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                float pitch = MathF.Atan2(-m.M32, level);

                // Looking straight up or down, yaw and roll turn about one axis, so yaw takes it all.
                var (yaw, roll) = level > 1e-4f
                    ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                    : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Wrap(pitch), Wrap(yaw), Wrap(roll));
            }
        }

        /// <summary>The yaw of <see cref="EulerAngles"/>, to the last bit, without working out the other two.</summary>
        public float Yaw
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(rotation);
                float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                return Wrap(level > 1e-4f ? MathF.Atan2(m.M31, m.M33) : MathF.Atan2(-m.M13, m.M11));
            }
        }

        /// <summary>Interpolates the shorter way round with the factor held to 0..1.</summary>
        public Quaternion SlerpTo(Quaternion to, float factor) => Quaternion.Normalize(Quaternion.Slerp(rotation, to, Clamp01(factor)));

        /// <summary>The angle between two rotations in degrees.</summary>
        public float AngleTo(Quaternion other) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(rotation, other)), 1)) * RadiansToDegrees;
    }

    // Rounding noise just below zero must not read back as 359.99997.
    private static float Wrap(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Repeat(radians * RadiansToDegrees, 360);
}
