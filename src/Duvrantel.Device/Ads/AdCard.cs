using System.Numerics;
using Duvrantel.Device.Store;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Device.Ads;

/// <summary>
/// The desktop's placeholder for an advertisement: a labelled card that runs a few seconds of real time and can be
/// closed at any moment, by its close button or the back key. It tells its owner whether it ran to its end.
/// </summary>
public sealed class AdCard : Component
{
    public const string SheetName = "AdCard";

    private DeviceSheet _sheet = null!;
    private Text _countdown = null!;
    private Action<bool>? _closed;
    private string _endText = "";

    /// <summary>Real seconds the card runs.</summary>
    public float Seconds { get; private set; }

    public float Elapsed { get; private set; }

    public bool Finished => Elapsed >= Seconds;

    /// <summary>
    /// Shows a card for <paramref name="seconds"/>; <paramref name="closed"/> hears, once, whether it had run to
    /// its end when it closed.
    /// </summary>
    public static AdCard Show(string kind, float seconds, string endText, Action<bool> closed)
    {
        // The frame is a picture with a badge on top; its screen is the lower part, and everything written goes
        // there, below the badge, so that no text runs into it.
        var sheet = DeviceSheet.Show(SheetName, "ui/ad_frame", new Vector2(1175, 650));
        var card = sheet.Card;
        card.GetComponent<Image>()!.Type = ImageType.Simple;
        var screen = UiKit.Group(card, "Screen", new Vector2(0, -88), new Vector2(1000, 330));
        UiKit.Label(screen, "Kind", kind, TextStyle.Title with { Size = 60 }, new Vector2(0, 110), new Vector2(960, 80)).Fit = true;
        UiKit.Label(screen, "Notice", "This computer shows no advertisements; the reward comes when the count ends.", TextStyle.Body,
            new Vector2(0, 10), new Vector2(960, 48)).Fit = true;
        var countdown = UiKit.Label(screen, "Countdown", "", TextStyle.Amount, new Vector2(40, -90), new Vector2(700, 60));
        UiKit.Picture(screen, "Coin", "common/coin", new Vector2(-140, -90), new Vector2(76, 76));
        UiKit.IconButton(card, "Close", "ui/btn_close", new Vector2(548, 205));
        var ad = card.AddComponent<AdCard>();
        ad._sheet = sheet;
        ad._countdown = countdown;
        ad.Seconds = seconds;
        ad._endText = endText;
        ad._closed = closed;
        card.Find("Close")!.GetComponent<Button>()!.OnClick.Add(ad.Close);
        sheet.OnBack = ad.Close;
        ad.ShowCountdown();
        return ad;
    }

    /// <summary>Closes the card, early or not.</summary>
    public void Close()
    {
        if (_closed is not { } closed)
            return;
        _closed = null;
        _sheet.Close();
        closed(Finished);
    }

    protected override void OnFrame()
    {
        // The game's clock stands still behind the card; the card runs on real time.
        Elapsed += Time.UnscaledDelta;
        ShowCountdown();
        if (Finished)
            Close();
    }

    private void ShowCountdown()
    {
        var left = Math.Max(0, (int)MathF.Ceiling(Seconds - Elapsed));
        _countdown.Content = left > 0 ? _endText + " in " + left + " s" : _endText;
    }
}
