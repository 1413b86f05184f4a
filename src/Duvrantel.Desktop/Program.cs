/*
 * Parses the command line, checks for a display, then runs the window, returning 2 for bad
 * options, 3 for no display, 4 for a failed start and otherwise the game's own exit code.
 */
using Duvrantel.Desktop.Platform;

namespace Duvrantel.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var (options, error) = DesktopOptions.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine($"duvrantel: {error}");
            return 2;
        }
        if (DisplayCheck.Missing() is { } why)
        {
            Console.Error.WriteLine($"duvrantel: {why}");
            return 3;
        }
        try
        {
            using var game = new DesktopGame(options);
            game.Run();
            return game.ExitCode;
        }
        catch (StartupException e)
        {
            Console.Error.WriteLine($"duvrantel: {e.Message}");
            return 4;
        }
    }
}
