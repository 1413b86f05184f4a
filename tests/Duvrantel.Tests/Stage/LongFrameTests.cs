using System.Collections;
using Duvrantel.Stage;
using Duvrantel.Stage.Routines;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Tests.Stage;

/// <summary>Frames of a third of a second, as unattended play runs them: many fixed steps and toggles each.</summary>
public class LongFrameTests
{
    private sealed class Owner : Component
    {
    }

    /// <summary>A component with no step of its own.</summary>
    private sealed class Plain : Component
    {
    }

    private static IEnumerator EveryFixedStep(List<string> log, string name, int times, Func<IEnumerator>? spawn = null)
    {
        for (var i = 0; i < times; i++)
        {
            yield return Wait.FixedStep;
            log.Add($"{name}{i}");
            if (i == 0 && spawn != null)
                Director.Current.Routines.Start(spawn());
        }
    }

    [Fact]
    public void Routines_waiting_on_fixed_steps_resume_at_each_step_of_one_frame()
    {
        var host = StageFixture.Start();
        var log = new List<string>();
        var owner = new SceneObject("R").AddComponent<Owner>();
        // The first joins at the frame's first fixed step; the one it starts joins at the step after it ran.
        owner.StartRoutine(EveryFixedStep(log, "a", 3, () => EveryFixedStep(log, "b", 2)));
        host.FrameSeconds = 1f / 3;
        host.Step();
        Assert.Equal(new[] { "a0", "a1", "b0", "a2", "b1" }, log);
    }

    [Fact]
    public void Components_switched_off_and_on_within_a_frame_are_counted_once_and_step_once()
    {
        var host = StageFixture.Start();
        var before = host.Director.ActiveComponents;
        var lines = new List<string>();
        var stepped = new SceneObject("S");
        stepped.AddComponent(new Journal { Lines = lines, Label = "s" });
        var plain = new SceneObject("P");
        plain.AddComponent<Plain>();
        host.Step();
        for (var i = 0; i < 3; i++)
        {
            plain.SetActive(false);
            plain.SetActive(true);
            stepped.SetActive(false);
            stepped.SetActive(true);
        }
        Assert.Equal(before + 2, host.Director.ActiveComponents);
        lines.Clear();
        host.Step();
        Assert.Single(lines, l => l == "s.frame");
        plain.SetActive(false);
        Assert.Equal(before + 1, host.Director.ActiveComponents);
        SceneObject.Destroy(stepped);
        host.Step();
        Assert.Equal(before, host.Director.ActiveComponents);
    }
}
