namespace Tests.Hosting;

public class WorkAsideTests
{
    /// <summary>
    /// Work aside runs below the game's thread, which keeps its own priority, and every task given it is done.
    /// </summary>
    [Fact]
    public async Task WorkAsideRunsBelowTheGamesThreadAndAWaitGetsItsAnswer()
    {
        var game = Nice();
        var aside = await WorkAside.Run(Nice);
        Assert.Equal(game, Nice());
        Assert.Equal(Math.Min(19, game + 10), aside);

        var tasks = Enumerable.Range(0, 4 * Environment.ProcessorCount).Select(i => WorkAside.Run(() => i * i)).ToArray();
        Assert.Equal(Enumerable.Range(0, tasks.Length).Select(i => i * i), await Task.WhenAll(tasks));
    }

    // The nice value of the calling thread, the nineteenth field of its status line, after the command's name in brackets.
    private static int Nice()
    {
        var status = File.ReadAllText("/proc/thread-self/stat");
        return int.Parse(status[(status.LastIndexOf(')') + 2)..].Split(' ')[16]);
    }
}
