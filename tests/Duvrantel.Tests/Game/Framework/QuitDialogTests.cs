/*
 * Drives the quit dialog with the Escape key and button taps in a started hall. The dialog rests
 * off-centre at scale zero and needs time to move, so the tests step 0.6 seconds before they
 * expect it open or closed. Input given during a move is expected to be ignored.
 */
using System.Numerics;
using Duvrantel.Game.Data;
using Duvrantel.Game.Framework.Escape;
using Duvrantel.Stage.Hosting;

namespace Duvrantel.Tests.Game.Framework;

public sealed class QuitDialogTests : GameTest
{
    private EscapePanel Dialog => Host.Scene.FindComponent<EscapePanel>()!;

    [Fact]
    public void Escape_opens_the_dialog_and_quit_saves_the_record_and_quits()
    {
        StartToHall();
        Assert.Equal((new Vector2(910, 362), Vector2.Zero), (Dialog.Node.Position, Dialog.Node.Scale));
        Host.PressKey(Key.Escape);
        Assert.True(EscapeManager.Instance.MaskShown);

        // The buttons do nothing while the dialog is still moving.
        Host.Tap(EscapePanel.QuitButtonName);
        Assert.False(Host.Director.QuitRequested);

        Host.StepSeconds(0.6f);
        Assert.True(Dialog.IsOpen);
        Assert.Equal((Vector2.Zero, Vector2.One), (Dialog.Node.Position, Dialog.Node.Scale));
        // Removes the record written earlier, so the file found after the tap can only come from
        // quitting.
        File.Delete(DataManager.UserInfoPath);
        Host.Tap(EscapePanel.QuitButtonName);
        Assert.True(Host.Director.QuitRequested);
        Assert.True(File.Exists(DataManager.UserInfoPath));
    }

    [Fact]
    public void Close_sends_the_dialog_back_and_escape_is_ignored_until_it_is_closed()
    {
        StartToHall();
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.6f);
        Host.Tap(EscapePanel.CloseButtonName);
        // The mask goes as soon as close is tapped, while the dialog is still on its way back.
        Assert.False(EscapeManager.Instance.MaskShown);
        // Pressed during the way back. Had it counted, the dialog would not be closed 0.6 seconds
        // later.
        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.6f);
        Assert.True(Dialog.IsClosed);
        Assert.False(EscapeManager.Instance.MaskShown);
        Assert.Equal((new Vector2(910, 362), Vector2.Zero), (Dialog.Node.Position, Dialog.Node.Scale));
        Assert.False(Host.Director.QuitRequested);

        Host.PressKey(Key.Escape);
        Host.StepSeconds(0.6f);
        Assert.True(Dialog.IsOpen);
    }
}
