/*
 * Checks toggles alone and in a group, by tapping them and by setting them from code. MakeToggle
 * builds a box with a checkmark and adds a listener that writes entries such as "a:on" to a shared
 * log. The order of that log shows that the group turns the old toggle off before the new one
 * reports.
 */
using System.Numerics;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;
using Duvrantel.Stage.UI.Widgets;

namespace Duvrantel.Tests.Stage.UI;

public class ToggleTests
{
    private static Toggle MakeToggle(string name, SceneObject parent, float x, ToggleGroup? group, List<string> log)
    {
        var o = StageFixture.Box(name, parent, new Vector2(x, 0), new Vector2(100, 100));
        var mark = StageFixture.Box(name + "_mark", o, Vector2.Zero, new Vector2(60, 60));
        // The mark covers the middle of the box, where a tap lands, so it must not take the press
        // from the toggle.
        mark.GetComponent<Image>()!.RaycastTarget = false;
        var toggle = o.AddComponent<Toggle>();
        toggle.Checkmark = mark.GetComponent<Image>();
        toggle.Group = group;
        toggle.OnValueChanged.Add(on => log.Add($"{name}:{(on ? "on" : "off")}"));
        return toggle;
    }

    [Fact]
    public void In_a_group_one_toggle_is_on_and_the_others_turn_off_before_it_reports()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var group = canvas.AddComponent<ToggleGroup>();
        var log = new List<string>();
        var a = MakeToggle("a", canvas, -200, group, log);
        var b = MakeToggle("b", canvas, 0, group, log);
        var c = MakeToggle("c", canvas, 200, group, log);
        a.IsOn = true;
        host.Step();
        Assert.False(c.Checkmark!.Enabled);

        host.Tap("b");
        // The first entry comes from setting IsOn in code, which reports just as a tap does; the
        // other two come from the tap on b.
        Assert.Equal(new[] { "a:on", "a:off", "b:on" }, log);
        Assert.Same(b, group.ActiveToggle);
        Assert.False(a.Checkmark!.Enabled);
        Assert.True(b.Checkmark!.Enabled);

        // Tapping the one that is on leaves it on; only a group that allows it lets the last one go.
        log.Clear();
        host.Tap("b");
        Assert.True(b.IsOn);
        Assert.Empty(log);
        group.AllowSwitchOff = true;
        host.Tap("b");
        Assert.False(group.AnyTogglesOn());

        // The silent call adds nothing to the log, so the last entry is still b's own switch-off,
        // yet the group does learn that c is now active.
        c.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { "b:off" }, log);
        Assert.Same(c, group.ActiveToggle);
    }

    [Fact]
    public void A_toggle_without_a_group_flips_and_a_disabled_one_does_not()
    {
        var host = StageFixture.Start();
        var canvas = StageFixture.Canvas();
        var log = new List<string>();
        var t = MakeToggle("solo", canvas, 0, null, log);
        host.Step();
        host.Tap("solo");
        host.Tap("solo");
        Assert.Equal(new[] { "solo:on", "solo:off" }, log);
        // Two taps left the toggle off, so a third one that got through would turn it on and fail
        // the check below.
        t.Interactable = false;
        host.Tap("solo");
        Assert.False(t.IsOn);
    }
}
