using Duvrantel.Game.Data;

namespace Duvrantel.Game.DevTools;

/// <summary>
/// The always-shown variant of the debug display: it follows seven notifications (not the reels' nor the paylines'), puts the first bet of the ladder on the machine, and echoes its callback line to the log.
/// </summary>
public sealed class BaseSlotGameUI : DebugPanel
{
    protected override bool NeedsDebugSwitch => false;

    protected override bool UsesSpaceKey => false;

    protected override bool FollowsReelsAndLines => false;

    public override void Initialize()
    {
        base.Initialize();
        var ladder = DataManager.Instance.BetList;
        if (slot is null || betIndex < 0 || betIndex >= ladder.Count)
            return;
        slot.SetBet(ladder[betIndex]);
        RefreshBet();
        RefreshRoundCost();
    }

    public override void ShowDebugText(string detail)
    {
        base.ShowDebugText(detail);
        Util.Debug.Log("Last Callback: " + detail);
    }
}
