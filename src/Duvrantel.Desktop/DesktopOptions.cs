/*
 * Turns the arguments into one immutable record, or into an error message in its place. Parse
 * stops at the first problem and leaves the size text to TryParseSize. DesktopGame later calls
 * FitTo with the display's size, which shrinks the default window but leaves a requested one
 * alone.
 */
using System.CommandLine;
using System.Globalization;
using Duvrantel.Game.Framework;

namespace Duvrantel.Desktop;

/// <summary>The program's command line: the game's options and the window size.</summary>
public sealed record DesktopOptions(LaunchOptions Launch, int Width, int Height, bool SizeGiven = false)
{
    /// <summary>Reads the options, or returns a one-line message saying what is wrong.</summary>
    public static (DesktopOptions? Options, string? Error) Parse(string[] args)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for the saved record and preferences" };
        var size = new Option<string?>("--size") { Description = "Window size as WIDTHxHEIGHT" };
        var seed = new Option<int?>("--seed") { Description = "Seed for every random draw" };
        var debug = new Option<bool>("--debug") { Description = "Developer tools, with a record apart" };
        var scene = new Option<string?>("--scene") { Description = "With --debug: the scene to open" };
        var root = new RootCommand("Duvrantel") { dataDir, size, seed, debug, scene };
        var result = root.Parse(args);
        if (result.Errors.Count > 0)
            return (null, result.Errors[0].Message);
        // These stand only without --size, because TryParseSize overwrites both.
        var (w, h) = (1920, 1080);
        var sizeText = result.GetValue(size);
        if (sizeText != null && !TryParseSize(sizeText, out w, out h))
            return (null, $"--size takes WIDTHxHEIGHT, such as 1280x720, not '{sizeText}'");
        var sceneName = result.GetValue(scene);
        var isDebug = result.GetValue(debug);
        if (sceneName != null && !isDebug)
            return (null, "--scene needs --debug");
        var launch = new LaunchOptions
        {
            DataDir = result.GetValue(dataDir),
            Seed = result.GetValue(seed),
            Debug = isDebug,
            Scene = sceneName,
        };
        return (new DesktopOptions(launch, w, h, sizeText != null), null);
    }

    /// <summary>Without --size: the design size, shrunk to a 16:9 window within 90 % of the display.</summary>
    public (int Width, int Height) FitTo(int displayWidth, int displayHeight)
    {
        // A size given by the user is kept even if it exceeds the display, and an unknown display
        // size leaves nothing to fit to.
        if (SizeGiven || displayWidth <= 0 || displayHeight <= 0)
            return (Width, Height);
        // One factor for both sides keeps the shape. A 1366x768 display gives about 0.64, so
        // 1228x691 after truncation; a 2560x1440 one would give 1.2, which is capped at 1.
        var scale = Math.Min(1.0, Math.Min(displayWidth * 0.9 / Width, displayHeight * 0.9 / Height));
        return ((int)(Width * scale), (int)(Height * scale));
    }

    /// <summary>
    /// Callers must check the result first: a rejected size such as 100x100 still leaves 100 in
    /// both outputs.
    /// </summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        var parts = text.Split('x', 'X');
        // NumberStyles.None takes digits only, so signs and spaces fail, as does a third part in
        // 1280x720x2. The limits are inclusive.
        return parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out width)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out height)
            && width is >= 320 and <= 7680 && height is >= 240 and <= 4320;
    }
}
