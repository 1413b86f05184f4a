/*
 * Holds symbol weights for eight slot machines as a tree of plain nullable fields: machine record,
 * then grade and game situation, then reel or cell, then Odds. Once the level fields are filled,
 * Initialize indexes the records that are present, and GetLevelInfoByName hands one back under its
 * concrete type. The index is a snapshot, so a level field replaced later is not seen until
 * Initialize runs again. Null can occur at each step of the tree, and callers have to test for it
 * on the way down.
 */
namespace Duvrantel.Game.Data;

/// <summary>
/// Weight tables of every machine. A table holds one entry per reel or cell; an entry's <c>Odds</c> are the
/// weights of the symbol ids 0, 1, 2 and so on.
/// </summary>
public partial class GamePayOdds
{
    public LevelInfo1? level1;
    /// <summary>
    /// Inside this class the name LevelInfo2 means the nested machine record, which hides the
    /// level-table row of the same name in this namespace. Code outside has to write
    /// GamePayOdds.LevelInfo2 to reach the nested type.
    /// </summary>
    public LevelInfo2? level2;
    public LevelInfo3? level3;
    public LevelInfo4? level4;
    public LevelInfo5? level5;
    public LevelInfo6? level6;
    public LevelInfo7? level7;
    public LevelInfo8? level8;

    /// <summary>Every machine's record by machine key, built by <see cref="Initialize"/>.</summary>
    public Dictionary<LevelName, LevelInfo> LevelInfoDic = [];

    /// <summary>Indexes the machine records by machine key.</summary>
    public void Initialize()
    {
        // A fresh dictionary lets Initialize run again; adding to the old one would throw on the
        // first repeated key.
        LevelInfoDic = [];
        // Array order fixes the keys: position 0 holds level1 and becomes (LevelName)0, position 7
        // holds level8 and becomes (LevelName)7. Null records keep their places here, so a gap
        // does not shift the later machines.
        LevelInfo?[] records = [level1, level2, level3, level4, level5, level6, level7, level8];
        for (var i = 0; i < records.Length; i++)
        {
            // An absent machine gets no entry. With only level3 null, keys 0, 1 and 3 to 7 are
            // stored, and a lookup for key 2 yields null.
            if (records[i] is { } record)
            {
                LevelInfoDic.Add((LevelName)i, record);
            }
        }
    }

    /// <summary>The record stored for the machine when it is a <typeparamref name="T"/>.</summary>
    public T? GetLevelInfoByName<T>(LevelName levelName) where T : LevelInfo
        => LevelInfoDic.TryGetValue(levelName, out var info) ? info as T : null;

    /// <summary>Weights of the symbol ids of one reel or cell.</summary>
    public class Data
    {
        /// <summary>
        /// Position is the symbol id: with { 5, 0, 15 }, symbol 0 weighs 5, symbol 1 weighs 0 and
        /// symbol 2 weighs 15. Reordering or removing an element therefore gives weights to other
        /// symbols.
        /// </summary>
        public int[]? Odds;
    }

    /// <summary>
    /// In the Mode0 names the last number is the highest index, so Mode0_0 has one entry, Mode0_2
    /// three and Mode0_4 five.
    /// </summary>
    public class Mode0_0
    {
        public Data? index0;
    }

    public class Mode0_2
    {
        public Data? index0;
        public Data? index1;
        public Data? index2;
    }

    public class Mode0_4
    {
        public Data? index0;
        public Data? index1;
        public Data? index2;
        public Data? index3;
        public Data? index4;
    }

    /// <summary>
    /// Extends the five entries of Mode0_4 to six. Mode0_14 declares an index5 of its own and is
    /// not a Mode0_5, so code written for one cannot take the other.
    /// </summary>
    public class Mode0_5 : Mode0_4
    {
        public Data? index5;
    }

    /// <summary>
    /// Inherits index0 to index4 and adds ten, fifteen in all. It can be passed where a Mode0_4 is
    /// expected, but only the first five entries are then visible through that type.
    /// </summary>
    public class Mode0_14 : Mode0_4
    {
        public Data? index5;
        public Data? index6;
        public Data? index7;
        public Data? index8;
        public Data? index9;
        public Data? index10;
        public Data? index11;
        public Data? index12;
        public Data? index13;
        public Data? index14;
    }

    public class Mode0_19 : Mode0_14
    {
        public Data? index15;
        public Data? index16;
        public Data? index17;
        public Data? index18;
        public Data? index19;
    }

    /// <summary>Base of the eight machine records.</summary>
    public class LevelInfo
    {
    }

    public partial class LevelInfo1 : LevelInfo
    {
        /// <summary>
        /// The prefix is the grade and the suffix the situation, with a bare grade name for the
        /// table without one. Each machine record repeats its suffixes under all three grades, so a
        /// new situation takes three fields.
        /// </summary>
        public Mode0_14? easy;
        public Mode0_14? easyfree;
        public Mode0_14? normal;
        public Mode0_14? normalfree;
        public Mode0_14? hard;
        public Mode0_14? hardfree;
    }

    public partial class LevelInfo2 : LevelInfo
    {
        public Mode0_4? easy;
        public Mode0_4? easyfree;
        public Mode0_4? easyss1;
        public Mode0_4? easyss2;
        public Mode0_4? easyss;
        public Mode0_4? normal;
        public Mode0_4? normalfree;
        public Mode0_4? normalss1;
        public Mode0_4? normalss2;
        public Mode0_4? normalss;
        public Mode0_4? hard;
        public Mode0_4? hardfree;
        public Mode0_4? hardss1;
        public Mode0_4? hardss2;
        public Mode0_4? hardss;
    }

    public partial class LevelInfo3 : LevelInfo
    {
        public Mode0_4? easy;
        public Mode0_4? easyh1;
        public Mode0_4? easyh2;
        public Mode0_4? easyh3;
        public Mode0_4? easym1;
        public Mode0_4? easym2;
        public Mode0_4? easym3;
        public Mode0_4? easyl1;
        public Mode0_4? easyl2;
        public Mode0_4? easyl3;
        public Mode0_4? easyl4;
        public Mode0_4? easyfree;
        public Mode0_4? normal;
        public Mode0_4? normalh1;
        public Mode0_4? normalh2;
        public Mode0_4? normalh3;
        public Mode0_4? normalm1;
        public Mode0_4? normalm2;
        public Mode0_4? normalm3;
        public Mode0_4? normall1;
        public Mode0_4? normall2;
        public Mode0_4? normall3;
        public Mode0_4? normall4;
        public Mode0_4? normalfree;
        public Mode0_4? hard;
        public Mode0_4? hardh1;
        public Mode0_4? hardh2;
        public Mode0_4? hardh3;
        public Mode0_4? hardm1;
        public Mode0_4? hardm2;
        public Mode0_4? hardm3;
        public Mode0_4? hardl1;
        public Mode0_4? hardl2;
        public Mode0_4? hardl3;
        public Mode0_4? hardl4;
        public Mode0_4? hardfree;
        /// <summary>
        /// The ss tables hold a single entry here, unlike the five-entry ones of LevelInfo2, so the
        /// two cannot share reading code typed to Mode0_4.
        /// </summary>
        public Mode0_0? easyss;
        public Mode0_0? normalss;
        public Mode0_0? hardss;

        /// <summary>Machine 3's symbol classes, named like its symbols.</summary>
        public enum sType
        {
            /// <summary>
            /// Values follow the order: H1 is 0, M1 is 3, L1 is 6 and L4 is 9. The per-symbol
            /// fields above run in the same order within each grade; a member inserted in the
            /// middle would renumber those after it.
            /// </summary>
            H1, H2, H3, M1, M2, M3, L1, L2, L3, L4,
        }
    }

    public partial class LevelInfo4 : LevelInfo
    {
        public Mode0_5? easy;
        public Mode0_5? easyzombies;
        public Mode0_5? easyscientist;
        public Mode0_5? normal;
        public Mode0_5? normalzombies;
        public Mode0_5? normalscientist;
        public Mode0_5? hard;
        public Mode0_5? hardzombies;
        public Mode0_5? hardscientist;
    }

    public partial class LevelInfo5 : LevelInfo
    {
        public Mode0_4? easy;
        public Mode0_4? easyreel1wild;
        public Mode0_4? easyreel2wild;
        public Mode0_4? easyreel3wild;
        public Mode0_4? easyreel4wild;
        public Mode0_4? easyreel5wild;
        public Mode0_4? easyfreegame1;
        public Mode0_4? easyfreegame2;
        public Mode0_4? easyfreegame3;
        public Mode0_4? easywildchange2_3;
        public Mode0_4? easywildchange2_4;
        public Mode0_4? easywildchange2_5;
        public Mode0_4? easywildchange3_4;
        public Mode0_4? easywildchange3_5;
        public Mode0_4? easywildchange4_5;
        public Mode0_4? easywildchange2_3_4;
        public Mode0_4? easywildchange2_3_5;
        public Mode0_4? easywildchange3_4_5;
        public Mode0_4? normal;
        public Mode0_4? normalreel1wild;
        public Mode0_4? normalreel2wild;
        public Mode0_4? normalreel3wild;
        public Mode0_4? normalreel4wild;
        public Mode0_4? normalreel5wild;
        public Mode0_4? normalfreegame1;
        public Mode0_4? normalfreegame2;
        public Mode0_4? normalfreegame3;
        public Mode0_4? normalwildchange2_3;
        public Mode0_4? normalwildchange2_4;
        public Mode0_4? normalwildchange2_5;
        public Mode0_4? normalwildchange3_4;
        public Mode0_4? normalwildchange3_5;
        public Mode0_4? normalwildchange4_5;
        public Mode0_4? normalwildchange2_3_4;
        public Mode0_4? normalwildchange2_3_5;
        public Mode0_4? normalwildchange3_4_5;
        public Mode0_4? hard;
        public Mode0_4? hardreel1wild;
        public Mode0_4? hardreel2wild;
        public Mode0_4? hardreel3wild;
        public Mode0_4? hardreel4wild;
        public Mode0_4? hardreel5wild;
        public Mode0_4? hardfreegame1;
        public Mode0_4? hardfreegame2;
        public Mode0_4? hardfreegame3;
        public Mode0_4? hardwildchange2_3;
        public Mode0_4? hardwildchange2_4;
        public Mode0_4? hardwildchange2_5;
        public Mode0_4? hardwildchange3_4;
        public Mode0_4? hardwildchange3_5;
        public Mode0_4? hardwildchange4_5;
        public Mode0_4? hardwildchange2_3_4;
        public Mode0_4? hardwildchange2_3_5;
        public Mode0_4? hardwildchange3_4_5;

        /// <summary>Machine 5's special free games.</summary>
        public enum freeGameType
        {
            reel135, reel24, reel3,
        }

        /// <summary>Machine 5's wild-reel bonuses.</summary>
        public enum WildGameType
        {
            /// <summary>
            /// Runs in the order of a grade's nine wildchange fields: reel23 is 0 beside
            /// wildchange2_3, reel234 is 6 beside wildchange2_3_4, and reel345 is 8 beside
            /// wildchange3_4_5.
            /// </summary>
            reel23, reel24, reel25, reel34, reel35, reel45, reel234, reel235, reel345,
        }
    }

    public partial class LevelInfo6 : LevelInfo
    {
        public Mode0_5? easy;
        public Mode0_5? easyfree;
        public Mode0_5? easybonus;
        public Mode0_5? normal;
        public Mode0_5? normalfree;
        public Mode0_5? normalbonus;
        public Mode0_5? hard;
        public Mode0_5? hardfree;
        public Mode0_5? hardbonus;
    }

    public partial class LevelInfo7 : LevelInfo
    {
        public Mode0_2? easy;
        public Mode0_2? normal;
        public Mode0_2? hard;
    }

    public partial class LevelInfo8 : LevelInfo
    {
        public Mode0_19? easy;
        public Mode0_19? easyfree;
        public Mode0_19? normal;
        public Mode0_19? normalfree;
        public Mode0_19? hard;
        public Mode0_19? hardfree;
    }
}
