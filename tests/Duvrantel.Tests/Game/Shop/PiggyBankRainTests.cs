/*
 * Opens the piggy bank offer from the lobby and follows the pig's animation events to the coin
 * particles. The listener notes whether rain is allowed at the moment of each event, so the same
 * event can be compared with the offer open and closed.
 */
using Duvrantel.Game.Framework.Panels;
using Duvrantel.Game.Shop.Builders;
using Duvrantel.Game.Shop.Panels;
using Duvrantel.Stage.Animation;
using Duvrantel.Tests.Game.Lobby;

namespace Duvrantel.Tests.Game.Shop;

public sealed class PiggyBankRainTests : LobbyTest
{
    [Fact]
    public void The_pigs_frame_events_let_coins_rain_only_while_the_offer_is_open()
    {
        EnterLobby();
        Host.Tap("btn_PiggyBank");
        var panel = (PiggyBankPanel)UIPanelManager.Instance.GetPanel(UIPanelType.PiggyBankPanel);
        var rain = panel.rainCoins!.particle!;
        var events = new List<(string? Name, bool Open)>();
        // The flag is stored with the event because it changes when the panel closes; reading it
        // later would give the wrong state for earlier events.
        panel.pigdragon!.AddEventListener(SkeletonEvent.FrameEvent, (_, e) => events.Add((e.Name, panel.isPalyRainCoins)));

        Assert.True(Host.RunUntil(() => events.Count > 0, 3), "the pig raised no frame event");
        Assert.Equal([(PigSkeleton.RainEvent, true)], events);
        Host.Step();
        Assert.True(rain.ParticleCount > 0, "no coins rained");

        Host.Tap("Close");
        // Waiting for the particle count to reach 0 matters: coins left from the open offer would
        // otherwise look like new rain.
        Assert.True(Host.RunUntil(() => !UIPanelManager.Instance.OpenPanels.Contains(panel) && rain.ParticleCount == 0, 3));
        var heard = events.Count;
        // The pig plays on while the offer is away, and its events let nothing rain.
        Assert.True(Host.RunUntil(() => events.Count > heard, 3), "the pig stopped playing");
        Host.Step();
        Assert.Equal((false, 0), (events[^1].Open, rain.ParticleCount));
    }
}
