using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Level2;
using Duvrantel.Stage;

namespace Duvrantel.Workbench.Play;

/// <summary>
/// Machine 2: a measured run plays the game's own chance of a free game, not the developer's; the pick of nine
/// cards is made by hand about half the time, after a look of up to 3 s, and left to the timer otherwise.
/// </summary>
internal sealed class Level2Hands : IMachineHands
{
    private const double LookSeconds = 3;

    private SwitchSymbolBySSPanel? _open;
    private SwitchSymbolBySSPanel? _decided;
    private bool _byHand;
    private double _tapAt;

    public void Prepare(CustomSlot slot)
    {
        if (slot is CustomSlot2 machine)
            machine.UseFreeGameOdds(developer: false);
    }

    public bool Answer(UIPanel panel, IPlayerHands hands)
    {
        if (panel is not SwitchSymbolBySSPanel pick)
        {
            CountPick(hands);
            _decided = null;
            return false;
        }
        if (pick.IsFinsh)
        {
            CountPick(hands);
            hands.Wait();
            return true;
        }
        _open = pick;
        if (!pick.isSwitchSS)
        {
            hands.Wait();
            return true;
        }
        if (_decided != pick)
        {
            _decided = pick;
            _byHand = hands.NextDouble() < 0.5;
            _tapAt = Time.Elapsed + hands.NextDouble() * LookSeconds;
        }
        if (_byHand && Time.Elapsed >= _tapAt && pick.BtnStwichSS.Count > 0)
            hands.Tap(pick.BtnStwichSS[(int)(hands.NextDouble() * pick.BtnStwichSS.Count)].Owner);
        else
            hands.Wait();
        return true;
    }

    // A pick is counted once, when it has played out or when its panel is gone.
    private void CountPick(IPlayerHands hands)
    {
        if (_open is not { } pick || !(pick.IsFinsh || !UIPanelManager.Instance.OpenPanels.Contains(pick)))
            return;
        hands.Count(pick.PickedByTimer ? "pickByTimeout" : "pickByHand");
        _open = null;
        _decided = null;
    }
}
