using System.Globalization;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The lock over a lab machine: how many collected Wilds open it and how many spins it adds.</summary>
public sealed class scientist_frameCondition : Component
{
    public CustomSlot4_scientist? slot { get; private set; }

    public Text? collectItemNumText { get; set; }

    public Text? freeSpinNumText { get; set; }

    public void Validate(CustomSlot4_scientist lab)
    {
        slot = lab;
        if (collectItemNumText is not null)
            collectItemNumText.Content = lab.ItemCollectLockMax.ToString(CultureInfo.InvariantCulture);
        if (freeSpinNumText is not null)
            freeSpinNumText.Content = "+" + lab.freeSpinPayOut.ToString(CultureInfo.InvariantCulture);
    }
}
