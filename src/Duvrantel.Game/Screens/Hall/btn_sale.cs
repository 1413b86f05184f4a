using Duvrantel.Game.Framework.Scheduler;
using Duvrantel.Game.Util;
using Duvrantel.Stage;

namespace Duvrantel.Game.Screens.Hall;

/// <summary>
/// The video reward: live while a rewarded video is ready (polled every 2 s, with a load asked for every 12 s
/// while none is); a watched video pays 500 to 2999 coins.
/// </summary>
public sealed class btn_sale : HallBtnBase
{
    public const int MinReward = 500;
    public const int MaxReward = 2999;

    public float tiemr { get; private set; }
    public float totalSec { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (mBtn is not null)
            mBtn.Interactable = false;
    }

    protected override void OnFrame()
    {
        tiemr += Time.Delta;
        if (tiemr < 2)
            return;
        tiemr = 0;
        var ready = HallServices.VideoAdIsLoadOk();
        if (mBtn is not null)
            mBtn.Interactable = ready;
        totalSec += 2;
        if (totalSec > 10)
        {
            totalSec = 0;
            if (!ready)
                HallServices.LoadVideoAD();
        }
    }

    public override void OnClickComplete()
    {
        PlayClick();
        tiemr = 2;
        if (mBtn is not null)
            mBtn.Interactable = false;
        var from = Node.WorldPosition;
        HallServices.PlayVideoAD(rewarded =>
        {
            if (rewarded)
            {
                SchudleManger.Instance.Schudle(() =>
                    MainPageLogic.ShowAddEffect(from, RandomHelper.Random(MinReward, MaxReward + 1, [])), 0.1f);
            }
            SchudleManger.Instance.Schudle(() => HallServices.LoadVideoAD(), 1f);
        });
    }
}
