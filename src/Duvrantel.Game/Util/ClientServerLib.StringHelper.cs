namespace Duvrantel.Game.Util.ClientServerLib;

/// <summary>The shared module's text helpers.</summary>
public static class StringHelper
{
    /// <summary>The names of the basic value types.</summary>
    public static readonly HashSet<string> baseComnonTypes =
    [
        "bool", "char", "byte", "sbyte", "short", "ushort", "int", "uint", "float", "long", "double", "string", "decimal", "enum",
    ];

    public static bool IsEmpty(string? text) => string.IsNullOrEmpty(text);
}
