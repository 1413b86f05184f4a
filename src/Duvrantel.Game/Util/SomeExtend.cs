/*
 * Extension methods accept a null receiver, so callers can raise an unset callback without a
 * check; the arguments are still evaluated, and an exception from the callback reaches the caller.
 */
namespace Duvrantel.Game.Util;

/// <summary>Calls an optional callback only when it is set.</summary>
public static class SomeExtend
{
    public static void MyInvoke(this Action? callback) => callback?.Invoke();

    public static void MyInvoke<T>(this Action<T>? callback, T arg) => callback?.Invoke(arg);

    public static void MyInvoke<T1, T2>(this Action<T1, T2>? callback, T1 arg1, T2 arg2) => callback?.Invoke(arg1, arg2);

    public static void MyInvoke<T1, T2, T3>(this Action<T1, T2, T3>? callback, T1 arg1, T2 arg2, T3 arg3) =>
        callback?.Invoke(arg1, arg2, arg3);
}
