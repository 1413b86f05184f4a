using System.Globalization;
using Duvrantel.Game.Util;

namespace Duvrantel.Game.Data;

public sealed partial class DataManager
{
    private FileStream? _folderLock;
    private bool _saveFailureTold;

    /// <summary>The record file: the data folder followed by "userInfo".</summary>
    public static string UserInfoPath => AppConst.DataDir + "userInfo";

    internal UserInfo? CurrentRecord => m_userInfo;

    /// <summary>
    /// What a save does with the record: writes the record file at the path. A host that keeps nothing (unattended
    /// play) sets another; it may throw the same exceptions as the file write.
    /// </summary>
    public static Action<string, UserInfo> RecordWriter { get; set; } = FileHelper.SaveObjectToFile;

    /// <summary>
    /// Reads the player record, or makes a new one. A record that cannot be read is kept beside the new one
    /// under another name and the player is told; a record that cannot be opened stops the start.
    /// </summary>
    /// <exception cref="DataFolderInUseException">Another running copy holds the data folder.</exception>
    /// <exception cref="RecordAccessException">The record exists but may not be opened.</exception>
    public void LoadUserInfoData()
    {
        var path = UserInfoPath;
        LockDataFolder(Path.GetDirectoryName(path)!);
        UserInfo? loaded;
        try
        {
            loaded = FileHelper.LoadToObject(path) as UserInfo;
            if (loaded is not null)
            {
                CheckUsable(loaded);
            }
        }
        catch (RecordUnreadableException e)
        {
            string kept;
            try
            {
                kept = KeepAside(path);
            }
            catch (Exception moveError) when (moveError is UnauthorizedAccessException or IOException)
            {
                throw new RecordAccessException(path, moveError);
            }
            LogError($"The player record {path} cannot be read ({e.Message}); it was kept as {kept}.");
            RecordEvents.PostNotice($"Your saved game could not be read. It was kept as \"{Path.GetFileName(kept)}\" and a new game has started.");
            loaded = null;
        }
        catch (Exception e) when (e is UnauthorizedAccessException or IOException)
        {
            throw new RecordAccessException(path, e);
        }

        if (loaded is not null)
        {
            loaded.Initialized();
            m_userInfo = loaded;
            return;
        }
        m_userInfo = new UserInfo(1);
        SaveUserInfoData();
    }

    /// <summary>The goods table's type of the one-time packs.</summary>
    private const string PackGoodsType = "3";

    /// <summary>
    /// A record the game cannot use counts as unreadable: a pack the goods table lacks, or pack maps that list
    /// different packs, would break the pack button at every start.
    /// </summary>
    private void CheckUsable(UserInfo record)
    {
        var packs = record.mPackPanelInfo;
        if (!packs.StateDic.Keys.ToHashSet().SetEquals(packs.IAPGoodsDic.Keys))
        {
            throw new RecordUnreadableException("its two pack maps list different packs");
        }
        buyInfoDic.TryGetValue(PackGoodsType, out var table);
        foreach (var id in packs.StateDic.Keys)
        {
            if (table is null || !table.ContainsKey(id))
            {
                throw new RecordUnreadableException($"its pack \"{id}\" is not in the goods table");
            }
        }
    }

    /// <summary>
    /// Writes the whole record at once. A failed write is logged, the player is told once, and play goes on;
    /// the next save tries again.
    /// </summary>
    public void SaveUserInfoData()
    {
        if (m_userInfo is null)
        {
            return;
        }
        try
        {
            RecordWriter(UserInfoPath, m_userInfo);
            _saveFailureTold = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            LogError($"The player record could not be saved to {UserInfoPath}: {e.Message}");
            if (!_saveFailureTold)
            {
                _saveFailureTold = true;
                RecordEvents.PostNotice("Your game could not be saved. It will be saved again at the next change.");
            }
        }
    }

    private static string KeepAside(string path)
    {
        var stamp = RecordClock.Now().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var kept = $"{path}.damaged-{stamp}";
        for (var n = 2; File.Exists(kept); n++)
        {
            kept = $"{path}.damaged-{stamp}-{n}";
        }
        File.Move(path, kept);
        return kept;
    }

    private void LockDataFolder(string folder)
    {
        if (_folderLock is not null)
        {
            return;
        }
        Directory.CreateDirectory(folder);
        var lockPath = Path.Combine(folder, "userInfo.lock");
        try
        {
            _folderLock = new FileStream(lockPath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None, 1, FileOptions.DeleteOnClose);
        }
        catch (IOException e)
        {
            throw new DataFolderInUseException(folder, e);
        }
    }

    private void ReleaseDataFolder()
    {
        _folderLock?.Dispose();
        _folderLock = null;
    }
}
