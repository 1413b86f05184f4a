using Duvrantel.Stage;
using Duvrantel.Stage.Hosting;
using Duvrantel.Stage.Scenes;

namespace Duvrantel.Device.Store;

/// <summary>Gives a release of the back key to the sheet in front, once per release however many sheets are open.</summary>
public sealed class SheetBackKey : Component
{
    private static long s_handledOnFrame = -1;

    public DeviceSheet? sheet { get; set; }

    protected override void OnFrame()
    {
        if (sheet is null || DeviceSheet.Top != sheet || s_handledOnFrame == Time.FrameCount)
            return;
        if (!Director.Current.Input.GetKeyUp(Key.Escape))
            return;
        s_handledOnFrame = Time.FrameCount;
        sheet.OnBack?.Invoke();
    }
}
