/*
 * Follows the game from its start to the hall and checks scene loads, the balance bar, the data
 * folder and the random seed. The timing tests read the stage clock while stepping the host, so
 * their ranges depend on the loading rules noted beside them. Tests about the data folder prepare
 * it before Start, because the record and its lock are dealt with there.
 */
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework;
using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Game.Framework;

public sealed class StartupTests : GameTest
{
    [Fact]
    public void The_start_reaches_the_hall_behind_the_loading_panel_after_the_advertising_wait()
    {
        Start();
        Host.Step();
        Assert.Equal("Loading", Host.Scene.Name);
        Assert.True(Host.RunUntil(() => Scenes.IsChangingScene, 2));
        Assert.InRange(Time.Elapsed, 0.95f, 1.1f);
        Assert.Equal((2000, 500), (TweenEngine.Current.TweenCapacity, TweenEngine.Current.SequenceCapacity));
        // Taken as the load begins, so the later check leaves out the first second in the Loading
        // scene.
        var loadStart = Time.Elapsed;

        // With no interstitial the readiness grows 0.125 a second, so the bar stays under 0.9 × t × 12.5.
        Host.StepSeconds(4);
        Assert.True(Scenes.LoadingPanel!.ActiveInHierarchy);
        // After 4 seconds that limit is 0.9 × 4 × 12.5 = 45, the upper end of this range.
        Assert.InRange(Scenes.DisplayedPercent, 30, 45);
        Assert.Equal("Loading", Host.Scene.Name);

        Assert.True(Host.RunUntil(InHall, 10));
        // Readiness is full after 1 / 0.125 = 8 seconds. The rest is the bar catching up to 100
        // and the panel closing.
        Assert.InRange(Time.Elapsed - loadStart, 8.5f, 9f);
        Assert.False(Scenes.LoadingPanel.ActiveInHierarchy);
        Assert.Equal(100, Scenes.DisplayedPercent);
        Assert.Equal(("Loading", "MainHallRoom"), (Scenes.lastSceneName, Scenes.curSceneName));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void The_hall_shows_the_balance_of_the_record()
    {
        StartToHall();
        var bar = Host.Scene.FindComponent<Duvrantel.Game.Screens.Machine.HallRoomBtnPanel>()!.balanceView!;
        Assert.Equal(Duvrantel.Game.Util.StringHelper.FormatNumber(DataManager.Instance.m_UserInfo.m_Balances, 2), bar.Content);
        // Changes the record directly, with no message sent. The bar must pick it up within one
        // step.
        DataManager.Instance.m_UserInfo.m_Balances += 1000;
        Host.Step();
        Assert.Equal(Duvrantel.Game.Util.StringHelper.FormatNumber(DataManager.Instance.m_UserInfo.m_Balances, 2), bar.Content);
    }

    [Fact]
    public void A_second_load_during_a_load_is_ignored_and_an_unknown_scene_is_an_error()
    {
        StartToHall();
        Scenes.LoadScene("Loading");
        Host.Step();
        Scenes.LoadScene("MainHallRoom");
        // The names already point to the new scene while the load runs, and the ignored request
        // has not touched them.
        Assert.Equal(("MainHallRoom", "Loading"), (Scenes.lastSceneName, Scenes.curSceneName));
        // An unknown name throws even during a load, when a known one is silently ignored.
        Assert.Throws<ArgumentException>(() => Scenes.LoadScene("NoSuchScene"));

        Assert.True(Host.RunUntil(() => Host.Scene.Name == "Loading" && !Scenes.IsChangingScene, 5));
        // A machine-style load has no advertising wait: 2 per fixed step behind the progress, then 5 per step.
        Host.Step();
        // Shows that the ignored request was not kept for later. One step is short enough, since
        // Loading moves on to the lobby by itself after about a second.
        Assert.Equal("Loading", Host.Scene.Name);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_damaged_record_is_told_through_a_text_tip_and_a_debug_run_keeps_to_its_folder_beside_the_players()
    {
        // The debug record lives inside the game's own data folder, beside the player's GameData.
        var debugFolder = Path.Combine(Folder, "duvrantel", "debug", "GameData");
        // The damaged record has to be in place before the start reads it.
        Directory.CreateDirectory(debugFolder);
        File.WriteAllText(Path.Combine(debugFolder, "userInfo"), "not a record");
        Start(Options with { Debug = true });
        Host.StepSeconds(1.5f);
        Assert.Contains("could not be read", Scenes.TipText);
        Assert.Equal(1f, Scenes.TipAlpha, 2);
        Host.StepSeconds(4);
        Assert.Equal(0f, Scenes.TipAlpha, 2);
        // The unreadable file is kept under a name containing "damaged", and a new record takes
        // its old place.
        Assert.Contains(Directory.GetFiles(debugFolder), f => f.Contains("damaged", StringComparison.Ordinal));
        Assert.Empty(Directory.GetFiles(Folder, "userInfo", SearchOption.TopDirectoryOnly));
        Assert.True(File.Exists(Path.Combine(debugFolder, "userInfo")));
        // The player's own record must not appear during a debug run.
        Assert.False(File.Exists(Path.Combine(Folder, "duvrantel", "GameData", "userInfo")));
        Assert.Equal(["duvrantel"], Directory.GetDirectories(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_data_folder_in_use_stops_the_start_with_one_clear_message()
    {
        var data = Path.Combine(Folder, "duvrantel", "GameData");
        Directory.CreateDirectory(data);
        // Holds the lock file without sharing, as another running game would. It is released when
        // the test method ends, before Dispose deletes the folder.
        using var held = new FileStream(Path.Combine(data, "userInfo.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        var e = Assert.Throws<GameStartException>(() => Start());
        Assert.IsType<DataFolderInUseException>(e.InnerException);
        Assert.False(string.IsNullOrWhiteSpace(e.Message));
    }

    [Fact]
    public void The_seed_reseeds_the_draws()
    {
        Start(Options with { Seed = 42 });
        var first = Enumerable.Range(0, 5).Select(_ => Duvrantel.Game.Util.RandomHelper.Random(0, 1000, [])).ToArray();
        // The same seed must give the same five numbers. A draw taken from this source during
        // Start, after seeding, would shift the first five and fail the test.
        Duvrantel.Game.Util.RandomHelper.Reseed(42);
        var again = Enumerable.Range(0, 5).Select(_ => Duvrantel.Game.Util.RandomHelper.Random(0, 1000, [])).ToArray();
        Assert.Equal(first, again);
    }
}
