/*
 * Checks how DataManager creates, loads, saves and protects the player's record on disk. The
 * manager is a static instance that loads the record on first use, so each test prepares its files
 * before touching User or DataManager.Instance, and DataManager.Reset stands for a restart. User
 * gives the record in memory, while OnDisk shows what was saved. The shared collection keeps these
 * tests from running alongside others that use the same static state.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Data;

[Collection("DataStore")]
public sealed class DataManagerRecordTests : DataStoreTest
{
    [Fact]
    public void First_start_writes_a_new_record_at_once()
    {
        Assert.False(File.Exists(RecordPath));
        // This first access builds the manager, which writes the new record, so the file's absence
        // has to be checked before it.
        var user = User;

        Assert.StartsWith(Folder.Replace('\\', '/'), RecordPath);
        Assert.EndsWith("/duvrantel/GameData/userInfo", RecordPath);
        Assert.True(File.Exists(RecordPath));
        Assert.Equal((1L, 100000L, 0L, 1f, 1f), (user.mLv, user.m_Balances, user.mCurBet, user.m_SoundVolume, user.m_MusicVolume));
        Assert.Equal(["3001", "3002"], user.mPackPanelInfo.GetBuyIDs());
        Assert.True(user.mNewPlayerInfo.IsNewPlayer);
        Assert.Equal((10500L, 10L), (user.mTimingRewardinfo.mBalance, user.LevelUpBetTimeMax));
    }

    [Fact]
    public void A_restart_loads_the_saved_record_and_fixes_up_what_follows_the_level()
    {
        var user = User;
        user.mLv = 4;
        user.m_RoundTotalWinBalance = 7000;
        user.mPlayerRechargeInfo.Add("4.99", 300000);
        user.mTimingRewardinfo.OnStartTimingReward(null);
        DataManager.Instance.SaveUserInfoData();

        // Drops the instance, so the next access to User has to load the file.
        DataManager.Reset();
        var back = User;

        Assert.NotSame(user, back);
        // The round win of 7000 is not carried over a restart. The figures tied to the level match
        // level 4: a reward of 12000 against 10500 at level 1, and 40 bets against 10.
        Assert.Equal((4L, 0L, 12000L, 40L), (back.mLv, back.m_RoundTotalWinBalance, back.mTimingRewardinfo.mBalance, back.LevelUpBetTimeMax));
        Assert.Equal(Now.AddHours(1), back.mTimingRewardinfo.targetTime);
        Assert.True(back.mPlayerRechargeInfo.CurRechageData.IsRechage);
    }

    [Fact]
    public void An_unreadable_record_is_kept_aside_a_new_one_made_and_the_player_told()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        using (var stream = File.Create(RecordPath))
        {
            UserInfoFile.Write(stream, new UserInfo(1) { mLv = 9 });
        }
        // Keeps only the first 40 bytes, which is too little to be read back as a record.
        var damaged = File.ReadAllBytes(RecordPath)[..40];
        File.WriteAllBytes(RecordPath, damaged);

        var user = User;

        Assert.Equal(1, user.mLv);
        Assert.Equal(1, OnDisk().mLv);
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(RecordPath)!, "userInfo.damaged-*"));
        // The suffix is a time stamp, and it can be matched exactly because the tests run on a
        // fixed clock.
        Assert.EndsWith("userInfo.damaged-20240506-120000", kept);
        Assert.Equal(damaged, File.ReadAllBytes(kept));
        Assert.Contains("userInfo.damaged-20240506-120000", Assert.Single(RecordEvents.TakeNotices()));
    }

    /// <summary>
    /// The opening words of each text choose the damage below, so rewording a row means changing
    /// the matching test as well.
    /// </summary>
    [Theory]
    [InlineData("one bit turns pack 3001 into 3081")]
    [InlineData("both maps name a pack the goods table lacks")]
    [InlineData("the goods map lacks a pack the state map has")]
    public void A_record_the_game_cannot_use_is_kept_aside_like_an_unreadable_one(string fault)
    {
        var user = new UserInfo(1) { mLv = 9 };
        var packs = user.mPackPanelInfo;
        if (fault.StartsWith("both", StringComparison.Ordinal))
        {
            // Both maps hold the same keys, so comparing them with each other finds nothing; only
            // a check against the goods table shows that 3003 is unknown.
            packs.StateDic = new() { ["3001"] = false, ["3003"] = false };
            packs.IAPGoodsDic = new() { ["3001"] = IAPGoods.packpanel_3001, ["3003"] = IAPGoods.packpanel_3002 };
        }
        else if (fault.StartsWith("the goods", StringComparison.Ordinal))
        {
            packs.IAPGoodsDic.Remove("3002");
        }
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        using (var stream = File.Create(RecordPath))
        {
            UserInfoFile.Write(stream, user);
        }
        var bytes = File.ReadAllBytes(RecordPath);
        if (fault.StartsWith("one bit", StringComparison.Ordinal))
        {
            // Finds the first "3001" in the raw bytes. Flipping bit 0x08 of its third character
            // turns '0' (0x30) into '8' (0x38), which makes it 3081.
            var at = bytes.AsSpan().IndexOf("3001"u8);
            Assert.True(at >= 0);
            bytes[at + 2] ^= 0x08;
            File.WriteAllBytes(RecordPath, bytes);
            // The altered bytes still read as a record of level 9, so the refusal has to come from
            // checking the contents and not from the file format.
            Assert.Equal(9, UserInfoFile.Read(bytes).mLv);
        }

        Assert.Equal(1, User.mLv);
        Assert.Equal(["3001", "3002"], User.mPackPanelInfo.GetBuyIDs());
        Assert.Equal(1, OnDisk().mLv);
        var kept = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(RecordPath)!, "userInfo.damaged-*"));
        Assert.Equal(bytes, File.ReadAllBytes(kept));
        Assert.Single(RecordEvents.TakeNotices());
    }

    [Fact]
    public void A_record_that_cannot_be_opened_stops_the_start_and_is_not_replaced()
    {
        // Makes sure a good record exists, and the Reset below forces the next access to open it.
        DataManager.Instance.SaveUserInfoData();
        var before = File.ReadAllBytes(RecordPath);
        DataManager.Reset();

        // Held exclusively elsewhere: opening it fails the way a missing permission does.
        using (new FileStream(RecordPath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
        {
            // A file that cannot be opened is treated differently from a damaged one: the start
            // fails, and the record is neither copied aside nor replaced.
            var e = Assert.Throws<RecordAccessException>(() => DataManager.Instance);
            Assert.Contains(RecordPath, e.Message);
        }
        Assert.Equal(before, File.ReadAllBytes(RecordPath));
        Assert.Empty(Directory.GetFiles(Path.GetDirectoryName(RecordPath)!, "userInfo.damaged-*"));
    }

    [Fact]
    public void A_failing_write_raises_from_the_file_helper_and_play_goes_on_until_a_save_succeeds()
    {
        var user = User;
        var blocker = RecordPath + ".tmp";
        // A directory under the temporary file's name makes each save fail, because no file can be
        // created there. Which of the two exceptions results depends on the platform.
        Directory.CreateDirectory(blocker);

        var e = Record.Exception(() => FileHelper.SaveObjectToFile(RecordPath, user));
        Assert.True(e is IOException or UnauthorizedAccessException, e?.ToString());
        user.mCurBet = 100;
        user.DeductBet();
        user.m_Balances += 50;

        // Play goes on in memory, 100000 - 100 + 50 = 99950, while the file keeps the balance from
        // the first start.
        Assert.Equal(99950, user.m_Balances);
        Assert.Equal(100000, OnDisk().m_Balances);
        // The failed saves during play give one notice between them, whereas the direct call to
        // the file helper threw.
        Assert.Single(RecordEvents.TakeNotices());

        Directory.Delete(blocker);
        user.m_Balances += 50;
        Assert.Equal(100000, OnDisk().m_Balances);
        // The balance is back at 100000, the same as in the old file, so it is this counted bet
        // that proves the save went through.
        Assert.Equal(1, OnDisk().LevelUpBetTime);
    }

    [Fact]
    public void A_second_running_copy_gets_a_clear_error_and_leaves_the_record_alone()
    {
        var folder = Path.GetDirectoryName(RecordPath)!;
        Directory.CreateDirectory(folder);
        // Holding the lock file exclusively plays the part of the other running copy.
        using (new FileStream(Path.Combine(folder, "userInfo.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var e = Assert.Throws<DataFolderInUseException>(() => DataManager.Instance);
            Assert.Contains("Another copy", e.Message);
            Assert.False(File.Exists(RecordPath));
        }
        // With the lock released, the same process can start normally, so the failed attempt left
        // nothing behind that blocks it.
        Assert.Equal(100000, User.m_Balances);
    }

    [Fact]
    public void Saving_a_smaller_record_over_a_larger_file_leaves_no_old_bytes()
    {
        // Neither folder exists yet, so the save has to create them.
        var path = Path.Combine(Folder, "nested", "deeper", "userInfo");
        var big = new UserInfo(1);
        for (var i = 0; i < 50; i++)
        {
            big.mItemCollectInfo.VikingCollectList.Add(new(i, i));
        }
        FileHelper.SaveObjectToFile(path, big);
        FileHelper.SaveObjectToFile(path, new UserInfo(1));

        Assert.Empty(((UserInfo)FileHelper.LoadToObject(path)!).mItemCollectInfo.VikingCollectList);
        // The listing also shows that no temporary file was left beside the record.
        Assert.Equal(["userInfo"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
        Assert.Null(FileHelper.LoadToObject(Path.Combine(Folder, "absent")));
    }
}
