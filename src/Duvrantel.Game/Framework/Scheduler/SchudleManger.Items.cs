using Duvrantel.Stage.Scenes;

namespace Duvrantel.Game.Framework.Scheduler;

public sealed partial class SchudleManger
{
    /// <summary>A condition loop's test: (running time, number of this call from 1); false ends the loop.</summary>
    public delegate bool LoopCondition(float passTime, int callTimes);

    /// <summary>A timed call: once after a delay, or a fixed number of times at that interval.</summary>
    public sealed class SchudelItem
    {
        public Action? action;
        public float delayTime;
        public bool isLoop;
        public int loopCount;
        public bool isStop;
        public int aleryLoopCount;
        public Action? loopFinishCallback;
        public double startTime;
        public SceneObject? refenceObj;
        public bool haveRefenceObj;
        private bool _isDestroy;

        public bool destroyed => _isDestroy;

        public void Destroy() => _isDestroy = true;

        internal bool OwnerGone => haveRefenceObj && refenceObj.Alive() == null;
    }

    /// <summary>A condition called every so often until it answers false or its time runs out.</summary>
    public sealed class LoopSchudleItem
    {
        public LoopCondition? action;
        public float perTime;
        public float perTimeFlag;
        public bool isStop;
        public Action? finshCallback;
        public float allTime = -1;
        public float allTimeFlag;
        public int callTimes;

        public bool destroyed { get; private set; }

        public void Destroy() => destroyed = true;
    }

    /// <summary>A call after a number of frames.</summary>
    public sealed class CallOnceItem
    {
        public Action? action;
        public int waitFrame;
        public int passFrame;
    }
}
