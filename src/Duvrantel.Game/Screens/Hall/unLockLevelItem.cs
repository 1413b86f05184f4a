using System.Globalization;
using Duvrantel.Game.Data;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>The lock label over a portal: shown, with the level that opens the portal, while the player is below it.</summary>
public sealed class unLockLevelItem : Component
{
    public Text? title { get; set; }
    public Text? unLockText { get; set; }
    public Image? unLockImage { get; set; }

    /// <summary>Further pictures of the lock (its plate) that show and hide with it.</summary>
    public List<Graphic> decorations { get; } = [];

    /// <summary>Shows the unlock level and the lock while the player's level is below it; the callback hears "open".</summary>
    public void UpdateUnLock(int unlock, Action<bool>? onComplete = null)
    {
        if (unLockText is not null)
            unLockText.Content = unlock.ToString(CultureInfo.InvariantCulture);
        var locked = DataManager.Instance.m_UserInfo.mLv < unlock;
        UpdateActive(locked);
        onComplete?.Invoke(!locked);
    }

    public void UpdateActive(bool active)
    {
        if (title is not null)
            title.Enabled = active;
        if (unLockText is not null)
            unLockText.Enabled = active;
        if (unLockImage is not null)
            unLockImage.Enabled = active;
        foreach (var graphic in decorations)
            graphic.Enabled = active;
    }
}
