namespace Duvrantel.Game.Data;

/// <summary>One bonus outcome of machine 1: draw weight, bet multiple, target count and target symbol.</summary>
public class BonusResult
{
    public int weight;
    public float bet;
    public int num;
    public string name = "";
}
