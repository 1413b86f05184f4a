using Duvrantel.Game.Data;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The button over a portal and its open look (glow and play plate). Its own image is its hit area, so a locked
/// portal takes no taps at all.
/// </summary>
public sealed class portalbtnItem : Component
{
    public Button? mBtn { get; private set; }
    public Image? mImage { get; private set; }
    public Image? unLocklight { get; set; }
    public Image? unLock { get; set; }

    protected override void OnCreate() => Take();

    private void Take()
    {
        mBtn ??= GetComponent<Button>() ?? Owner.GetComponentInChildren<Button>();
        mImage ??= GetComponent<Image>();
    }

    /// <summary>Shows the open look when the player's level has reached <paramref name="unlock"/>; the callback hears which.</summary>
    public void UpdateUnLock(int unlock, Action<bool>? onComplete = null)
    {
        var unlocked = DataManager.Instance.m_UserInfo.mLv >= unlock;
        UpdateActive(unlocked);
        onComplete?.Invoke(unlocked);
    }

    public void UpdateActive(bool active)
    {
        Take();
        if (mImage is not null)
            mImage.Enabled = active;
        // The glow and the play plate go with their lettering.
        unLocklight?.Owner.SetActive(active);
        unLock?.Owner.SetActive(active);
    }
}
