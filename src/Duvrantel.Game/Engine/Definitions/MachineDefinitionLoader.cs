using System.Text.Json;
using System.Text.Json.Serialization;
using Duvrantel.Game.Data;

namespace Duvrantel.Game.Engine.Definitions;

/// <summary>Reads a machine definition (resources/machines/&lt;machine&gt;.json) and checks it before anything uses it.</summary>
public static class MachineDefinitionLoader
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>The definition of <paramref name="machine"/> from the game's resources.</summary>
    public static MachineDefinition Load(LevelName machine) => Load(DataManager.Resources, machine.ToString());

    /// <exception cref="MachineDefinitionException">when the file is missing, unreadable or breaks a rule.</exception>
    public static MachineDefinition Load(ITextResources resources, string machine)
    {
        var path = "machines/" + machine;
        var source = resources.Describe(path);
        var text = resources.Read(path) ?? throw new MachineDefinitionException(source, ["the file is missing"]);
        var definition = Parse(text, source);
        if (definition.Machine != machine)
            throw new MachineDefinitionException(source, [$"machine: \"{definition.Machine}\" stands in the file of {machine}"]);
        return definition;
    }

    /// <summary>Reads and checks a definition's text; <paramref name="source"/> names it in errors.</summary>
    /// <exception cref="MachineDefinitionException">when the text is unreadable or breaks a rule.</exception>
    public static MachineDefinition Parse(string json, string source)
    {
        MachineDefinition? definition;
        try
        {
            definition = JsonSerializer.Deserialize<MachineDefinition>(json, s_options);
        }
        catch (JsonException e)
        {
            throw new MachineDefinitionException(source, [e.Message], e);
        }
        if (definition is null)
            throw new MachineDefinitionException(source, ["the file holds no definition"]);
        var problems = MachineDefinitionRules.Check(definition);
        if (problems.Count > 0)
            throw new MachineDefinitionException(source, problems);
        return definition;
    }
}
