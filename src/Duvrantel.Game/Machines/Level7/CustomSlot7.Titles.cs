using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Game.Machines.Level7;

public partial class CustomSlot7
{
    /// <summary>Where a title waits out of sight, above its place.</summary>
    public const float TitleAway = 1000f;

    public const float TitleSeconds = 0.5f;

    /// <summary>The all-screen title and the respin markers for the current kind of round.</summary>
    public void UpdatetielReel()
    {
        var all = CurrentPayOutType == PayOutType.AllScreen;
        if (all && titleallscene is { } title && !title.ActiveInHierarchy)
        {
            title.SetActive(true);
            MoveTitle(titlefortelune, TitleAway, Ease.OutQuad);
            MoveTitle(titleallscene, 0, Ease.OutBounce);
        }
        else if (!all)
        {
            titleallscene?.SetActive(false);
        }
        for (var r = 0; r < titleReelRespins.Length; r++)
            titleReelRespins[r]?.SetActive(CurrentPayOutType == PayOutType.Respin && r == respinReel);
    }

    /// <summary>At a spin start outside a respin the machine's title drops back in and the respin title leaves.</summary>
    public void UpdateTitle()
    {
        if (CurrentPayOutType == PayOutType.Respin)
            return;
        MoveTitle(titleallscene, TitleAway, Ease.OutQuad);
        MoveTitle(titlerespin, TitleAway, Ease.OutQuad);
        MoveTitle(titlefortelune, 0, Ease.OutBounce);
    }

    /// <summary>The respin title takes the machine's title's place while the held reels wait.</summary>
    public void ShowRespinTitle()
    {
        MoveTitle(titlefortelune, TitleAway, Ease.OutQuad);
        MoveTitle(titlerespin, 0, Ease.OutBounce);
    }

    private void MoveTitle(SceneObject? title, float y, Ease ease)
    {
        if (title is null)
            return;
        var node = title.Node;
        Tween.To(() => node.Position.Y, v => node.Position = node.Position with { Y = v }, y, TitleSeconds).SetEase(ease).SetLink(this);
    }
}
