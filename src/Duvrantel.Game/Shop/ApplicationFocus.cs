using Duvrantel.Stage;

namespace Duvrantel.Game.Shop;

/// <summary>
/// Whether the game has the player's attention. It loses it while something outside the game is in front (a store
/// page, a purchase sheet, an advertisement) and regains it when that closes; the rating reward waits for the return.
/// </summary>
public static class ApplicationFocus
{
    private static int s_away;
    private static long s_returnedOnFrame = -1;

    /// <summary>Told true when the game regains the focus and false when it loses it.</summary>
    public static event Action<bool>? Changed;

    public static bool HasFocus => s_away == 0;

    /// <summary>
    /// Whether the game's own key answers (the back key) may act: not while something is in front, nor in the frame
    /// the focus came back in, so the key press that closed what was in front is not seen by the game as well.
    /// </summary>
    public static bool TakesKeys => s_away == 0 && s_returnedOnFrame != Time.FrameCount;

    /// <summary>Something outside the game comes to the front.</summary>
    public static void Leave()
    {
        if (s_away++ == 0)
            Changed?.Invoke(false);
    }

    /// <summary>What came to the front has closed; the last one to close gives the focus back.</summary>
    public static void Return()
    {
        if (s_away == 0)
            return;
        if (--s_away != 0)
            return;
        s_returnedOnFrame = Time.FrameCount;
        Changed?.Invoke(true);
    }
}
