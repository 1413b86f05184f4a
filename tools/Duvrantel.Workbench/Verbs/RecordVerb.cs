/*
 * Loads a saved player record through the game's own FileHelper and prints four of its values as
 * "name value" lines for a script to read. Values go to standard output and errors to standard
 * error, with exit code 1 when there is no usable record.
 */
using System.CommandLine;
using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Workbench.Verbs;

/// <summary>`record FILE`: the few facts of a saved player record a check needs, one "name value" a line.</summary>
internal static class RecordVerb
{
    public static Command Build()
    {
        var file = new Argument<string>("FILE") { Description = "The saved player record (GameData/userInfo in the data folder)" };
        var command = new Command("record", "Print the balance, level, total bet and ad removal of a saved player record") { file };
        command.SetAction(result =>
        {
            var path = result.GetValue(file)!;
            try
            {
                // The pattern fails both for null and for an object of another type, so either one
                // is reported as no player record.
                if (FileHelper.LoadToObject(path) is not UserInfo user)
                {
                    Console.Error.WriteLine($"workbench: no player record at {path}");
                    return 1;
                }
                // The invariant culture keeps the numbers the same whatever the machine's locale.
                var c = CultureInfo.InvariantCulture;
                Console.WriteLine("balance " + user.m_Balances.ToString(c));
                Console.WriteLine("level " + user.mLv.ToString(c));
                Console.WriteLine("totalBet " + user.mTotalBet.ToString(c));
                // Spelled out because bool.ToString would give "True" and "False".
                Console.WriteLine("removeAds " + (user.IsBuyRemoveAd ? "true" : "false"));
                return 0;
            }
            catch (Exception e) when (e is RecordUnreadableException or IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"workbench: the record at {path} cannot be read: {e.Message}");
                return 1;
            }
        });
        return command;
    }
}
