using System.Numerics;

namespace Duvrantel.Stage.Tweens;

/// <summary>
/// Interpolation and addition of the value kinds the factory knows. Each lerp gives exactly the
/// start at 0 and exactly the end at 1, and extrapolates beyond (incremental loops rely on that).
/// </summary>
internal static class TweenLerps
{
    public static float Float(float a, float b, float p) => (a * (1 - p)) + (b * p);

    public static double Double(double a, double b, float p) => (a * (1 - (double)p)) + (b * p);

    /// <summary>Counting numbers step in whole units, rounded half away from zero.</summary>
    public static long Long(long a, long b, float p) => p switch
    {
        0f => a,
        1f => b,
        _ => a + (long)Math.Round(((double)b - a) * p, MidpointRounding.AwayFromZero),
    };

    public static int Int(int a, int b, float p) => (int)Long(a, b, p);

    public static Vector2 Vector2(Vector2 a, Vector2 b, float p) => (a * (1 - p)) + (b * p);

    public static Vector3 Vector3(Vector3 a, Vector3 b, float p) => (a * (1 - p)) + (b * p);

    public static float AddFloat(float a, float b) => a + b;

    public static double AddDouble(double a, double b) => a + b;

    public static long AddLong(long a, long b) => a + b;

    public static int AddInt(int a, int b) => a + b;

    public static Vector2 AddVector2(Vector2 a, Vector2 b) => a + b;

    public static Vector3 AddVector3(Vector3 a, Vector3 b) => a + b;
}
