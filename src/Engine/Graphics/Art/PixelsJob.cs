using System.Collections.Concurrent;
using System.Threading;
using Engine.Hosting;

namespace Engine.Graphics.Art;

/// <summary>
/// A sprite's pixels, queued for threads of their own, so that they wait behind no other work such as the painting of land.
/// Those threads run below the game's, as the land's painters do: on a few cores the game's thread and a software OpenGL's
/// rasterisers come first. Whoever gets to a job first makes it: a worker, or the frame that needs the pixels before a worker
/// came to them.
/// </summary>
internal sealed class PixelsJob
{
    /// <summary>The other cores are the frame's, the drawing's and the land's.</summary>
    private static readonly int Workers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    private static readonly BlockingCollection<PixelsJob> Queue = StartWorkers();

    private readonly Func<SpritePixels> make;
    private readonly TaskCompletionSource<SpritePixels> done = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private int taken;

    private PixelsJob(Func<SpritePixels> make) => this.make = make;

    public static PixelsJob Start(Func<SpritePixels> make)
    {
        var job = new PixelsJob(make);
        Queue.Add(job);
        return job;
    }

    public bool IsDone => done.Task.IsCompletedSuccessfully;

    /// <summary>The pixels, made here if no worker has begun them, else when the worker is done.</summary>
    public SpritePixels Take()
    {
        Run();
        return done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Makes the pixels here if no worker has begun them; false where one has, or they were let go.</summary>
    public bool MakeHere() => Run();

    /// <summary>Lets the pixels go: they are not made if no one has begun them, and freed when made if someone has.</summary>
    public void Drop()
    {
        if (Interlocked.Exchange(ref taken, 1) == 0)
            done.SetCanceled();
        else
            done.Task.ContinueWith(static made => made.Result.Image.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    private bool Run()
    {
        if (Interlocked.Exchange(ref taken, 1) != 0)
            return false;
        try
        {
            done.SetResult(make());
        }
        catch (Exception error)
        {
            done.SetException(error);
        }
        return true;
    }

    private static BlockingCollection<PixelsJob> StartWorkers()
    {
        var queue = new BlockingCollection<PixelsJob>();
        for (var i = 0; i < Workers; i++)
        {
            new Thread(() =>
            {
                WorkAside.LowerThisThread();
                foreach (var job in queue.GetConsumingEnumerable())
                    _ = job.Run();
            }) { IsBackground = true, Name = "Sprite pixels" }.Start();
        }
        return queue;
    }
}
