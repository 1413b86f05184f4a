using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The two meters of the base game; each re-fills towards its count once its last fill has ended.</summary>
public sealed class default_panel : Component
{
    public CustomSlot4? slot { get; private set; }

    public ItemCollectProgress? scientistbar { get; set; }

    public ItemCollectProgress? zombiesbar { get; set; }

    public bool isScientistUpdateEnd { get; private set; } = true;

    public bool isZombiesUpdateEnd { get; private set; } = true;

    public void Validate(CustomSlot4 machine)
    {
        slot = machine;
        scientistbar?.Validate(machine);
        zombiesbar?.Validate(machine);
    }

    // A fill asked for while a feature ran never completes, so a panel shown again starts both bars afresh.
    protected override void OnEnable()
    {
        isScientistUpdateEnd = true;
        isZombiesUpdateEnd = true;
    }

    protected override void OnFrame()
    {
        if (scientistbar is { } s && isScientistUpdateEnd)
        {
            isScientistUpdateEnd = false;
            s.UpdateFillAmount(() => isScientistUpdateEnd = true);
        }
        if (zombiesbar is { } z && isZombiesUpdateEnd)
        {
            isZombiesUpdateEnd = false;
            z.UpdateFillAmount(() => isZombiesUpdateEnd = true);
        }
    }
}
