/*
 * Groups two subcommands under sounds. The first loads the sound library, lets SoundCheck render
 * and judge all clips, and prints a summary, the closest pairs and the faults. The second reads a
 * WAV recording and measures the stretch written between two file sizes, so a caller can note the
 * size before and after an event and ask how loud it was. Numbers are printed in the invariant
 * culture, and either subcommand returns 1 when it finds faults or cannot read its file.
 */
using System.CommandLine;
using System.Globalization;
using Duvrantel.Desktop.Audio;
using Duvrantel.Workbench.Sound;

namespace Duvrantel.Workbench.Verbs;

/// <summary>
/// `sounds check`: render every clip and check it; `sounds measure FILE FROM TO`: the peak and RMS of a recording
/// between two sizes the file had while it was written.
/// </summary>
internal static class SoundsVerb
{
    public static Command Build()
    {
        var command = new Command("sounds", "Check the rendered sound clips, or measure a recording of the program's output");
        command.Subcommands.Add(Check());
        command.Subcommands.Add(Measure());
        return command;
    }

    private static Command Check()
    {
        var all = new Option<bool>("--all") { Description = "Print every clip's figures, not only the faults and the summary" };
        var command = new Command("check", "Render every effect and track and check level, offset, loop seam and likeness") { all };
        command.SetAction(result =>
        {
            // Run renders the whole library before it returns, so nothing is printed until every
            // clip is done.
            var outcome = SoundCheck.Run(SoundLibrary.Load(SoundLibrary.FindDirectory()));
            var clips = outcome.Clips;
            if (result.GetValue(all))
            {
                Console.WriteLine("clip                  seconds   peak   rms dB   dc      seam");
                foreach (var c in clips)
                {
                    // Effects show "-" for the seam: their clips do not loop, so their ratio is a
                    // plain 0 that was never measured.
                    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                        $"{c.Name,-20} {c.Seconds,8:F2} {c.Level.Peak,6:F3} {ClipMeasure.Decibels(c.Level.Rms),8} {c.Level.Dc,7:F4} {(c.Music ? c.SeamRatio.ToString("F2", CultureInfo.InvariantCulture) : "-"),6}"));
                }
            }
            // Music is taken from the rendered clip's loop flag, so an effect that loops by
            // mistake is counted as a track here and also listed as a fault.
            var effects = clips.Where(c => !c.Music).ToArray();
            var tracks = clips.Where(c => c.Music).ToArray();
            // With no tracks, DefaultIfEmpty supplies a single null, which the ?? turns into 0;
            // Max over an empty sequence of floats would throw.
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{effects.Length} effects, {tracks.Length} tracks; highest peak {clips.Max(c => c.Level.Peak):F3}, music up to {tracks.DefaultIfEmpty().Max(c => c?.Level.Peak ?? 0):F3}"));
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"RMS from {ClipMeasure.Decibels(clips.Min(c => c.Level.Rms))} to {ClipMeasure.Decibels(clips.Max(c => c.Level.Rms))} dB; largest offset {clips.Max(c => c.Level.Dc):F4}; worst loop seam {tracks.DefaultIfEmpty().Max(c => c?.SeamRatio ?? 0):F2} times the steps around it"));
            // Closest is already sorted by distance and holds at most five pairs, so taking one
            // gives the nearest.
            foreach (var (a, b, distance) in outcome.Closest.Take(result.GetValue(all) ? 5 : 1))
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"closest pair: {a.Name} and {b.Name}, {distance:F2} dB apart"));
            foreach (var fault in outcome.Faults)
                Console.WriteLine("fault: " + fault);
            return outcome.Faults.Count == 0 ? 0 : 1;
        });
        return command;
    }

    private static Command Measure()
    {
        var file = new Argument<string>("FILE") { Description = "A WAV recording" };
        var from = new Argument<long>("FROM") { Description = "The file's size in bytes where the stretch begins" };
        var to = new Argument<long>("TO") { Description = "The file's size in bytes where it ends" };
        var command = new Command("measure", "Print the peak and RMS of a recording between two sizes of the growing file") { file, from, to };
        command.SetAction(result =>
        {
            var path = result.GetValue(file)!;
            try
            {
                var wave = WaveRecording.Read(path);
                // Sizes become whole frames counted from the first sample. In a 16-bit stereo file
                // whose data starts at byte 44, sizes 44 and 176444 select frames 0 to 44100,
                // which is one second at 44100 Hz. Sizes outside the data are clamped to its ends.
                var stretch = wave.BetweenSizes(result.GetValue(from), result.GetValue(to));
                var level = ClipMeasure.Of(stretch);
                // The stretch is interleaved stereo, so half its length is the frame count;
                // dividing by 2.0 keeps the fraction of a second.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"seconds {stretch.Length / 2.0 / wave.SampleRate:F2} peak {level.Peak:F4} rms {level.Rms:F5}"));
                return 0;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or FormatException)
            {
                Console.Error.WriteLine($"workbench: {path}: {e.Message}");
                return 1;
            }
        });
        return command;
    }
}
