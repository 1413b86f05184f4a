using Duvrantel.Game.Data;
using Duvrantel.Game.Util;

namespace Duvrantel.Tests.Game.Data;

[CollectionDefinition("DataStore", DisableParallelization = true)]
public sealed class DataStoreCollection;

/// <summary>Tables held in memory, named like the files they stand for.</summary>
internal sealed class MemoryTables(Dictionary<string, string> texts) : ITextResources
{
    public Dictionary<string, string> Texts { get; } = texts;

    public string? Read(string path) => Texts.GetValueOrDefault(path);

    public string Describe(string path) => "resources/" + path + ".json";
}

/// <summary>A fresh data folder and data store per test; the shipped tables unless a test swaps some.</summary>
public abstract class DataStoreTest : IDisposable
{
    private static readonly Lazy<Dictionary<string, string>> s_shipped = new(LoadShipped);

    protected DataStoreTest()
    {
        // The debug switch is a static: a test that ran the game in debug mode must not leave it on.
        global::Duvrantel.Game.Data.AppConst.DebugMode = false;
        DataManager.Reset();
        // The data store is a manager on a stage object, so every test runs on a fresh stage.
        Host = global::Duvrantel.Tests.Stage.StageFixture.Start();
        Folder = Directory.CreateTempSubdirectory("duvrantel-data-").FullName;
        global::Duvrantel.Game.Util.Util.DataRoot = Folder;
        global::Duvrantel.Game.Util.Util.DataSubfolder = "";
        Tables = new MemoryTables(new Dictionary<string, string>(s_shipped.Value));
        DataManager.Resources = Tables;
        RecordClock.Now = () => Now;
        RecordEvents.TakeNotices();
    }

    internal MemoryTables Tables { get; }

    internal global::Duvrantel.Stage.Hosting.HeadlessHost Host { get; }

    protected string Folder { get; }

    protected DateTime Now { get; set; } = new(2024, 5, 6, 12, 0, 0, DateTimeKind.Local);

    protected static string RecordPath => DataManager.UserInfoPath;

    protected static UserInfo User => DataManager.Instance.m_UserInfo;

    /// <summary>The record as it is on disk now.</summary>
    protected static UserInfo OnDisk() => (UserInfo)FileHelper.LoadToObject(RecordPath)!;

    internal static string ShippedFolder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources");
            if (File.Exists(Path.Combine(candidate, "config", "level.json")))
            {
                return candidate;
            }
        }
        throw new DirectoryNotFoundException("resources folder not found above " + AppContext.BaseDirectory);
    }

    private static Dictionary<string, string> LoadShipped()
    {
        var root = ShippedFolder();
        return Directory.EnumerateFiles(root, "*.json", SearchOption.AllDirectories).ToDictionary(
            f => Path.GetRelativePath(root, f)[..^".json".Length].Replace('\\', '/'),
            File.ReadAllText);
    }

    public void Dispose()
    {
        DataManager.Reset();
        DataManager.Resources = new FileTextResources();
        RecordClock.Now = () => DateTime.Now;
        global::Duvrantel.Game.Util.Util.DataRoot = "";
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
        }
        GC.SuppressFinalize(this);
    }
}
