using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Definitions;
using Duvrantel.Workbench.Play;

namespace Duvrantel.Workbench.Design;

/// <summary>Finds and reads the definition file the designer's verbs work on.</summary>
internal static class DesignFiles
{
    /// <summary>
    /// The machine's definition file: <paramref name="file"/> when given, else resources/machines/MACHINE.json
    /// of the source tree above the working folder. The machine must be one of the game's, so its name
    /// never becomes a path of its own.
    /// </summary>
    public static bool TryLocate(string machine, string? file, out LevelName level, out string path, out string? error)
    {
        level = Array.Find(PlayOptions.Machines, m => m.ToString() == machine);
        path = "";
        error = null;
        if (level.ToString() != machine)
        {
            error = $"unknown machine \"{machine}\" (Level1 to Level8)";
            return false;
        }
        if (file is not null)
        {
            path = Path.GetFullPath(file);
            if (!File.Exists(path))
            {
                error = $"no definition file at {path}";
                return false;
            }
            return true;
        }
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "resources", "machines", machine + ".json");
            if (File.Exists(candidate))
            {
                path = candidate;
                return true;
            }
        }
        error = $"no resources/machines/{machine}.json above the working folder; run from the source tree or give --file";
        return false;
    }

    /// <summary>The checked definition in the file; it must be the named machine's.</summary>
    public static MachineDefinition Read(LevelName level, string path)
    {
        var definition = MachineDefinitionLoader.Parse(File.ReadAllText(path), path);
        if (definition.Machine != level.ToString())
            throw new MachineDefinitionException(path, [$"machine: \"{definition.Machine}\" stands in the file given for {level}"]);
        return definition;
    }
}
