using Duvrantel.Game.Data;

namespace Duvrantel.Workbench.Play;

/// <summary>What one unattended run is asked to do.</summary>
public sealed record PlayOptions
{
    public required LevelName Machine { get; init; }

    /// <summary>Paid spins to play; free and bonus rounds come on top.</summary>
    public required int Spins { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>A difficulty grade held for the whole run; none lets the game choose.</summary>
    public SlotDifficultyGrade? Grade { get; init; }

    /// <summary>Game time per frame, in milliseconds.</summary>
    public int FrameMs { get; init; } = 100;

    /// <summary>Also presses any button at any moment, leaves and re-enters, and runs out of coins.</summary>
    public bool Reckless { get; init; }

    /// <summary>
    /// Plays as a player who has just installed: the starting balance, the opening bet it gives and the new-player
    /// phase, with no top-ups; the run ends when the phase does, when the coins run out or after the spins.
    /// </summary>
    public bool NewPlayer { get; init; }

    /// <summary>Game seconds a round may take before it counts as stalled.</summary>
    public float StallSeconds { get; init; } = 600;

    /// <summary>The longest frame the machines promise to land exactly at.</summary>
    public const int MaxFrameMs = 333;

    /// <summary>The machines of the game.</summary>
    public static readonly LevelName[] Machines =
        [LevelName.Level1, LevelName.Level2, LevelName.Level3, LevelName.Level4, LevelName.Level5, LevelName.Level6, LevelName.Level7, LevelName.Level8];

    /// <summary>Checks the raw values; an error is one line naming the option.</summary>
    public static bool TryCreate(string machine, int spins, int seed, string? grade, int frameMs, bool reckless,
        out PlayOptions? options, out string? error)
    {
        options = null;
        var level = Array.Find(Machines, m => m.ToString() == machine);
        if (level.ToString() != machine)
        {
            error = $"MACHINE is Level1 to Level8, not '{machine}'";
            return false;
        }
        if (spins < 1)
        {
            error = $"--spins takes a whole number above 0, not {spins}";
            return false;
        }
        SlotDifficultyGrade? held = null;
        if (grade is not null)
        {
            if (grade is not ("easy" or "normal" or "hard"))
            {
                error = $"--grade is easy, normal or hard, not '{grade}'";
                return false;
            }
            held = Enum.Parse<SlotDifficultyGrade>(grade);
        }
        if (frameMs < 4 || frameMs > MaxFrameMs)
        {
            error = $"--frame-ms takes 4 to {MaxFrameMs}, not {frameMs}";
            return false;
        }
        options = new PlayOptions { Machine = level, Spins = spins, Seed = seed, Grade = held, FrameMs = frameMs, Reckless = reckless };
        error = null;
        return true;
    }
}
