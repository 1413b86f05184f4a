using Duvrantel.Stage;
using Duvrantel.Stage.Tweens;

namespace Duvrantel.Tests.Stage.Tweens;

/// <summary>Tests that share the process-wide engine run one after another.</summary>
[CollectionDefinition(nameof(TweenEngine), DisableParallelization = true)]
public sealed class TweenEngineCollection
{
}

/// <summary>Gives each test a fresh engine on a manual clock and fails on any unexpected error.</summary>
[Collection(nameof(TweenEngine))]
public abstract class TweenTestBase : IDisposable
{
    private readonly TweenEngine _previous = TweenEngine.Current;

    protected TweenTestBase()
    {
        Engine = new TweenEngine();
        Engine.Error += Errors.Add;
        TweenEngine.Current = Engine;
    }

    protected TweenEngine Engine { get; }

    protected List<Exception> Errors { get; } = [];

    /// <summary>Steps the engine for <paramref name="seconds"/> in frames of <paramref name="frame"/>.</summary>
    protected void Run(float seconds, float frame = 1 / 60f)
    {
        int frames = (int)Math.Round(seconds / frame);
        for (int i = 0; i < frames; i++)
        {
            Engine.Step(frame, frame);
        }
    }

    public void Dispose()
    {
        TweenEngine.Current = _previous;
        GC.SuppressFinalize(this);
    }

    /// <summary>A tween owner whose end the test decides.</summary>
    protected sealed class Owner : ILifetime
    {
        public bool IsAlive { get; set; } = true;
    }
}
