/*
 * Checks what SettingsFile.Load does with a missing, a filled and a broken file. Only the missing
 * one is written; a broken one yields the defaults and stays as it was.
 */
using System.Text.Json;
using Duvrantel.Device;
using Duvrantel.Game.Data.Bridge;

namespace Duvrantel.Tests.Device;

public sealed class SettingsFileTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("duvrantel-settings-").FullName;

    private string SettingsPath => Path.Combine(_folder, SettingsFile.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void A_missing_file_is_written_with_defaults_that_hold_no_host_mailbox_or_key()
    {
        var settings = SettingsFile.Load(SettingsPath);
        Assert.Equal(new GameSettings(), settings);
        // Going through the properties by reflection brings a newly added setting under the check
        // for empty defaults. The cast requires each to be a string, and the count below must be
        // raised along with it.
        var values = typeof(GameSettings).GetProperties().Select(p => (string)p.GetValue(settings)!).ToList();
        Assert.Equal(9, values.Count);
        Assert.All(values, v => Assert.Equal("", v));

        using var written = JsonDocument.Parse(File.ReadAllText(SettingsPath));
        Assert.All(written.RootElement.EnumerateObject(), p => Assert.Equal("", p.Value.GetString()));
        Assert.Contains(written.RootElement.EnumerateObject(), p => p.Name == nameof(GameSettings.SupportMailbox));
    }

    [Fact]
    public void A_filled_file_gives_its_values_and_a_broken_one_is_left_alone()
    {
        // The comment and the trailing comma are not strict JSON but must be accepted.
        // OfferWallKey is absent and comes back empty.
        File.WriteAllText(SettingsPath, """
            {
              // filled in by the publisher
              "WebHost": "https://example.org",
              "SupportMailbox": "help@example.org",
              "StoreKey": "KEY",
            }
            """);
        var settings = SettingsFile.Load(SettingsPath);
        Assert.Equal(("https://example.org", "help@example.org", "KEY", ""),
            (settings.WebHost, settings.SupportMailbox, settings.StoreKey, settings.OfferWallKey));

        // Combines a null, a number where text belongs and a missing closing brace.
        const string broken = """{ "WebHost": null, "StoreKey": 5 """;
        File.WriteAllText(SettingsPath, broken);
        Assert.Equal(new GameSettings(), SettingsFile.Load(SettingsPath));
        Assert.Equal(broken, File.ReadAllText(SettingsPath));
    }
}
