namespace Duvrantel.Game.Data;

/// <summary>Machine keys; only Level1 to Level8 have tables and scenes.</summary>
public enum LevelName
{
    Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8,
    Level9, Level10, Level11, Level12, Level13, Level14, Level15,
}

/// <summary>Play mode of a machine round.</summary>
public enum SlotModeType
{
    Default = 0,
    Free = 1,
    Bonus = 2,
}

/// <summary>Difficulty grade of a round; selects the weight tables.</summary>
public enum SlotDifficultyGrade
{
    easy = 0,
    normal = 1,
    hard = 2,
}

/// <summary>Store distribution channel of a build.</summary>
public enum GameChannel
{
    Amazon = 0,
    Google = 1,
    AppleStore = 2,
    None = 3,
}

/// <summary>Goods numbers of the store; the number minus one indexes the product ids.</summary>
public enum IAPGoods
{
    piggybank = 1,
    packpanel_3001 = 2,
    packpanel_3002 = 3,
    salepanel_2001 = 4,
    salepanel_2002 = 5,
    salepanel_2003 = 6,
    buypanel_1001 = 7,
    buypanel_1002 = 8,
    buypanel_1003 = 9,
    buypanel_1004 = 10,
    buypanel_1005 = 11,
    buypanel_1006 = 12,
    Luckypurchase_199 = 13,
}
