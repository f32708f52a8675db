namespace Tests.Framework;

/// <summary>A bare engine and fresh statics, for the parts of the framework that need no managers.</summary>
public abstract class FrameworkFixture : IDisposable
{
    protected FrameworkFixture(params (string Path, string Text)[] files)
    {
        Bench = new TestRuntime(files);
        GameStatics.Restore();
    }

    protected TestRuntime Bench { get; }

    public void Dispose() => Bench.Dispose();
}
