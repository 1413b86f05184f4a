/*
 * Assembles the three-reel cabinet's bar from the helpers it shares with the standard bar, storing
 * on the returned panel the texts and buttons it later refreshes or locks.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Screens.Machine;

public static partial class MachineBar
{
    /// <summary>
    /// The three-reel cabinet's bar: the same strips and buttons as the standard bar, with a back button, a bet
    /// without its title and the round's total win without the current-win line.
    /// </summary>
    public static Level7BtnPanel BuildClassic(SceneObject canvas)
    {
        var top = Strip(canvas, "TopBar", "ui/bar_top", TopHeight, atTop: true);
        var bottom = Strip(canvas, "BtnPanel", "ui/bar_bottom", BottomHeight, atTop: false);
        // Strip returns its centred inner group, so the bar component sits on that group and
        // positions count from the strip's middle.
        var bar = bottom.AddComponent<Level7BtnPanel>();

        bar.back = UiKit.IconButton<UIButton>(top, "btn_home", "ui/icon_home", new Vector2(-880, -4), new Vector2(96, 96)).Owner.AddComponent<btn_back>();
        // TopItems also sets the bar's userLevel and balanceCoinsTitle; without both, the
        // level-reward flight returns false.
        bar.balanceView = TopItems(top, bar);
        bar.oddsTabel = InfoButton(top);
        SetupButton(top);

        var bet = UiKit.Group(bottom, "Bet", new Vector2(-540, 0), new Vector2(560, 160));
        var field = UiKit.Frame(bet, "BetField", "ui/field", new Vector2(0, -4), new Vector2(260, 76)).Owner;
        bar.betView = FitLabel(field, "BetView", TextStyle.Amount, new Vector2(0, 2), new Vector2(210, 60));
        // The -4 matches the bet field's height, keeping buttons and field in line; the standard
        // bar uses -18 beneath its title.
        BetButtons(bet, -4, out bar.lowerbet, out bar.raisebet);

        bar.spin = SpinButton(bottom, bar);

        var win = UiKit.Frame(bottom, "WinField", "ui/field_win", new Vector2(560, -2), new Vector2(620, 132)).Owner;
        // The caption never changes, so the bar keeps no reference to it.
        FitLabel(win, "Caption", TextStyle.Small with { Size = 28, Bold = true, Color = Stage.Drawing.Color.Hex("#ffe08a") },
            new Vector2(0, 32), new Vector2(440, 36)).Content = "TOTAL WIN";
        bar.totalWinView = FitLabel(win, "TotalWinView", TextStyle.Amount with { Size = 46 }, new Vector2(0, -14), new Vector2(480, 56));

        CoinLayer.Build(canvas);
        return bar;
    }
}
