namespace Duvrantel.Game.Framework.Scheduler;

/// <summary>Runs an action; the scheduler's passes go through it.</summary>
public static class FunHelper
{
    public static void Do(Action action) => action();
}
