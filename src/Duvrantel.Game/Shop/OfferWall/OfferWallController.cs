using System.Collections;
using System.Globalization;
using Duvrantel.Game.Data.Bridge;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Shop.OfferWall;

/// <summary>
/// Decides once per install whether the offer wall is connected: a draw against a rollout percentage fetched once
/// from the maker's web host. The outcome is kept in the preferences and reused at every later launch.
/// </summary>
public sealed class OfferWallController : Component
{
    public const string PercentagePath = "/images/duvrantel.txt";

    /// <summary>The percentage drawn against when the web is not asked.</summary>
    public const int FallbackPercentage = 70;

    /// <summary>Draws a number in [0, 1].</summary>
    public static Func<double> Draw { get; set; } = static () => RandomHelper.Random(0, 1001, []) / 1000.0;

    public bool usedCut { get; set; } = true;

    public bool usedWeb { get; set; } = true;

    /// <summary>The preference holding the outcome: 1 not connected on this install, 0 connected.</summary>
    public string key { get; set; } = "offerWallEnrolment";

    public static string OfferWallSdkKey => DeviceServices.Settings.OfferWallKey;

    /// <summary>The address of the percentage text; empty while no web host is set up.</summary>
    public static string url => DeviceServices.Settings.WebHost is { Length: > 0 } host ? host.TrimEnd('/') + PercentagePath : "";

    /// <summary>Whether the enrolment has finished in this launch.</summary>
    public bool Done { get; private set; }

    private static IOfferWallSdk? Sdk => PlatformPlugins.OfferWall;

    protected override void OnStart()
    {
        if (usedCut)
            StartConnectOfferWall();
        else
            Connect();
        Owner.KeepAlive = true;
    }

    public void StartConnectOfferWall()
    {
        if (!usedWeb)
        {
            FromWebBack(FallbackPercentage);
            return;
        }
        if (hasKay())
        {
            OfferWall_Init();
            return;
        }
        StartRoutine(Fetch());
    }

    private IEnumerator Fetch()
    {
        var address = url;
        var web = PlatformPlugins.Web;
        if (address.Length == 0 || web == null)
        {
            // No host set up: nothing is sent, and that counts as a failed request.
            FromWebBack(0);
            yield break;
        }
        var request = web.GetText(address);
        while (!request.IsCompleted)
            yield return null;
        FromWebBack(request.IsCompletedSuccessfully ? Parse(request.Result) : 0);
    }

    /// <summary>The percentage text read as a whole number; anything else is 0.</summary>
    public static int Parse(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;

    public void FromWebBack(int n)
    {
        var r = (int)Math.Ceiling(Draw() * 1000);
        var threshold = unchecked(n * 10);
        var prefs = DeviceServices.Preferences;
        prefs.SetInt(key, r < threshold ? 1 : 0);
        prefs.Save();
        OfferWall_Init();
    }

    public void OfferWall_Init()
    {
        if (!GetValue())
            Connect();
        Done = true;
    }

    public bool GetValue() => DeviceServices.Preferences.GetInt(key, 0) == 1;

    public bool hasKay() => DeviceServices.Preferences.HasKey(key);

    public void OfferWall_Free()
    {
    }

    private static void Connect()
    {
        if (Sdk is { IsConnected: false } sdk)
            sdk.Connect(OfferWallSdkKey);
    }
}
