using System.Threading;

namespace Engine.Graphics.Drawing;

/// <summary>
/// Gathers a night's light on a thread of its own: the lamps are taken as the step left them once a picture is shown, and
/// their light is gathered while the game's thread waits for the next frame, which then only copies it up. A picture that
/// needs the light before the thread has begun on it gathers it itself.
/// </summary>
internal sealed class LightAside : IDisposable
{
    private const int Idle = 0, Given = 1, Gathering = 2;

    private readonly LampLight light = new();
    private readonly List<Shine> lamps = [];
    private readonly SemaphoreSlim given = new(0);
    private readonly ManualResetEventSlim gathered = new(true);
    private Thread? thread;
    private RenderTarget? target;
    private Rect view;
    private int width, height;
    private Color ambient, vignette;
    private int state;
    private volatile bool stopping;

    /// <summary>
    /// Takes what <paramref name="target"/>'s light is to be gathered from, as it stands: the view, the lamps among
    /// <paramref name="visuals"/> and the camera's colours, and has the thread gather it.
    /// </summary>
    public void Give(RenderTarget target, Rect view, Color ambient, Color vignette, List<Renderer.Sorted> visuals)
    {
        // What was given before and not taken is let go, once the thread has done with it.
        if (Interlocked.CompareExchange(ref state, Idle, Given) != Given)
            gathered.Wait();
        lamps.Clear();
        foreach (var each in visuals)
        {
            if (each.Visual is Lamp lamp)
                lamps.Add(lamp.Shine());
        }
        (this.target, this.view, this.ambient, this.vignette) = (target, view, ambient, vignette);
        (width, height) = (target.Width, target.Height);
        gathered.Reset();
        Volatile.Write(ref state, Given);
        thread ??= Start();
        given.Release();
    }

    /// <summary>The light last given and its target, once gathered, by the thread or here; false where none waits.</summary>
    public bool Take(out RenderTarget target, out LampLight light)
    {
        (target, light) = (this.target!, this.light);
        if (this.target == null)
            return false;
        if (Interlocked.CompareExchange(ref state, Gathering, Given) == Given)
            GatherNow();
        else
            gathered.Wait();
        this.target = null;
        return true;
    }

    public void Dispose()
    {
        stopping = true;
        given.Release();
    }

    private Thread Start()
    {
        var worker = new Thread(Work) { IsBackground = true, Name = "Light aside" };
        worker.Start();
        return worker;
    }

    private void Work()
    {
        while (true)
        {
            given.Wait();
            if (stopping)
                return;
            if (Interlocked.CompareExchange(ref state, Gathering, Given) == Given)
                GatherNow();
        }
    }

    private void GatherNow()
    {
        light.Begin(view, width, height, ambient);
        foreach (var lamp in lamps)
            light.Shine(lamp);
        light.End(vignette);
        Volatile.Write(ref state, Idle);
        gathered.Set();
    }
}
