using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Screens.Machine;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level8;

/// <summary>
/// Machine 8: five reels of four rows and 25 paying lines. Every cell is drawn from a weight list of its own, and
/// the second row of the middle reel always shows an octopus; when the reels rest, the octopuses reshape the
/// middle reels before the lines are paid.
/// </summary>
public partial class CustomSlot8 : CustomSlot, IBarMachine
{
    private GamePayOdds.LevelInfo8? m_LevelInfo;
    private SlotDictionary<int, string> m_SymbolNamsMap = new();

    public override LevelName CurrentLevelName => LevelName.Level8;


    /// <summary>Free spins a feature would grant; the machine grants none.</summary>
    public int PayOutfreeSpin { get; } = 12;

    /// <summary>The frame masks of the default and the free mode; set by the scene.</summary>
    public Image? defaultFrameMask { get; set; }

    public Image? freeFrameMask { get; set; }

    /// <summary>The parent of the gold frames, one per reel; set by the scene.</summary>
    public SceneObject? goldframeLayout { get; set; }

    /// <summary>The gold frames, collected from <see cref="goldframeLayout"/> at creation.</summary>
    public List<Image> goldframes { get; } = [];

    protected override void OnStart()
    {
        m_SymbolNamsMap = MachineParts.CreateSymbolIds(Definition);
        effects.lineHitEffect.displayAsPlayback = true;
        base.OnStart();
        goldframes.Clear();
        foreach (var child in goldframeLayout?.Children ?? [])
        {
            if (child.GetComponent<Image>() is not { } frame)
                continue;
            frame.Color = frame.Color.WithAlpha(0);
            goldframes.Add(frame);
        }
    }

    public override void Test() => base.Test();
}
