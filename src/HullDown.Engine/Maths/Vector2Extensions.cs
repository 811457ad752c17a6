namespace HullDown.Engine.Maths;

/// <summary>The operations on plane vectors that System.Numerics lacks.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1; the zero vector stays zero.</summary>
        public Vector2 Normalised => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;

        /// <summary>Reads the vector as x and z on the ground.</summary>
        public Vector3 AtHeight(float y) => new(vector.X, y, vector.Y);

        /// <summary>Interpolates with the factor held to 0..1.</summary>
        public Vector2 LerpTo(Vector2 to, float factor) => Vector2.Lerp(vector, to, Scalar.Clamp01(factor));

        public Vector2 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalised * max : vector;
    }
}
