using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level5;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Level5;

/// <summary>
/// The free-game choice holds the machine's queue until a game is picked, and the settings' entry would wait behind
/// it: settings opened over the choice could then never close, and the covered choice never be made.
/// </summary>
public sealed class ChooserUnderSettingsTests : GameTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30)]
    public void A_tap_on_the_settings_button_while_the_choice_opens_never_locks_the_machine(int steps)
    {
        var machine = OpenMachine<CustomSlot5>("Level5");
        var panels = UIPanelManager.Instance;
        var setup = Host.ScreenPointOf(Host.Find("btn_setup"));
        // Pushed as a round's event pushes it, then drawn: the next frame's tap is routed by that drawing.
        panels.PushPanel(CustomSlot5.FreeSpinModeChoosePanelName);
        var chooser = (FreeSpinModeChoosePanel)panels.TopPanel!;
        Host.Director.Layout();
        Host.Step(steps);
        Host.TapAt(setup);
        for (var i = 0; i < 600 && panels.TopPanel != chooser; i++)
        {
            if (panels.TopPanel is { } top && top != chooser)
                Host.TapAt(Host.ScreenPointOf(top.Owner.FindDeep("btn_close") ?? top.Owner));
            else
                Host.Step(1);
        }
        Assert.Same(chooser, panels.TopPanel);
        Assert.True(Host.RunUntil(() => !chooser.isChoose, 10), "the choice never opened");
        chooser.Modes[0].OnClick();
        Assert.True(Host.RunUntil(() => panels.IsPanelStackCountZero, 10), "the choice stayed open");
    }
}
