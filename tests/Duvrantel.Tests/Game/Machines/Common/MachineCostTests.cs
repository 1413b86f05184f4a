using Duvrantel.Game.Engine.Controller;
using Duvrantel.Game.Machines.Level4;
using Duvrantel.Tests.Game.Framework;

namespace Duvrantel.Tests.Game.Machines.Common;

/// <summary>The payout divisor each machine pays by in its own scene.</summary>
public sealed class MachineCostTests : GameTest
{
    // A win of u units is u × bet ÷ costPer coins; the play audit reads the same divisor from the definition.
    [Theory]
    [InlineData("Level1", 25)]
    [InlineData("Level2", 40)]
    [InlineData("Level3", 100)]
    [InlineData("Level4", 100)]
    [InlineData("Level5", 100)]
    [InlineData("Level6", 100)]
    [InlineData("Level7", 10)]
    [InlineData("Level8", 100)]
    public void Every_machine_pays_by_the_divisor_of_its_definition(string scene, int costPer)
    {
        Start(Options with { Debug = true, Scene = scene });
        Assert.True(Host.RunUntil(() => Host.Scene.Name == scene && Host.Director.Scenes.Loading == null && !Scenes.IsChangingScene, 30),
            $"{scene} did not open");
        var machine = Host.Scene.FindDeep(scene)!.GetComponent<CustomSlot>()!;
        Assert.Equal((costPer, costPer), (machine.Definition.CostPer, machine.costPer));
        machine.mUserInfo.mCurBet = 1000;
        Assert.Equal(7L * 1000 / costPer, machine.WinOf(7));
        if (machine is CustomSlot4 host)
            Assert.All(host.LabMachines(), lab => Assert.Equal(costPer, lab.costPer));
    }
}
