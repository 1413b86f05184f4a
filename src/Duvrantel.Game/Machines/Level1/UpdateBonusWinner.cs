using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Game.Util;
using Duvrantel.Stage.Drawing;
using Duvrantel.Stage.Scenes;
using Duvrantel.Stage.UI;

namespace Duvrantel.Game.Machines.Level1;

/// <summary>
/// The prize ladder beside the reels: five tiers by the number of bonus-symbol cells on the screen, each showing
/// what it pays at the current bet. In the bonus game the bonus symbol's multiples apply and the reached tier is lit.
/// </summary>
public sealed class UpdateBonusWinner : Component
{
    public enum fileType
    {
        bonus3_6 = 0,
        bonus7_9 = 1,
        bonus10_12 = 2,
        bonus13_14 = 3,
        bonus15 = 4,
    }

    /// <summary>One tier's pieces on the screen: its plate, its dimmed plate and its amount.</summary>
    public sealed record Tier(Image Image, Sprite? Lit, Sprite? Dim, Text Text);

    private static readonly Color DimText = new(0.62f, 0.56f, 0.5f, 1f);

    private Tier[] _tiers = [];
    private double[] _shown = [];
    private BonusLadderDefinition? _ladder;

    public ILadderMachine? slot { get; private set; }

    /// <summary>The tier plates, lowest first; set by the scene.</summary>
    public IReadOnlyList<Tier> Tiers { get => _tiers; set => _tiers = [.. value]; }

    /// <summary>Points at the lit tier during the bonus game; set by the scene.</summary>
    public SceneObject? Marker { get; set; }

    public Dictionary<fileType, float> DefaultMultDic { get; } = [];

    public Dictionary<string, Dictionary<fileType, float>> BonusMultDic { get; } = new(StringComparer.Ordinal);

    public bool isUpdate { get; private set; }

    public fileType CurFileType { get; set; }

    public int CurSlotBonusHitSymbolNum { get; set; }

    /// <summary>The bonus symbol's name; empty outside the bonus game.</summary>
    public string SymbolName => slot?.HitBonusSymbolName ?? "";

    /// <summary>Each tier's amount as last shown.</summary>
    public IReadOnlyList<double> Balances => _shown;

    /// <summary>Binds the ladder to its machine and fills the multiples from the machine's definition.</summary>
    public void Validate(ILadderMachine machine)
    {
        slot = machine;
        _ladder = machine.Definition.BonusLadder
            ?? throw new InvalidOperationException($"The machine {machine.Definition.Machine} has no prize ladder.");
        DefaultMultDic.Clear();
        BonusMultDic.Clear();
        for (var i = 0; i < _ladder.Tiers.Count; i++)
            DefaultMultDic[(fileType)i] = _ladder.Default[i];
        foreach (var (name, multiples) in _ladder.Symbols)
            BonusMultDic[name] = multiples.Select((m, i) => (m, i)).ToDictionary(p => (fileType)p.i, p => p.m);
        _shown = [.. Enumerable.Repeat(double.NaN, _tiers.Length)];
        isUpdate = true;
    }

    /// <summary>The tier of a count of cells: 3 to 6, 7 to 9, 10 to 12, 13 or 14, 15 and more.</summary>
    public static fileType TierOf(int count) => count switch
    {
        <= 6 => fileType.bonus3_6,
        <= 9 => fileType.bonus7_9,
        <= 12 => fileType.bonus10_12,
        <= 14 => fileType.bonus13_14,
        _ => fileType.bonus15,
    };

    /// <summary>The prize now: the bonus symbol's multiple for the reached tier times the bet, truncated.</summary>
    public long BonusBalance
    {
        get
        {
            if (!BonusMultDic.TryGetValue(SymbolName, out var multiples))
                return 0;
            var bet = (float)DataManager.Instance.m_UserInfo.mCurBet;
            return (long)(multiples[TierOf(CurSlotBonusHitSymbolNum)] * bet);
        }
    }

    protected override void OnAfterFrame()
    {
        if (!isUpdate || slot is null || _tiers.Length == 0)
            return;
        var bonus = slot.CurrentModeType == SlotModeType.Bonus;
        if (bonus && CurSlotBonusHitSymbolNum >= 3)
            CurFileType = TierOf(CurSlotBonusHitSymbolNum);
        var bet = (float)DataManager.Instance.m_UserInfo.mCurBet;
        var name = SymbolName;
        var symbolMultiples = bonus && name.Length > 0 ? BonusMultDic.GetValueOrDefault(name) : null;
        for (var i = 0; i < _tiers.Length; i++)
        {
            var tier = _tiers[i];
            // A bonus game below three cells keeps whatever look the tiers had.
            if (!bonus || CurSlotBonusHitSymbolNum >= 3)
            {
                var lit = !bonus || (int)CurFileType == i;
                var sprite = lit ? tier.Lit : tier.Dim;
                if (tier.Image.Sprite != sprite)
                {
                    tier.Image.Sprite = sprite;
                    tier.Text.Color = lit ? Color.White : DimText;
                }
            }
            var multiple = symbolMultiples?[(fileType)i] ?? DefaultMultDic[(fileType)i];
            double amount = multiple * bet;
            if (amount != _shown[i])
            {
                _shown[i] = amount;
                tier.Text.Content = "$" + StringHelper.FormatUnitKMBT((long)amount, 2);
            }
        }
        if (Marker is { } marker)
        {
            var show = bonus && CurSlotBonusHitSymbolNum >= 3;
            if (marker.ActiveSelf != show)
                marker.SetActive(show);
            if (show)
                marker.Node.Position = marker.Node.Position with { Y = _tiers[(int)CurFileType].Image.Node.Position.Y };
        }
    }
}

/// <summary>What the ladder reads of its machine.</summary>
public interface ILadderMachine
{
    MachineDefinition Definition { get; }

    SlotModeType CurrentModeType { get; }

    /// <summary>The running bonus game's symbol; none outside one.</summary>
    string? HitBonusSymbolName { get; }
}
