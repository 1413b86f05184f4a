using Duvrantel.Device;
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Workbench.Hardness;

/// <summary>
/// The process that is killed: it goes on from the record it finds, and saves the record and the preferences
/// over and over, each time with one coin more, telling the count once each save has returned.
/// </summary>
internal static class RecordSaver
{
    public const string SavesKey = "saves";

    public static string RecordPath(string folder) => Path.Combine(folder, "userInfo");

    public static string PreferencesPath(string folder) => Path.Combine(folder, "preferences.json");

    public static int Run(string folder)
    {
        var path = RecordPath(folder);
        var user = FileHelper.LoadToObject(path) as UserInfo ?? new UserInfo(1);
        var preferences = new JsonPreferences(PreferencesPath(folder));
        var output = Console.Out;
        while (true)
        {
            user.m_Balances++;
            FileHelper.SaveObjectToFile(path, user);
            preferences.SetInt(SavesKey, preferences.GetInt(SavesKey, 0) + 1);
            preferences.Save();
            output.WriteLine(user.m_Balances.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " +
                preferences.GetInt(SavesKey, 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
            output.Flush();
        }
    }
}
