namespace Duvrantel.Workbench.Shots;

/// <summary>Machine 1 at rest, mid-spin, with a line win, in free spins, in the bonus game and with its panels.</summary>
internal static class Level1Shots
{
    public const string Scene = "Level1";

    public static IEnumerable<ShotCase> All()
    {
        yield return new ShotCase("Level1AtRest", Scene);
    }
}
