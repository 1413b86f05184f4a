namespace Duvrantel.Game.Data;

/// <summary>Row of the level table: a level and the coins paid when the player levels up from it.</summary>
public class LevelInfo2
{
    public string ID = "";
    public string level = "";
    public string freeCoin = "";
}
