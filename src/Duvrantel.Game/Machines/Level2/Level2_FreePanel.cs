using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Machines.Common;
using Duvrantel.Game.Screens.Kit;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level2;

/// <summary>Announces machine 2's free spins with the symbol the player picked.</summary>
public sealed class Level2_FreePanel : TapOrTimeoutPanel
{
    /// <summary>Shows the picked symbol; set by the scene.</summary>
    public Image? HitSymbol;

    protected override string PanelName => UIPanelType.Level2_FreePanel;

    public CustomSlot2? slot => UIPanelManager.Instance.slot as CustomSlot2;

    protected override void BeforeEnter(DataBase? data, IPanelMachine? machine)
    {
        if (HitSymbol is null || data is not DataBase<string> { Data: var name })
            return;
        HitSymbol.Sprite = slot?.symbolManager.GetSymbol(name)?.sprite is { } sprite ? UiKit.Sprite(sprite) : null;
    }
}
