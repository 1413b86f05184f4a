using Duvrantel.Game.Engine.Definitions;

namespace Duvrantel.Game.Machines.Level4;

/// <summary>The lab machines' own definition: machine 4's symbols and strips on three rows, with the lines that stay within them.</summary>
public static class LabDefinition
{
    public const string Machine = "Level4Lab";
    public const int Rows = 3;

    /// <exception cref="MachineDefinitionException">when the definition breaks a rule.</exception>
    public static MachineDefinition Create(MachineDefinition machine4)
    {
        var lines = machine4.Lines.Where(l => l.Rows.All(r => r < Rows)).ToList();
        var definition = machine4 with
        {
            Machine = Machine,
            Grid = machine4.Grid with { VisibleRows = Rows },
            Lines = [.. lines.Select((l, i) => l with { Order = i })],
            Features = [],
        };
        var problems = MachineDefinitionRules.Check(definition);
        return problems.Count > 0 ? throw new MachineDefinitionException(Machine, problems) : definition;
    }
}
