namespace Duvrantel.Game.Data;

/// <summary>Collection meters of machines 4 and 5; the machines read and write the fields.</summary>
public class ItemsCollectInfo
{
    public int ScientistCollect;
    public List<CollectData> ScientistCollectList = [];
    public int ZombiesCollect;
    public List<CollectData> ZombiesCollectList = [];
    public int VikingCollect;
    public List<CollectData> VikingCollectList = [];

    /// <summary>One collected item: the bet it was collected at and how many.</summary>
    public struct CollectData
    {
        public long bet;
        public long num;

        public CollectData(long bet, long num)
        {
            this.bet = bet;
            this.num = num;
        }
    }
}
