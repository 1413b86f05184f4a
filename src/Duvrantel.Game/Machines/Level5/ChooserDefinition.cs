using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Game.Machines.Level5;

/// <summary>The reward chooser's own machine: one reel, one visible row and the three rewards on its strip.</summary>
public static class ChooserDefinition
{
    public const string Machine = "Level5Chooser";

    public static readonly string[] Rewards = ["coins", "freespin", "wild"];

    /// <summary>The chooser built on the sprites of the art layout's chooser block.</summary>
    /// <exception cref="MachineDefinitionException">when the definition breaks a rule.</exception>
    public static MachineDefinition Create(IReadOnlyDictionary<string, string> sprites)
    {
        var definition = new MachineDefinition
        {
            Machine = Machine,
            Title = "Reward wheel",
            Grid = new GridDefinition { Reels = 1, VisibleRows = 1, HiddenTopRows = 2, HiddenBottomRows = 1 },
            DefaultSymbol = Rewards[0],
            Symbols = [.. Rewards.Select(name => new SymbolDefinition
            {
                Name = name,
                Pays = [0],
                Sprite = sprites.GetValueOrDefault(name),
                Text = "A reward of the wheel.",
            })],
            Lines = [],
            Strips = [[.. Enumerable.Range(0, 4).SelectMany(_ => Rewards)]],
            Modes = new ModesDefinition { Default = new ModeDefinition { AutoStopTime = 1.6f, ReelStopTime = 0.8f } },
        };
        var problems = MachineDefinitionRules.Check(definition);
        return problems.Count > 0 ? throw new MachineDefinitionException(Machine, problems) : definition;
    }
}
