namespace Duvrantel.Game.Engine.Controller;

/// <summary>
/// The gate every round start passes: it runs the continuation at once, or later (after an advertisement).
/// The advertising side installs its own; by default the continuation runs at once.
/// </summary>
public static class RoundGate
{
    private static Action<Action> _gate = RunNow;

    public static Action<Action> OnClickNextOrReplayFiveTimeShowAds
    {
        get => _gate;
        set => _gate = value ?? RunNow;
    }

    private static void RunNow(Action next) => next();
}
