using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Machine;

/// <summary>
/// Builds a machine's bars on a screen canvas: along the top the home button, the level bar, the balance and the
/// pay-table and settings buttons; along the bottom the bet with its buttons, the spin button and the wins; and
/// above everything the coin-fly layer. The machine hands the returned bar to its controller.
/// </summary>
public static partial class MachineBar
{
    public const float TopHeight = 112;
    public const float BottomHeight = 170;

    public static BtnPanel Build(SceneObject canvas)
    {
        var top = Strip(canvas, "TopBar", "ui/bar_top", TopHeight, atTop: true);
        var bottom = Strip(canvas, "BtnPanel", "ui/bar_bottom", BottomHeight, atTop: false);
        var bar = bottom.AddComponent<BtnPanel>();

        bar.home = UiKit.IconButton<UIButton>(top, "btn_home", "ui/icon_home", new Vector2(-880, -4), new Vector2(96, 96)).Owner.AddComponent<btn_home>();
        bar.balanceView = TopItems(top, bar);
        // The piggy bank stands between the balance and the stamps, as in the lobby with its marks to the right.
        bar.piggybank = Hall.PiggyBankButton.Build(top, new Vector2(PiggyBankX, -4), PiggyBankScale);
        bar.oddsTabel = InfoButton(top);
        bar.setup = SetupButton(top);

        BetBlock(bottom, bar);
        bar.spin = SpinButton(bottom, bar);
        WinBlock(bottom, bar);

        CoinLayer.Build(canvas);
        return bar;
    }

    public const float PiggyBankX = 366;
    public const float PiggyBankScale = 0.86f;

    // The level bar, the balance and the stamps button; the balance text is the bar's to fill.
    private static Text TopItems(SceneObject top, BtnPanelBase bar)
    {
        LevelBar(top, bar);
        var balance = UiKit.Frame(top, "BalanceField", "ui/field", new Vector2(40, -4), new Vector2(500, 76)).Owner;
        bar.balanceCoinsTitle = UiKit.Picture(balance, "Coin", "common/coin", new Vector2(-244, 2), new Vector2(84, 84)).Owner;
        var view = FitLabel(balance, "Balance", TextStyle.Amount, new Vector2(24, 2), new Vector2(400, 60));
        UiKit.IconButton<UIButton>(top, "btn_StampsCollect", "ui/icon_stamps", new Vector2(660, -4), new Vector2(96, 96)).Owner.AddComponent<btn_StampsCollect>();
        return view;
    }

    private static btn_OddsTable InfoButton(SceneObject top) =>
        UiKit.IconButton<UIButton>(top, "btn_OddsTable", "ui/icon_info", new Vector2(770, -4), new Vector2(96, 96)).Owner.AddComponent<btn_OddsTable>();

    private static btn_setup SetupButton(SceneObject top) =>
        UiKit.IconButton<UIButton>(top, "btn_setup", "ui/icon_settings", new Vector2(880, -4), new Vector2(96, 96)).Owner.AddComponent<btn_setup>();

    private static SceneObject Strip(SceneObject canvas, string name, string sprite, float height, bool atTop)
    {
        var plate = UiKit.Frame(canvas, name, sprite, Vector2.Zero, new Vector2(1920, height));
        plate.RaycastTarget = true;
        var node = plate.Node;
        var y = atTop ? 1f : 0f;
        node.AnchorMin = new Vector2(0, y);
        node.AnchorMax = new Vector2(1, y);
        node.Pivot = new Vector2(0.5f, y);
        node.Position = Vector2.Zero;
        node.SizeDelta = new Vector2(0, height);
        // Children are placed from the strip's middle.
        var middle = UiKit.Group(plate.Owner, "Items", Vector2.Zero, new Vector2(1920, height));
        middle.Node.AnchorMin = middle.Node.AnchorMax = new Vector2(0.5f, 0.5f);
        return middle;
    }

    private static Text FitLabel(SceneObject parent, string name, TextStyle style, Vector2 position, Vector2 size)
    {
        var text = UiKit.Label(parent, name, "", style, position, size);
        text.Fit = true;
        return text;
    }

    private static void LevelBar(SceneObject top, BtnPanelBase bar)
    {
        var group = UiKit.Group(top, "UserLevel", new Vector2(-560, -4), new Vector2(460, 90));
        var frame = UiKit.Frame(group, "Frame", "ui/level_frame", new Vector2(30, 0), new Vector2(400, 56));
        var fill = UiKit.Frame(frame.Owner, "Fill", "ui/level_fill", Vector2.Zero, new Vector2(380, 38));
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0;
        var progress = fill.Owner.AddComponent<progressBar>();
        var star = UiKit.Picture(group, "Star", "ui/level_star", new Vector2(-190, 0), new Vector2(96, 96));
        bar.userLevel = star.Owner;
        var level = group.AddComponent<UserLevelProgress>();
        level.m_bar = progress;
        level.m_Text = FitLabel(frame.Owner, "Level", TextStyle.Small with { Size = 30, Bold = true }, new Vector2(10, 2), new Vector2(300, 44));
    }

    private static void BetBlock(SceneObject bottom, BtnPanel bar)
    {
        var group = UiKit.Group(bottom, "Bet", new Vector2(-540, 0), new Vector2(560, 160));
        var title = UiKit.Picture(group, "TitleTotalBet", "ui/title_total_bet", new Vector2(0, 50));
        bar.titleTotalBet.totalBetImage = title;
        var field = UiKit.Frame(group, "BetField", "ui/field", new Vector2(0, -18), new Vector2(260, 76)).Owner;
        bar.betView = FitLabel(field, "BetView", TextStyle.Amount, new Vector2(0, 2), new Vector2(210, 60));
        BetButtons(group, -18, out bar.lowerbet, out bar.raisebet);
    }

    /// <summary>The two bet buttons either side of the bet field, each with its picture and its locked variant.</summary>
    private static void BetButtons(SceneObject parent, float y, out btn_LowerBet lower, out btn_RaiseBet raise)
    {
        lower = BetButton(parent, "btn_LowerBet", "ui/icon_minus", new Vector2(-200, y)).AddComponent<btn_LowerBet>();
        (lower.mSpriteData.LockedSprite, lower.mSpriteData.NotLockedSprite) = BetButtonLock.Pictures("ui/icon_minus");
        raise = BetButton(parent, "btn_RaiseBet", "ui/icon_plus", new Vector2(200, y)).AddComponent<btn_RaiseBet>();
        (raise.mSpriteData.LockedSprite, raise.mSpriteData.NotLockedSprite) = BetButtonLock.Pictures("ui/icon_plus");
    }

    private static SceneObject BetButton(SceneObject parent, string name, string sprite, Vector2 position) =>
        UiKit.IconButton<UIButton>(parent, name, sprite, position, UiKit.Sprite(sprite)?.Size ?? new Vector2(100, 100)).Owner;

    private static btn_Spin SpinButton(SceneObject bottom, BtnPanelBase bar)
    {
        var image = UiKit.Picture(bottom, "btn_spin", "ui/spin", new Vector2(0, 14), new Vector2(330, 196));
        image.RaycastTarget = true;
        // Like every bar button it sits on a button, which shows the press; its own press and release drive it.
        image.Owner.AddComponent<UIButton>();
        var spin = image.Owner.AddComponent<btn_Spin>();
        spin.image = image;
        spin.mSpriteInfos =
        [
            new(SlotModeType.Default, "ui/spin", "ui/spin_auto"),
            // A feature plays its spins by itself under a greyed button: its caption names what the badge counts.
            new(SlotModeType.Free, "ui/spin_free", "ui/spin_free"),
            new(SlotModeType.Bonus, "ui/spin_bonus", "ui/spin_bonus"),
        ];
        // The count sits on a badge at the button's corner, clear of the caption printed on the button.
        spin.mBadge = UiKit.Picture(image.Owner, "LeftBadge", "ui/badge", new Vector2(150, 62), new Vector2(84, 84)).Owner;
        spin.mText = UiKit.Label(spin.mBadge, "Left", "", TextStyle.Heading, new Vector2(0, 2), new Vector2(70, 50));
        spin.mText.Fit = true;
        spin.mBadge.SetActive(false);
        return spin;
    }

    private static void WinBlock(SceneObject bottom, BtnPanel bar)
    {
        var field = UiKit.Frame(bottom, "WinField", "ui/field_win", new Vector2(560, -2), new Vector2(620, 132)).Owner;
        bar.currentRoundWin = FitLabel(field, "CurrentRoundWin", TextStyle.Small with { Size = 28, Bold = true, Color = Stage.Drawing.Color.Hex("#ffe08a") },
            new Vector2(0, 32), new Vector2(440, 36));
        bar.totalWinView = FitLabel(field, "TotalWinView", TextStyle.Amount with { Size = 46 }, new Vector2(0, -14), new Vector2(480, 56));
    }
}
