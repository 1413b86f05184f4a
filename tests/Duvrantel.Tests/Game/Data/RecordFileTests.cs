/*
 * Tests the stored form of `UserInfo` from three sides: a record comes back unchanged, the bytes
 * are a graph that the platform's own NRBF decoder accepts, and bad input ends in
 * `RecordUnreadableException`. `Played` supplies a filled record, and the `Bytes` overloads turn a
 * record or an edited graph into file bytes. `With` and `WithIn` make graphs that are well formed
 * but hold an impossible value, while the byte edits damage the encoding itself. The tests share
 * static data store state, so they belong to the collection that does not run in parallel.
 */
using System.Formats.Nrbf;
using System.Reflection;
using CsCheck;
using Duvrantel.Game.Data;

namespace Duvrantel.Tests.Game.Data;

[Collection("DataStore")]
public sealed class RecordFileTests : DataStoreTest
{
    /// <summary>A record with every part away from its defaults: purchases, meters, timers running, packs bought.</summary>
    private static UserInfo Played()
    {
        var user = DataManager.Instance.m_UserInfo;
        user.mCurBet = 2000;
        user.m_Balances = 777_777;
        // Three calls to `Add` make three entries with keys 0, 1 and 2, the free one included; the
        // layout test reads those keys back.
        user.mPlayerRechargeInfo.Add("4.99", 300_000);
        user.mPlayerRechargeInfo.Add("19.99", 1_000_000);
        user.mPlayerRechargeInfo.Add("0", 0);
        user.mItemCollectInfo.ScientistCollect = 3;
        user.mItemCollectInfo.ScientistCollectList.Add(new(500, 2));
        user.mItemCollectInfo.ZombiesCollectList.Add(new(1000, 7));
        user.mItemCollectInfo.VikingCollect = 9;
        // A tenth of the amount reaches the bank, so 700,000 leaves 70,000 there, the balance the
        // layout test expects.
        user.mPiggybankinfo.Save(700_000);
        user.mTimingRewardinfo.OnStartTimingReward(null);
        user.mBuyTimingRewardInfo.OnStartTimingReward(null);
        user.mPackPanelInfo.Save("3002", true);
        user.mNewPlayerInfo.IsNewPlayer = false;
        user.IsBuyRemoveAd = true;
        user.mTotalBet = 123_456;
        user.LevelUpBetTime = 4;
        user.m_curRoundTotalWinBalance = 88;
        user.m_SoundVolume = 0.25f;
        user.m_MusicVolume = 0f;
        return user;
    }

    private static byte[] Bytes(UserInfo user)
    {
        using var stream = new MemoryStream();
        UserInfoFile.Write(stream, user);
        return stream.ToArray();
    }

    /// <summary>
    /// Hands the graph straight to `NrbfWriter`, so values that were edited in get into the bytes
    /// without passing through a `UserInfo`.
    /// </summary>
    private static byte[] Bytes(NrbfClass graph)
    {
        using var stream = new MemoryStream();
        NrbfWriter.Write(stream, graph, UserInfoFile.Library);
        return stream.ToArray();
    }

    [Fact]
    public void A_played_record_survives_writing_and_reading_field_for_field()
    {
        var user = Played();
        var back = UserInfoFile.Read(Bytes(user));
        RecordCompare.Equal(user, back);
    }

    [Fact]
    public void The_file_is_a_class_record_graph_with_fields_in_declaration_order()
    {
        var bytes = Bytes(Played());
        // Decodes with the platform's reader instead of `UserInfoFile.Read`, so an error shared by
        // the project's own writer and reader cannot hide here.
        var root = NrbfDecoder.Decode(new MemoryStream(bytes));

        var record = Assert.IsAssignableFrom<ClassRecord>(root);
        Assert.Equal("Duvrantel.Game.Data.UserInfo", record.TypeName.FullName);
        Assert.Equal("Duvrantel.Game", record.TypeName.AssemblyName?.Name);
        // The backing field of an auto-property is called `<X>k__BackingField`; cutting out the
        // part between the brackets gives X, the name expected in the file. Adding, renaming or
        // moving a field changes this list, and the file's member list must follow.
        var declared = typeof(UserInfo).GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(f => f.Name.StartsWith('<') ? f.Name[1..f.Name.IndexOf('>')] : f.Name);
        Assert.Equal(declared, record.MemberNames);

        var piggy = record.GetClassRecord("mPiggybankinfo")!;
        Assert.Equal(70_000, piggy.GetInt64("mCurBankBalance"));
        Assert.Equal([60000L, 120000, 180000, 240000, 300000], ((SZArrayRecord<long>)piggy.GetArrayRecord("targetBalanceDistributed")!).GetArray());
        var windows = record.GetClassRecord("mPlayerRechargeInfo")!.GetClassRecord("mRechargeDic")!;
        Assert.Equal([0L, 1, 2], ((SZArrayRecord<long>)windows.GetArrayRecord("keys")!).GetArray());
        Assert.Equal(DateTimeKind.Local, record.GetDateTime("InstallTime").Kind);
    }

    /// <summary>
    /// Each entry edits one spot of an otherwise fresh graph, so a rejection points to one rule.
    /// Several values sit just past a limit: 300,001 against a bank capacity of 300,000, or index 5
    /// against five stage marks numbered 0 to 4. The boxed type matters too, which is why the long
    /// members get `-1L` and not `-1`.
    /// </summary>
    private static readonly Dictionary<string, Func<NrbfClass, NrbfClass>> s_impossible = new()
    {
        { "negative balance", g => With(g, "m_balance", -1L) },
        { "level 0", g => With(g, "mLv", 0L) },
        { "level past the table's reach", g => With(g, "mLv", long.MaxValue) },
        { "volume above 1", g => With(g, "m_SoundVolume", 3f) },
        { "volume NaN", g => With(g, "m_MusicVolume", float.NaN) },
        { "missing piggy bank", g => With(g, "mPiggybankinfo", null) },
        { "missing purchase history", g => With(g, "mPlayerRechargeInfo", null) },
        { "sub-record of a foreign class", g => With(g, "mNewPlayerInfo", new NrbfClass(new NrbfLayout("System.Object", []))) },
        { "root of a foreign class", g => new NrbfClass(g.Layout with { Name = "System.Collections.Hashtable" }, g.Values) },
        { "bank above its capacity", g => WithIn(g, "mPiggybankinfo", "mCurBankBalance", 300_001L) },
        { "undefined grade", g => WithIn(g, "mNewPlayerInfo", "mDifficultyGrade", 7) },
        { "stage index out of range", g => WithIn(g, "mPiggybankinfo", "targetBalanceDistributedIndex", 5) },
        { "marks that do not match their count", g => WithIn(g, "mTimingRewardinfo", "equalDistributionTotal", 6) },
    };

    public static TheoryData<string> ImpossibleGraphs => [.. s_impossible.Keys];

    [Theory]
    [MemberData(nameof(ImpossibleGraphs))]
    public void Well_formed_files_with_impossible_values_are_unreadable(string fault)
    {
        var bytes = Bytes(s_impossible[fault](UserInfoFile.ToGraph(new UserInfo(1))));
        // Shows that the payload header is still intact, so the exception below is not caused by a
        // file that fails to look like NRBF at all.
        Assert.True(NrbfDecoder.StartsWithPayloadHeader(bytes), fault);
        Assert.Throws<RecordUnreadableException>(() => UserInfoFile.Read(bytes));
    }

    /// <summary>
    /// Each function receives the bytes of a good file and returns the damaged ones. The stream
    /// header is 17 bytes long, one for the record type and four 32-bit integers, and the end
    /// record is a single byte, which explains the two exact cuts.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>> DamagedBytes => new()
    {
        { "empty", _ => [] },
        { "cut to half", b => b[..(b.Length / 2)] },
        { "cut before the end record", b => b[..^1] },
        { "header only", b => b[..17] },
        { "random bytes", b => RandomBytes(b.Length, 7) },
        { "hostile array length", b => PatchArrayLength(b, int.MaxValue) },
        { "negative array length", b => PatchArrayLength(b, -5) },
        { "text in place of a graph", _ => "{\"mLv\": 3}"u8.ToArray() },
    };

    [Theory]
    [MemberData(nameof(DamagedBytes))]
    public void Damaged_bytes_are_unreadable(string fault, Func<byte[], byte[]> damage)
    {
        var bytes = damage(Bytes(new UserInfo(1)));
        // Catches whatever is thrown, so the message can tell a wrong exception type from damage
        // that was read as a record.
        var e = Record.Exception(() => UserInfoFile.Read(bytes));
        Assert.True(e is RecordUnreadableException, $"{fault}: {e?.GetType().Name ?? "read as a record"}");
    }

    [Fact]
    public void Random_damage_never_crashes_or_hangs_and_a_record_read_is_always_valid()
    {
        var good = Bytes(Played());
        // One to eight edits per sample, each a position, a byte value and a kind from 0 to 3 that
        // the switch below interprets.
        var damage = Gen.Select(Gen.Int[0, good.Length - 1], Gen.Byte, Gen.Int[0, 3]).Array[1, 8];
        damage.Sample(edits =>
        {
            var bytes = (byte[])good.Clone();
            var length = bytes.Length;
            foreach (var (at, value, kind) in edits)
            {
                switch (kind)
                {
                    case 0: bytes[at] = value; break;
                    // Flips one bit: a value of 10 gives 10 % 8 = 2, so the byte is XORed with 4.
                    case 1: bytes[at] ^= (byte)(1 << (value % 8)); break;
                    // A cut shortens the slice that is read and leaves the array alone, so later
                    // edits beyond the cut stay in bounds. With several cuts the shortest wins.
                    case 2: length = Math.Min(length, at); break;
                    default: bytes[at] = 0xFF; break;
                }
            }
            // Both outcomes are fine, a valid record or `RecordUnreadableException`. Any other
            // exception escapes the catch and fails the sample.
            try
            {
                var user = UserInfoFile.Read(bytes.AsMemory(0, length));
                Assert.InRange(user.mLv, 1, UserInfoFile.MaxLevel);
                Assert.True(user.m_Balances >= 0);
            }
            catch (RecordUnreadableException)
            {
            }
        }, iter: 3000, threads: 1);
    }

    /// <summary>
    /// Works on a copy of the value array, so the source graph keeps its values. A member name that
    /// is not in the layout gives index -1 and throws, so a misspelt entry cannot pass unnoticed.
    /// </summary>
    private static NrbfClass With(NrbfClass graph, string member, object? value)
    {
        var values = (object?[])graph.Values.Clone();
        values[Array.FindIndex(graph.Layout.Members, m => m.Name == member)] = value;
        return new NrbfClass(graph.Layout, values);
    }

    /// <summary>
    /// Replaces the value in a copy of the sub-record, then puts that copy into a copy of the root.
    /// </summary>
    private static NrbfClass WithIn(NrbfClass graph, string sub, string member, object? value)
    {
        var index = Array.FindIndex(graph.Layout.Members, m => m.Name == sub);
        return With(graph, sub, With((NrbfClass)graph.Values[index]!, member, value));
    }

    private static byte[] RandomBytes(int length, int seed)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }

    // The first primitive array is the piggy bank's stage marks: record type 15, id, then the length.
    private static byte[] PatchArrayLength(byte[] bytes, int length)
    {
        var copy = (byte[])bytes.Clone();
        for (var i = 0; i < copy.Length - 10; i++)
        {
            // Counting from the record type at i, the id fills i+1 to i+4, the length i+5 to i+8,
            // and the element type is at i+9; the loop bound keeps that last byte inside the
            // array. Asking for type, element type and a length of five together makes a chance
            // match unlikely.
            if (copy[i] == 15 && copy[i + 9] == (byte)NrbfPrimitive.Int64 && BitConverter.ToInt32(copy, i + 5) == 5)
            {
                BitConverter.GetBytes(length).CopyTo(copy, i + 5);
                return copy;
            }
        }
        throw new InvalidOperationException("no array of five found");
    }
}
