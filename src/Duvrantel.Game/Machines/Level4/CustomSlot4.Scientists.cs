using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;

namespace Duvrantel.Game.Machines.Level4;

public partial class CustomSlot4
{
    /// <summary>
    /// The spin action. In the scientist game the machine's own reels stand still: once every open lab machine
    /// has finished its round, each takes the game's free-spin count and all spin together; with no spin left
    /// the game ends, whichever lab machine finished last.
    /// </summary>
    public override void Play()
    {
        if (HoldForStart)
            return;
        if (CurrentModeType != SlotModeType.Free)
        {
            base.Play();
            return;
        }
        if (isLocked || scientistsList.Count == 0)
            return;
        var open = scientistsList.Where(s => !s.IsSlotLock).ToList();
        if (open.Any(s => s.isLocked || s.isPlaying || s.state != SlotType.Idle))
            return;
        if (open.Count == 0)
            return;
        if (gameInfo.freeSpins <= 0)
        {
            EndScientistGame();
            return;
        }
        foreach (var lab in open)
            lab.TakeFreeSpins(gameInfo.freeSpins);
        foreach (var lab in open)
            lab.Play();
    }

    /// <summary>
    /// The lab machines in their order: the list once the machine has started, before that the machines standing in
    /// <see cref="scientists"/>, so a tool built with the scene can reach them too.
    /// </summary>
    public IReadOnlyList<CustomSlot4_scientist> LabMachines()
    {
        if (scientistsList.Count > 0 || scientists is null)
            return scientistsList;
        var labs = new List<CustomSlot4_scientist>();
        foreach (var child in scientists.Children)
        {
            if (child.GetComponentInChildren<CustomSlot4_scientist>() is { } lab)
                labs.Add(lab);
        }
        return labs;
    }

    /// <summary>A feature's start panel waits for its start button; no spin is taken meanwhile.</summary>
    public bool HoldForStart { get; set; }

    /// <summary>Every lab machine is locked and back in its base mode; then this machine returns to its base game.</summary>
    private void EndScientistGame()
    {
        foreach (var lab in scientistsList)
        {
            lab.IsSlotLock = true;
            lab.TakeFreeSpins(0);
        }
        SwitchMode();
    }
}
