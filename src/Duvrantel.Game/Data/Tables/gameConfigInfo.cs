namespace Duvrantel.Game.Data;

/// <summary>Row of the machine table: the machine key, its smallest bet and the level that opens it.</summary>
public class gameConfigInfo
{
    public string ID = "";
    public string machine = "";
    public string minBet = "";
    public string level = "";
}
