using System.Collections;
using System.Numerics;
using Duvrantel.Stage;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Util;

public static partial class MyExtension
{
    private const float SamePointSquared = 1e-10f;

    /// <summary>
    /// A routine moving the world position straight to the target at a speed that covers the distance in
    /// <paramref name="time"/>; the callback runs at the step after the one that arrives. (The depth is ignored.)
    /// </summary>
    public static IEnumerator MoveTo(this Node node, Vector3 target, float time, Action? callback) =>
        StraightMove(() => node.WorldPosition, p => node.WorldPosition = p, new Vector2(target.X, target.Y), time, callback);

    /// <summary>The same on the local position.</summary>
    public static IEnumerator LocalMoveTo(this Node node, Vector3 target, float time, Action? callback) =>
        StraightMove(() => node.Position, p => node.Position = p, new Vector2(target.X, target.Y), time, callback);

    private static IEnumerator StraightMove(Func<Vector2> get, Action<Vector2> set, Vector2 target, float time, Action? callback)
    {
        var distance = Vector2.Distance(get(), target);
        var speed = time > 0 ? distance / time : float.PositiveInfinity;
        while (true)
        {
            var at = get();
            if (Vector2.DistanceSquared(at, target) < SamePointSquared)
            {
                callback?.Invoke();
                yield break;
            }
            set(Toward(at, target, speed * Time.Delta));
            yield return null;
        }
    }

    /// <summary>
    /// A routine moving the anchored position to the target; within 1 unit it snaps onto it and runs the callback.
    /// </summary>
    public static IEnumerator MoveTo(this Node node, Vector2 target, float time, Action? callback)
    {
        var distance = Vector2.Distance(node.Position, target);
        var speed = time > 0 ? distance / time : float.PositiveInfinity;
        while (node.Position != target && Vector2.Distance(node.Position, target) > 1f)
        {
            node.Position = Toward(node.Position, target, speed * Time.Delta);
            yield return null;
        }
        node.Position = target;
        callback?.Invoke();
    }

    /// <summary>A routine turning the node so that its up axis points at the world point.</summary>
    public static IEnumerator RoateTo(this Node node, Vector2 point, float speed)
    {
        var d = point - node.WorldPosition;
        var target = RotationOf(MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - 90f);
        while (true)
        {
            var current = RotationOf(node.WorldRotation());
            if (MathF.Abs(Quaternion.Dot(current, target)) > 0.999999f)
                yield break;
            var t = Math.Clamp(speed * Time.Delta, 0f, 1f);
            SetRotation(node, false, AngleOf(Quaternion.Slerp(current, target, t)));
            yield return null;
        }
    }

    /// <summary>The flight time of an arc: endless when the speed and gravity point the same way.</summary>
    public static float ParabolicTime(float speed, float gravity) =>
        speed * gravity > 0 ? float.PositiveInfinity : MathF.Abs(speed / gravity) * 2;

    /// <summary>The arc's height at time <paramref name="t"/>; 0 once it has landed.</summary>
    public static float ParabolicCurve(float speed, float gravity, float t) =>
        t >= ParabolicTime(speed, gravity) ? 0 : speed * t + gravity * 0.5f * t * t;

    /// <summary>A routine flying the anchored position to the target along an arc lasting <paramref name="time"/>.</summary>
    public static IEnumerator _ParabolicTo(this Node node, Vector2 target, float time, float gravity) =>
        Arc(() => node.Position, p => node.Position = p, target, time, gravity);

    /// <summary>The same on the world position.</summary>
    public static IEnumerator _ParabolicTo(this Node node, Vector3 target, float time, float gravity) =>
        Arc(() => node.WorldPosition, p => node.WorldPosition = p, new Vector2(target.X, target.Y), time, gravity);

    private static IEnumerator Arc(Func<Vector2> get, Action<Vector2> set, Vector2 target, float time, float gravity)
    {
        var v = gravity * time * -0.5f;
        var flight = ParabolicTime(v, gravity);
        // No time or no gravity: nothing to fly (the flight would never land or has no length).
        if (!(flight > 0) || float.IsInfinity(flight))
            yield break;
        var elapsed = 0f;
        var start = get();
        while (elapsed < flight)
        {
            elapsed += Time.Delta;
            var along = Vector2.Lerp(start, target, Math.Clamp(elapsed / flight, 0f, 1f));
            var height = elapsed >= flight ? 0 : v * elapsed + elapsed * (gravity * 0.5f * elapsed);
            set(new Vector2(along.X, along.Y + height));
            yield return null;
        }
    }

    /// <summary>
    /// A routine stepping a private counter toward the target: a tenth of the remaining distance while it is
    /// above 9, else 1, times the increment.
    /// </summary>
    public static IEnumerator IEupdateNum(long current, long target, long increment)
    {
        while (current != target)
        {
            var d = Math.Abs((long)unchecked((int)(target - current)));
            var step = d > 9 ? d / 10 : 1;
            current = unchecked(current + increment * step);
            yield return null;
        }
    }

    private static Vector2 Toward(Vector2 from, Vector2 to, float maxStep)
    {
        var delta = to - from;
        var length = delta.Length();
        if (length <= maxStep || length == 0)
            return to;
        return from + delta / length * maxStep;
    }
}
