/*
 * Collects one benchmark run's figures, judges them against fixed targets and renders them as JSON
 * or as a text table. The frame, percentile and step targets are multiples of ReferenceFrameMs, so
 * they scale with the renderer that was measured, while bytes, loading times and memory have
 * absolute limits. ToJson and ToText both call Misses, which works from the figures held at that
 * moment, so the report has to be filled in before either is called.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Duvrantel.Workbench.Bench;

/// <summary>The benchmark's figures and the targets they are held to.</summary>
internal sealed class BenchReport
{
    /// <summary>
    /// The first three targets are factors of the reference frame. With a reference frame of 4 ms,
    /// a scene misses when its mean frame is above 6 ms, its 99th percentile above 12 ms or its
    /// step above 0.2 ms.
    /// </summary>
    public const double FrameTarget = 1.5;
    public const double P99Target = 3;
    public const double StepTarget = 0.05;
    public const double BytesTarget = 2048;
    public const double IdleBytesTarget = 200;
    public const double LoadTargetMs = 1500;
    public const double LobbyTargetMs = 4000;
    public const double MemoryTargetMb = 450;

    public string Renderer { get; init; } = "";
    public int Width { get; init; }
    public int Height { get; init; }
    public double ReferenceFrameMs { get; set; }
    public double PeakMemoryMb { get; set; }

    /// <summary>From starting the built program until it shows the lobby; null when it was not measured.</summary>
    public double? ProgramToLobbyMs { get; set; }

    /// <summary>From starting the built program until its first scene (the loading screen) shows.</summary>
    public double? ProgramToLoadingMs { get; set; }

    /// <summary>From the loading screen to the lobby in the workbench's own game, with an advert ready so that nothing waits for one.</summary>
    public double? LoadingToLobbyMs { get; set; }

    /// <summary>The program's way to the lobby without the wait for an advert: its start, then the game's own loading.</summary>
    public double? ProgramToLobbyWithoutAdvertMs => ProgramToLoadingMs + LoadingToLobbyMs;

    public List<BenchScene> Scenes { get; } = [];

    /// <summary>Every target a figure misses, one line each.</summary>
    public IEnumerable<string> Misses()
    {
        var r = ReferenceFrameMs;
        foreach (var s in Scenes)
        {
            // The limit is a product and the division is only for the message, so a figure exactly
            // at its target passes.
            if (s.FrameMs > FrameTarget * r)
                yield return $"{s.Name}: a frame costs {s.FrameMs / r:F2} reference frames (target {FrameTarget})";
            if (s.FrameP99Ms > P99Target * r)
                yield return $"{s.Name}: the 99th percentile is {s.FrameP99Ms / r:F2} reference frames (target {P99Target})";
            if (s.StepMs > StepTarget * r)
                yield return $"{s.Name}: the game's step is {s.StepMs / r:P1} of a reference frame (target {StepTarget:P0})";
            var bytes = s.Idle ? IdleBytesTarget : BytesTarget;
            if (s.BytesPerFrame > bytes)
                yield return $"{s.Name}: {s.BytesPerFrame:F0} bytes allocated a frame (target {bytes})";
            // A null LoadMs makes the comparison false, so a case that timed no load cannot miss
            // here. The lobby is left out because reaching it has its own target, checked below
            // against the whole program's start.
            if (s.LoadMs > LoadTargetMs && s.Name != "Lobby")
                yield return $"{s.Name}: loading took {s.LoadMs:F0} ms (target {LoadTargetMs})";
        }
        if (ProgramToLobbyMs > LobbyTargetMs)
            yield return $"the program took {ProgramToLobbyMs:F0} ms to reach the lobby (target {LobbyTargetMs})";
        // Unlike the other checks this one includes equality: a peak of exactly 450 MB is a miss.
        if (PeakMemoryMb >= MemoryTargetMb)
            yield return $"the process peaked at {PeakMemoryMb:F0} MB (target under {MemoryTargetMb})";
    }

    public string ToJson()
    {
        var scenes = new JsonArray();
        foreach (var s in Scenes)
        {
            // Times keep three decimals because a step can be a small fraction of a millisecond;
            // bytes and loads are rounded to whole numbers. A figure that was not measured is
            // written as null, so its key is still present.
            scenes.Add(new JsonObject
            {
                ["name"] = s.Name,
                ["frameMs"] = Round(s.FrameMs),
                ["frameP99Ms"] = Round(s.FrameP99Ms),
                ["stepMs"] = Round(s.StepMs),
                ["bytesPerFrame"] = Math.Round(s.BytesPerFrame),
                ["loadMs"] = s.LoadMs is { } load ? Math.Round(load) : null,
                ["allocations"] = s.Allocations is { } a ? new JsonArray([.. a.Select(x => (JsonNode)x)]) : null,
            });
        }
        var root = new JsonObject
        {
            ["renderer"] = Renderer,
            ["referenceFrameMs"] = Round(ReferenceFrameMs),
            ["peakMemoryMb"] = Math.Round(PeakMemoryMb),
            ["programToLobbyMs"] = ProgramToLobbyMs is { } lobby ? Math.Round(lobby) : null,
            ["programToLoadingMs"] = ProgramToLoadingMs is { } loading ? Math.Round(loading) : null,
            ["loadingToLobbyMs"] = LoadingToLobbyMs is { } toLobby ? Math.Round(toLobby) : null,
            ["programToLobbyWithoutAdvertMs"] = ProgramToLobbyWithoutAdvertMs is { } bare ? Math.Round(bare) : null,
            ["scenes"] = scenes,
            ["misses"] = new JsonArray([.. Misses().Select(m => (JsonNode)m)]),
        };
        return root.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
    }

    public string ToText()
    {
        var c = CultureInfo.InvariantCulture;
        var r = ReferenceFrameMs;
        var text = new StringBuilder();
        text.AppendLine(c, $"renderer: {Renderer}, {Width}x{Height}");
        text.AppendLine(c, $"reference frame: {r:F2} ms");
        text.AppendLine(c, $"{"scene",-22} {"frame",8} {"p99",8} {"step",8} {"bytes",8} {"load ms",8}");
        foreach (var s in Scenes)
        {
            // The frame columns are seven wide plus the letter r, which lines them up under the
            // eight-wide headings. A frame of 6 ms against a reference of 4 ms prints as 1.50r.
            text.AppendLine(c, $"{s.Name,-22} {s.FrameMs / r,7:F2}r {s.FrameP99Ms / r,7:F2}r {s.StepMs / r,8:P1} {s.BytesPerFrame,8:F0} {(s.LoadMs is { } l ? l.ToString("F0", c) : "-"),8}");
            foreach (var a in s.Allocations ?? [])
                text.AppendLine(c, $"    allocates {a}");
        }
        text.AppendLine(c, $"program to lobby: {(ProgramToLobbyMs is { } p ? p.ToString("F0", c) + " ms" : "not measured")}");
        // The sum is null when either of its parts is, so inside this branch both parts are known
        // to have values.
        if (ProgramToLobbyWithoutAdvertMs is { } bare)
            text.AppendLine(c, $"  without the advert wait: {bare:F0} ms ({ProgramToLoadingMs:F0} ms to the loading screen, {LoadingToLobbyMs:F0} ms from there)");
        text.AppendLine(c, $"peak memory: {PeakMemoryMb:F0} MB");
        // Misses is evaluated lazily, so the list lets the count and the lines below come from one
        // pass.
        var misses = Misses().ToList();
        text.AppendLine(misses.Count == 0 ? "every target met" : "missed:");
        foreach (var m in misses)
            text.AppendLine("  " + m);
        return text.ToString();
    }

    private static double Round(double ms) => Math.Round(ms, 3);
}
