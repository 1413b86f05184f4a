namespace Duvrantel.Game.Engine.Definitions;

/// <summary>A machine definition cannot be used: every problem found, each naming its place in the file.</summary>
public sealed class MachineDefinitionException : Exception
{
    public MachineDefinitionException(string source, IReadOnlyList<string> problems, Exception? inner = null)
        : base($"Machine definition {source}:" + string.Concat(problems.Select(p => Environment.NewLine + "  " + p)), inner)
    {
        Source = source;
        Problems = problems;
    }

    /// <summary>The definition's file, as the resources name it.</summary>
    public new string Source { get; }

    public IReadOnlyList<string> Problems { get; }
}
