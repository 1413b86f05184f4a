/*
 * Runs the panel stack inside a started game: opening, closing, covering, the shared mask, and
 * queueing on a machine. StartWithPanels brings the game to the hall and then puts ProbePanel
 * templates under real panel names, so it has to run before any push. Panels move and scale as
 * they open and close, so tests step 0.6 seconds before they read the end state. A last test
 * covers the name registry of UIManager.
 */
using System.Numerics;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Tests.Game.Framework;

internal sealed class ProbePanel : UIPanel
{
    /// <summary>
    /// Holds the pause and resume calls in order. Opening adds nothing, so an empty list means the
    /// panel was never covered.
    /// </summary>
    public List<string> Steps { get; } = [];

    public override void OnPause()
    {
        base.OnPause();
        Steps.Add("pause");
    }

    public override void OnResume()
    {
        base.OnResume();
        Steps.Add("resume");
    }
}

public sealed class PanelStackTests : GameTest
{
    private UIPanelManager Stack => UIPanelManager.Instance;

    private void StartWithPanels(params string[] names)
    {
        // The game registers its own panels when it starts; these stand in for them afterwards.
        StartToHall();
        foreach (var name in names)
        {
            // The name must also be in the game's panel config, since PushPanel refuses names it
            // does not know before it looks for a template.
            Host.Director.Resources.RegisterTemplate("UIPanel/" + name, parent =>
            {
                var o = new SceneObject(name + "(Clone)", parent);
                // An off-centre resting place, so that opening (to the centre at full scale) and
                // closing (back here at scale zero) can be told apart.
                o.Node.Place(new Vector2(300, -200), new Vector2(600, 400));
                o.AddComponent<Image>();
                o.AddComponent<ProbePanel>();
                return o;
            });
        }
    }

    /// <summary>
    /// The mask is the Image on the manager's own object, one for the whole stack.
    /// </summary>
    private bool MaskShown => Stack.GetComponent<Image>()!.Enabled;

    [Fact]
    public void Panels_stack_pause_resume_and_share_the_mask()
    {
        StartWithPanels("SettingPanel", "OddsPanel");
        Assert.False(MaskShown);
        Stack.PushPanel("SettingPanel");
        Stack.PushPanel("OddsPanel");
        Host.StepSeconds(0.6f);
        var a = (ProbePanel)Stack.GetPanel("SettingPanel");
        var b = (ProbePanel)Stack.GetPanel("OddsPanel");
        Assert.Equal([a, b], Stack.OpenPanels);
        Assert.Equal(["pause"], a.Steps);
        Assert.False(a.Interactive);
        Assert.Equal((Vector2.Zero, Vector2.One), (b.Node.Position, b.Node.Scale));
        Assert.True(MaskShown);

        // Closing the lower panel leaves the top open; it is told to resume.
        Stack.PopPanel("SettingPanel");
        Host.StepSeconds(0.6f);
        Assert.Equal([b], Stack.OpenPanels);
        // This panel was on top and never paused, yet it is resumed, so OnResume must cope without
        // an earlier OnPause.
        Assert.Equal(["resume"], b.Steps);
        Assert.True(MaskShown);
        Assert.Equal((new Vector2(300, -200), Vector2.Zero), (a.Node.Position, a.Node.Scale));

        Stack.PopPanel("OddsPanel");
        // The second close finds the panel already gone from the stack and must change nothing.
        Stack.PopPanel("OddsPanel");
        Host.Step();
        Assert.True(Stack.IsPanelStackCountZero);
        // The mask goes after a single step, without waiting for the panel's exit to finish.
        Assert.False(MaskShown);
    }

    [Fact]
    public void A_panel_closed_while_covered_takes_touches_when_it_opens_again()
    {
        StartWithPanels("SettingPanel", "OddsPanel");
        Stack.PushPanel("SettingPanel");
        Stack.PushPanel("OddsPanel");
        // Closed while still paused and not interactive. Opening it again has to restore its
        // touches, as no resume reaches it here.
        Stack.PopPanel("SettingPanel");
        Stack.PopPanel("OddsPanel");
        Host.StepSeconds(0.6f);

        Stack.PushPanel("SettingPanel");
        Host.StepSeconds(0.6f);
        Assert.True(Stack.GetPanel("SettingPanel").Interactive);
    }

    [Fact]
    public void Opening_an_open_panel_keeps_one_entry_and_does_not_pause_it()
    {
        StartWithPanels("SettingPanel");
        Stack.PushPanel("SettingPanel");
        Stack.PushPanel("SettingPanel");
        var panel = (ProbePanel)Stack.GetPanel("SettingPanel");
        Assert.Single(Stack.OpenPanels);
        Assert.Empty(panel.Steps);
        Assert.Equal("SettingPanel", panel.Owner.Name);
    }

    [Fact]
    public void Reopening_during_the_exit_finishes_the_exit_first_and_ends_open()
    {
        StartWithPanels("SettingPanel");
        Stack.PushPanel("SettingPanel");
        Host.StepSeconds(0.6f);
        Stack.PopPanel("SettingPanel");
        // Stops partway through the exit, which takes longer than 0.2 seconds.
        Host.StepSeconds(0.2f);
        var panel = Stack.GetPanel("SettingPanel");

        Stack.PushPanel("SettingPanel");
        // Read before any step: the push itself brings the running exit to its end, and the entry
        // then starts from scale zero.
        Assert.Equal(Vector2.Zero, panel.Node.Scale);
        Host.StepSeconds(0.8f);
        Assert.Equal((Vector2.Zero, Vector2.One), (panel.Node.Position, panel.Node.Scale));
        Assert.Equal([panel], Stack.OpenPanels);
    }

    [Theory]
    [InlineData("NoSuchPanel", "no panel named")]
    [InlineData("FreePanel", "no template")] // in the panel config, but a machine's own: only its scene holds it
    public void Unknown_names_and_panels_without_a_builder_are_clear_errors(string name, string message)
    {
        StartWithPanels();
        var e = Assert.Throws<ArgumentException>(() => Stack.PushPanel(name));
        Assert.Contains(message, e.Message);
        // A refused push must not leave an entry behind.
        Assert.True(Stack.IsPanelStackCountZero);
    }

    [Fact]
    public void A_panel_queued_on_a_machine_opens_when_the_machine_plays_it_and_shop_panels_skip_the_machine()
    {
        StartWithPanels("SettingPanel", "BuyPanel");
        var machine = new QueueMachine();
        // From here on the manager hands panel openings to the machine as sequences, apart from
        // the shop panel.
        Stack.slot = machine;
        Stack.PushPanel("BuyPanel");
        Stack.PushPanel("SettingPanel");
        Host.StepSeconds(0.6f);
        Assert.Single(machine.Queued);
        Assert.Equal(Vector2.One, Stack.GetPanel("BuyPanel").Node.Scale);
        Assert.Equal(0, machine.Stops);
        // Still short of full scale after 0.6 seconds, because its sequence waits in the queue.
        // Playback is stopped only once that sequence plays.
        Assert.True(Stack.GetPanel("SettingPanel").Node.Scale.X < 1);

        ((Duvrantel.Stage.Tweens.Sequence)machine.Queued[0]).Play();
        Host.StepSeconds(0.6f);
        Assert.Equal(1, machine.Stops);
        Assert.Equal(Vector2.One, Stack.GetPanel("SettingPanel").Node.Scale);
    }

    [Fact]
    public void The_registry_keeps_the_first_object_of_a_name()
    {
        StartToHall();
        var first = new SceneObject("btn_spin");
        first.AddComponent<UIBehaviour>();
        new SceneObject("btn_spin").AddComponent<UIBehaviour>();
        Assert.Same(first, UIManager.Instance.GetUIObject("btn_spin"));
        // A name nobody registered gives null, not an exception.
        Assert.Null(UIManager.Instance.GetUIObject("betView"));
    }

    /// <summary>
    /// Stands in for a slot machine: it keeps what is queued and counts the requests to stop
    /// playback.
    /// </summary>
    private sealed class QueueMachine : IPanelMachine
    {
        public List<object> Queued { get; } = [];
        public int Stops { get; private set; }

        public void StopPlaybackResult() => Stops++;

        public void AddEvent(Duvrantel.Stage.Tweens.Sequence sequence)
        {
            // Paused so that stepping the host does not run it. The test decides when it plays.
            sequence.Pause();
            Queued.Add(sequence);
        }

        public void AddEvent(System.Collections.IEnumerator routine) => Queued.Add(routine);
    }
}
