namespace Duvrantel.Game.Data;

/// <summary>One step of the bet ladder; file order is ladder order.</summary>
public class BetInfo
{
    public string ID = "";
    public string bet = "";
}
