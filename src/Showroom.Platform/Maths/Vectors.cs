namespace Showroom.Platform.Maths;

/// <summary>Vector operations that are safe on the zero vector.</summary>
public static class Vectors
{
    const float Tiny = 1e-6f;

    extension(Vector3 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector3 Unit => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The vector's shadow on the ground.</summary>
        public Vector3 Level => vector with { Y = 0 };

        /// <summary>The unsigned angle to another vector, in degrees; 0 when either is zero.</summary>
        public float DegreesTo(Vector3 other) =>
            float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(vector, other).Length(), Vector3.Dot(vector, other)));
    }

    extension(Vector2 vector)
    {
        /// <summary>The same direction at length 1; zero stays zero.</summary>
        public Vector2 Unit => vector.Length() is var length and > Tiny ? vector / length : Vector2.Zero;
    }
}
