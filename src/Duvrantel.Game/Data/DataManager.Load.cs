/*
 * Fills the DataManager's tables from the game resources and checks them up front, so a broken
 * table stops the start with a ConfigTableException that names its file. LoadAsset drives the
 * order: Read or ReadRows turns a text into objects, then Initialize, RequireLong or an inline
 * check tests the contents. Unlock records are derived from the machine rows, so they follow that
 * table, and the player record comes last. Entries are added to shared maps that are not cleared
 * here, so a second run on the same instance would be refused as duplicates.
 */
using System.Text.Json;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

public sealed partial class DataManager
{
    /// <summary>Reads the nine tables in their fixed order, then the player record.</summary>
    private void LoadAsset()
    {
        var tasks = Read<Dictionary<string, Task>>("Task/task");
        foreach (var (id, task) in tasks)
        {
            // JSON may hold null where the type promises an object, so the value is tested before
            // anything uses it.
            taskAllDic.Add(id, task ?? throw Fault("Task/task", $"task \"{id}\" is null"));
            Util.Debug.Log(task.taskName);
        }

        mGamePayOdd = Read<GamePayOdds>("MachineData/GamePayOdd");
        Initialize("MachineData/GamePayOdd", mGamePayOdd.Initialize);

        // The inner map keeps file order, which GetLevel1BonusWeights relies on to line up index,
        // result name and weight.
        var bonus = Read<Dictionary<string, OrderedDictionary<string, BonusResult>>>("MachineData/BonusResult_Level1");
        foreach (var (mode, results) in bonus)
        {
            m_bonusResultAllDic.Add(mode, results ?? throw Fault("MachineData/BonusResult_Level1", $"mode \"{mode}\" is null"));
        }

        mGamePayOddGroup = Read<GamePayOdd_Group>("MachineData/Fortelune");
        Initialize("MachineData/Fortelune", mGamePayOddGroup.Initialize);

        foreach (var row in ReadRows<BuyInfo>("buy/buy"))
        {
            if (!buyInfoDic.TryGetValue(row.type, out var ofType))
            {
                ofType = [];
                buyInfoDic.Add(row.type, ofType);
            }
            // Ids need to be unique only within their type: id "1" may appear under two types, but
            // twice under one type stops the load.
            if (!ofType.TryAdd(row.id, row))
            {
                throw Fault("buy/buy", row.id + "Not in");
            }
            RequireLong("buy/buy", row.oriCoin, $"oriCoin of goods {row.id}");
            RequireLong("buy/buy", row.discCoin, $"discCoin of goods {row.id}");
            if (!GameNumber.TryParseFloat(row.price, out _))
            {
                throw Fault("buy/buy", $"price of goods {row.id} is not a number: \"{row.price}\"");
            }
        }

        mUIPanelConfig = Read<UIPanelConfig>("UIPanel/UIPanelTypeJson");
        Initialize("UIPanel/UIPanelTypeJson", mUIPanelConfig.Initialize);

        LevelInfoList2 = ReadRows<LevelInfo2>("config/level");
        foreach (var row in LevelInfoList2)
        {
            RequireLong("config/level", row.level, $"level of row {row.ID}");
            RequireLong("config/level", row.freeCoin, $"freeCoin of row {row.ID}");
        }

        BetInfoList = ReadRows<BetInfo>("config/bet");
        // Row order carries over into the bet ladder, whose last entry GetMaxBet returns, so that
        // entry is the highest bet only when the rows ascend.
        foreach (var row in BetInfoList)
        {
            RequireLong("config/bet", row.bet, $"bet of row {row.ID}");
        }

        gameConfigInfoList = ReadRows<gameConfigInfo>("config/game");
        foreach (var row in gameConfigInfoList)
        {
            RequireLong("config/game", row.minBet, $"minBet of machine {row.machine}");
            // GetAllUnLockLevels parses this text again below; testing it here lets the error name
            // the machine.
            if (!int.TryParse(row.level, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out _))
            {
                throw Fault("config/game", $"level of machine {row.machine} is not a whole number: \"{row.level}\"");
            }
            // GetGameConfigInfoByLevelName looks rows up by the LevelName member's text, so the
            // machine key must match that spelling.
            if (!gameConfigInfoDic.TryAdd(row.machine, row))
            {
                throw Fault("config/game", $"machine \"{row.machine}\" is listed twice");
            }
        }

        m_UnLockLevelList = [.. GetAllUnLockLevels()];
        for (var i = 0; i < m_UnLockLevelList.Count; i++)
        {
            var unlock = m_UnLockLevelList[i];
            // The index passed is the record's zero-based place in the file, the same numbering
            // GetUnLockLevels takes as beginID.
            unlock.init(i);
            m_UnLockLevelDic.Add(unlock.machine, unlock);
        }

        LoadUserInfoData();
    }

    private T Read<T>(string path) where T : class
    {
        var text = _resources.Read(path) ?? throw Fault(path, "the file is missing");
        m_TextAsset = text;
        T? value;
        try
        {
            value = JsonHelper.DeserializeJsonToObject<T>(text);
        }
        catch (JsonException e)
        {
            throw Fault(path, "the text cannot be read: " + e.Message, e);
        }
        // A text consisting of just the JSON literal null parses without error yet yields no
        // object.
        return value ?? throw Fault(path, "the text holds no table");
    }

    private List<T> ReadRows<T>(string path) where T : class
    {
        var rows = Read<List<T>>(path);
        for (var i = 0; i < rows.Count; i++)
        {
            // The row number in the message counts from zero, so a null third row is reported as
            // row 2.
            if (rows[i] is null)
            {
                throw Fault(path, $"row {i} is null");
            }
        }
        return rows;
    }

    private void Initialize(string path, Action initialize)
    {
        try
        {
            // Runs the table's own setup and turns the listed exception types into a fault naming
            // the file; other types pass through unchanged.
            initialize();
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException or KeyNotFoundException or InvalidOperationException or IndexOutOfRangeException or NullReferenceException)
        {
            throw Fault(path, e.Message, e);
        }
    }

    /// <summary>
    /// Discards the parsed number, as the row keeps its text and lookups such as GetLevelInfo2
    /// parse it again on each call.
    /// </summary>
    private void RequireLong(string path, string? text, string what)
    {
        if (!GameNumber.TryParseLong(text, out _))
        {
            throw Fault(path, $"{what} is not a whole number: \"{text}\"");
        }
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write it after "?? throw".
    /// </summary>
    private ConfigTableException Fault(string path, string fault, Exception? inner = null)
        => new(_resources.Describe(path), fault, inner);

    private static void LogError(string text) => Console.Error.WriteLine(text); // log: route to the log facade
}
