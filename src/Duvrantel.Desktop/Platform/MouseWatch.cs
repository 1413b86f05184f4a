/*
 * Install registers OnEvent with SDL, which then queues left-button and motion events as they are
 * reported; DrainInto moves them, oldest first, into the frame's pointer list. The queue is
 * concurrent, so callback and drain may run on different threads. If SDL cannot be reached,
 * Install returns false and DesktopGame polls instead.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Desktop.Platform;

/// <summary>
/// Collects mouse presses, releases and moves as SDL delivers them, so a press and release between two frames
/// both arrive, in order.
/// </summary>
internal static unsafe class MouseWatch
{
    private static readonly ConcurrentQueue<PointerInput> Events = new();
    private static bool _installed;

    public static bool Install()
    {
        // A second registration would queue every event twice.
        if (_installed)
            return true;
        try
        {
            Sdl.AddEventWatch(&OnEvent, IntPtr.Zero);
            _installed = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Console.Error.WriteLine($"Mouse events from SDL are not available ({e.Message}); falling back to polling.");
        }
        return _installed;
    }

    public static void Uninstall()
    {
        if (!_installed)
            return;
        // SDL finds the watch by callback and user data together, so both must match those given
        // in Install.
        Sdl.DelEventWatch(&OnEvent, IntPtr.Zero);
        _installed = false;
    }

    public static void DrainInto(List<PointerInput> into)
    {
        while (Events.TryDequeue(out var e))
            into.Add(e);
    }

    /// <summary>
    /// Called straight from native code, so no exception may escape. The event pointer is good only
    /// during the call, hence the copies.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static int OnEvent(IntPtr userdata, IntPtr sdlEvent)
    {
        // Every SDL event starts with its 32-bit type, which tells which struct to read.
        var type = *(uint*)sdlEvent;
        switch (type)
        {
            case Sdl.MouseButtonDown:
            case Sdl.MouseButtonUp:
                {
                    var b = Marshal.PtrToStructure<Sdl.MouseButtonEvent>(sdlEvent);
                    var action = type == Sdl.MouseButtonDown ? PointerAction.Down : PointerAction.Up;
                    // Button 1 is the left one.
                    if (b.Button == 1)
                        Events.Enqueue(new PointerInput(action, new Vector2(b.X, b.Y), 0));
                    break;
                }
            case Sdl.MouseMotion:
                {
                    var m = Marshal.PtrToStructure<Sdl.MouseMotionEvent>(sdlEvent);
                    Events.Enqueue(new PointerInput(PointerAction.Move, new Vector2(m.X, m.Y)));
                    break;
                }
        }
        return 1;
    }
}
