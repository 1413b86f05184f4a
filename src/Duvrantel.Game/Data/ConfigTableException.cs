namespace Duvrantel.Game.Data;

/// <summary>A configuration table is missing or cannot be used; the start stops with this message.</summary>
public sealed class ConfigTableException : Exception
{
    public ConfigTableException(string file, string fault, Exception? inner = null)
        : base($"Configuration table {file}: {fault}", inner)
    {
        File = file;
        Fault = fault;
    }

    /// <summary>The table's file, as the resources name it.</summary>
    public string File { get; }

    /// <summary>What is wrong with it.</summary>
    public string Fault { get; }
}
