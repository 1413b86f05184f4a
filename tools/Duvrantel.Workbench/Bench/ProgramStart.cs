/*
 * Launches the built program through dotnet with a temporary data directory and times it by the
 * "scene: " lines it prints. A background task reads the output until the lobby's line or the end,
 * while ToLobby waits up to a minute. Whatever the outcome, the process is then stopped and the
 * directory deleted.
 */
using System.Diagnostics;

namespace Duvrantel.Workbench.Bench;

/// <summary>Times the built program from its start until it says the lobby is showing.</summary>
internal static class ProgramStart
{
    /// <summary>
    /// The milliseconds to the lobby, or null with the reason when the program could not be timed; also the
    /// milliseconds until its first scene showed.
    /// </summary>
    public static double? ToLobby(out string? why, out double? firstScene)
    {
        // A lambda cannot capture an out parameter, so the reader writes to this local and it is
        // copied out after the wait.
        double? first = null;
        firstScene = null;
        var program = Path.Combine(AppContext.BaseDirectory, "Duvrantel.Desktop.dll");
        if (!File.Exists(program))
        {
            why = "the built program is not beside the workbench";
            return null;
        }
        var data = Directory.CreateTempSubdirectory("duvrantel-start-").FullName;
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var arg in new[] { program, "--size", "1920x1080", "--data-dir", data })
            start.ArgumentList.Add(arg);
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        // Errors are read and dropped, because a full pipe that nobody reads would block the
        // program.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        try
        {
            var reader = Task.Run(() =>
            {
                while (process.StandardOutput.ReadLine() is { } line)
                {
                    if (first is null && line.StartsWith("scene: ", StringComparison.Ordinal))
                        first = clock.Elapsed.TotalMilliseconds;
                    if (line == "scene: MainHallRoom")
                        return true;
                }
                return false;
            });
            // Result is read only when the wait succeeded, so a timeout does not block on the
            // unfinished reader. The first scene's time can be set even when the lobby was not
            // reached.
            var reached = reader.Wait(TimeSpan.FromSeconds(60)) && reader.Result;
            firstScene = first;
            if (reached)
            {
                why = null;
                return clock.Elapsed.TotalMilliseconds;
            }
            why = process.HasExited ? $"the program ended with status {process.ExitCode} before the lobby" : "the lobby did not show within a minute";
            return null;
        }
        finally
        {
            if (!process.HasExited)
                process.Kill(entireProcessTree: true);
            // The program must be gone before its data directory is deleted, since it may still
            // hold files there.
            process.WaitForExit();
            try
            {
                Directory.Delete(data, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }
}
