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

    /// <summary>One tier on the screen: its plate (its amount text below it) with the plate's lit and dimmed pictures.</summary>
    public sealed record Tier(Image Image, Sprite? Lit, Sprite? Dim);

    private static readonly Color DimText = new(0.62f, 0.56f, 0.5f, 1f);

    private Tier[] _tiers = [];
    private BonusLadderDefinition? _ladder;

    /// <summary>Each tier's amount text, found at validation.</summary>
    public Text? Textbonus3_6, Textbonus7_9, Textbonus10_12, Textbonus13_14, Textbonus15;

    /// <summary>Each tier's plate, found at validation.</summary>
    public Image? Imagebonus3_6, Imagebonus7_9, Imagebonus10_12, Imagebonus13_14, Imagebonus15;

    /// <summary>Each tier's amount as last shown; not a number before the first drawing.</summary>
    public double Balancebonus3_6 = double.NaN, Balancebonus7_9 = double.NaN, Balancebonus10_12 = double.NaN,
        Balancebonus13_14 = double.NaN, Balancebonus15 = double.NaN;

    /// <summary>The dimmed look of the tiers that do not apply.</summary>
    public Material DefaultMaterial = Material.Grey;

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
    public IReadOnlyList<double> Balances => [.. Enumerable.Range(0, _tiers.Length).Select(i => BalanceOf(i))];

    private ref double BalanceOf(int tier)
    {
        switch ((fileType)tier)
        {
            case fileType.bonus3_6:
                return ref Balancebonus3_6;
            case fileType.bonus7_9:
                return ref Balancebonus7_9;
            case fileType.bonus10_12:
                return ref Balancebonus10_12;
            case fileType.bonus13_14:
                return ref Balancebonus13_14;
            default:
                return ref Balancebonus15;
        }
    }

    private Text? TextOf(int tier) => (fileType)tier switch
    {
        fileType.bonus3_6 => Textbonus3_6,
        fileType.bonus7_9 => Textbonus7_9,
        fileType.bonus10_12 => Textbonus10_12,
        fileType.bonus13_14 => Textbonus13_14,
        _ => Textbonus15,
    };

    private Image? ImageOf(int tier) => (fileType)tier switch
    {
        fileType.bonus3_6 => Imagebonus3_6,
        fileType.bonus7_9 => Imagebonus7_9,
        fileType.bonus10_12 => Imagebonus10_12,
        fileType.bonus13_14 => Imagebonus13_14,
        _ => Imagebonus15,
    };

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
        (Textbonus3_6, Textbonus7_9, Textbonus10_12, Textbonus13_14, Textbonus15) =
            (FirstText(0), FirstText(1), FirstText(2), FirstText(3), FirstText(4));
        (Imagebonus3_6, Imagebonus7_9, Imagebonus10_12, Imagebonus13_14, Imagebonus15) =
            (FirstImage(0), FirstImage(1), FirstImage(2), FirstImage(3), FirstImage(4));
        for (var i = 0; i < _tiers.Length; i++)
            BalanceOf(i) = double.NaN;
        isUpdate = true;
    }

    // The first text and the first image in the tier's plate or below it.
    private Text? FirstText(int tier) => tier < _tiers.Length ? _tiers[tier].Image.Owner.GetComponentInChildren<Text>(true) : null;

    private Image? FirstImage(int tier) => tier < _tiers.Length ? _tiers[tier].Image.Owner.GetComponentInChildren<Image>(true) : null;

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
            if (ImageOf(i) is not { } image || TextOf(i) is not { } text)
                continue;
            // A bonus game below three cells keeps whatever look the tiers had.
            if (!bonus || CurSlotBonusHitSymbolNum >= 3)
            {
                var lit = !bonus || (int)CurFileType == i;
                var sprite = lit ? tier.Lit : tier.Dim;
                if (image.Sprite != sprite)
                {
                    image.Sprite = sprite;
                    image.Material = text.Material = lit ? Material.Normal : DefaultMaterial;
                    text.Color = lit ? Color.White : DimText;
                }
            }
            var multiple = symbolMultiples?[(fileType)i] ?? DefaultMultDic[(fileType)i];
            double amount = multiple * bet;
            ref var shown = ref BalanceOf(i);
            if (amount != shown)
            {
                shown = amount;
                text.Content = "$" + StringHelper.FormatUnitKMBT((long)amount, 2);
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
