using Duvrantel.Game.Data;
using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Workbench.Play;

/// <summary>What a player does for a machine beyond the spin button and the panels' own buttons.</summary>
internal interface IMachineHands
{
    /// <summary>Readies the machine for a measured run, before the first spin.</summary>
    void Prepare(CustomSlot slot);

    /// <summary>Answers the top panel when it needs more than its own button; false leaves it to the player.</summary>
    bool Answer(UIPanel panel, IPlayerHands hands);
}

/// <summary>What a machine's hands may do: tap something, let a frame pass, draw a chance, count a feature.</summary>
internal interface IPlayerHands
{
    void Tap(SceneObject target);

    void Wait();

    double NextDouble();

    void Count(string feature);
}

internal static class MachineHands
{
    public static IMachineHands? For(LevelName machine) => machine switch
    {
        LevelName.Level2 => new Level2Hands(),
        LevelName.Level4 => new Level4Hands(),
        _ => null,
    };
}
