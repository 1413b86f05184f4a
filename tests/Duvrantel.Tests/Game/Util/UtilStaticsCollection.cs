namespace Duvrantel.Tests.Game.Util;

/// <summary>Tests that set the utilities' shared statics (log sink, generator, clocks) run alone.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class UtilStaticsCollection
{
    public const string Name = "Util statics";
}
