using Duvrantel.Game.Machines.Common.TreasureBoxes;
using Duvrantel.Game.Machines.Level6;
using Duvrantel.Stage.UI;

namespace Duvrantel.Workbench.Play;

/// <summary>Machine 6's answers: the player opens the first closed treasure box, and the audit is told of the prize.</summary>
internal static class Level6Answers
{
    public static Button? NextBox(TreasureBoxPanel panel) => panel.isEnded ? null : panel.ClosedBoxes.FirstOrDefault()?.Btn;

    public static void Attach(CustomSlot6 slot, RoundAudit audit) => slot.onTreasureCredited.Add(audit.Owe);
}
