namespace HullDown.Engine.Maths;

/// <summary>The engine's axes (x right, y up, z forward) and the operations that System.Numerics lacks.</summary>
public static class Vector3Extensions
{
    extension(Vector3)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;
    }

    extension(Vector3 vector)
    {
        /// <summary>The same direction with length 1; the zero vector stays zero.</summary>
        public Vector3 Normalised => vector.Length() is > 1e-6f and var length ? vector / length : Vector3.Zero;

        /// <summary>The vector laid into the ground plane.</summary>
        public Vector3 Flat => new(vector.X, 0, vector.Z);

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>The compass heading of a direction in degrees, 0 to 360.</summary>
        public float Yaw => Scalar.Repeat(MathF.Atan2(vector.X, vector.Z) * Scalar.RadiansToDegrees, 360);

        /// <summary>Interpolates with the factor held to 0..1.</summary>
        public Vector3 LerpTo(Vector3 to, float factor) => Vector3.Lerp(vector, to, Scalar.Clamp01(factor));

        /// <summary>Swings the direction and interpolates the length.</summary>
        public Vector3 SlerpTo(Vector3 to, float factor)
        {
            var swing = Quaternion.Identity.SlerpTo(Quaternion.FromTo(vector, to), factor);
            return swing * vector.Normalised * Scalar.Lerp(vector.Length(), to.Length(), factor);
        }

        public Vector3 MoveTowards(Vector3 to, float maxStep) => vector + (to - vector).ClampLength(maxStep);

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalised * max : vector;

        /// <summary>The angle between two directions in degrees, 0 to 180; 0 when either is zero.</summary>
        public float AngleTo(Vector3 other) =>
            MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)) * Scalar.RadiansToDegrees;

        public Vector3 ProjectOnPlane(Vector3 unitNormal) => vector - unitNormal * Vector3.Dot(vector, unitNormal);
    }
}
