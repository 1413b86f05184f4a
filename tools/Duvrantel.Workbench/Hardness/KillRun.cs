/*
 * Tests whether saved data survives a sudden kill. Run starts a saver process through KillOnce
 * again and again on one temporary folder, and after each kill compares the files left there with
 * the highest counts the saver has reported so far. The saver goes on from the files it finds, so
 * damage from one kill carries into the next round. Mismatches are gathered as fault texts, not
 * thrown.
 */
using System.Diagnostics;
using System.Globalization;
using Duvrantel.Device;
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Workbench.Hardness;

/// <summary>
/// Kills a saving process at random instants, over and over, and after each kill reads what it left: the record
/// and the preferences must read, and hold at least what the process had said was saved.
/// </summary>
internal static class KillRun
{
    public sealed record Result(int Kills, int MidWrite, long Saves, List<string> Faults);

    /// <summary>
    /// The seed repeats the series of delays, not the exact instants of the kills, which also
    /// depend on how the system schedules both processes.
    /// </summary>
    public static Result Run(int kills, int seed, TextWriter progress)
    {
        var random = new Random(seed);
        var folder = Directory.CreateTempSubdirectory("duvrantel-kills-").FullName;
        var faults = new List<string>();
        long acknowledged = 0;
        var acknowledgedPreferences = 0;
        var midWrite = 0;
        try
        {
            // The limit is checked between kills, and one kill can add up to three faults, so a
            // list of nine may still end at twelve.
            for (var i = 1; i <= kills && faults.Count < 10; i++)
            {
                var (record, preferences) = KillOnce(folder, random.Next(0, 40));
                // The floor never drops: if a saver lost the record and began again from a lower
                // count, its own reports would be lower too, and only the earlier maximum shows
                // the loss.
                acknowledged = Math.Max(acknowledged, record);
                acknowledgedPreferences = Math.Max(acknowledgedPreferences, preferences);
                if (Directory.EnumerateFiles(folder, "*.tmp").Any())
                    midWrite++;
                try
                {
                    var user = FileHelper.LoadToObject(RecordSaver.RecordPath(folder)) as UserInfo;
                    // More than was reported is fine, since a kill can fall between a save and its
                    // report: after a report of 57, a record of 58 passes and 56 is a fault.
                    if (user is null || user.m_Balances < acknowledged)
                        faults.Add($"kill {i}: the record holds {user?.m_Balances.ToString(CultureInfo.InvariantCulture) ?? "nothing"}, {acknowledged} had been saved");
                    var saves = new JsonPreferences(RecordSaver.PreferencesPath(folder)).GetInt(RecordSaver.SavesKey, 0);
                    if (saves < acknowledgedPreferences)
                        faults.Add($"kill {i}: the preferences hold {saves} saves, {acknowledgedPreferences} had been saved");
                    if (Directory.EnumerateFiles(folder, "preferences.json.unreadable-*").Any())
                        faults.Add($"kill {i}: the preferences file could not be read");
                }
                catch (Exception e) when (e is RecordUnreadableException or IOException)
                {
                    faults.Add($"kill {i}: the record cannot be read: {e.Message}");
                }
                if (i % 50 == 0)
                    progress.WriteLine($"kills: {i} / {kills}, {acknowledged} saves");
            }
            return new Result(kills, midWrite, acknowledgedPreferences, faults);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    // One saving process, killed some milliseconds after its first save; what it had said was saved.
    private static (long Record, int Preferences) KillOnce(string folder, int afterMs)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        // Under the dotnet host the process path is the host itself, so the assembly has to come
        // first, before the saver's own arguments.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(KillRun).Assembly.Location);
        start.ArgumentList.Add("saver");
        start.ArgumentList.Add(folder);
        using var process = Process.Start(start)!;
        // The error output is read and dropped; left unread, a full pipe would block the saver.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        long record = 0;
        var preferences = 0;
        var first = new ManualResetEventSlim();
        var reader = System.Threading.Tasks.Task.Run(() =>
        {
            while (process.StandardOutput.ReadLine() is { } line)
            {
                var parts = line.Split(' ');
                Interlocked.Exchange(ref record, long.Parse(parts[0], CultureInfo.InvariantCulture));
                Interlocked.Exchange(ref preferences, int.Parse(parts[1], CultureInfo.InvariantCulture));
                first.Set();
            }
        });
        if (!first.Wait(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            throw new InvalidOperationException("the saving process never saved");
        }
        Thread.Sleep(afterMs);
        process.Kill();
        process.WaitForExit();
        // Lines written before the kill may still be in the pipe. Waiting until the reader meets
        // the end of the stream counts them too, and makes both values final.
        reader.Wait();
        return (Interlocked.Read(ref record), preferences);
    }
}
