using Desktop.CommandLine;

namespace Tests.Play.Ai;

/// <summary>The game on a small map written for a test.</summary>
internal sealed class Arena : TestGame
{
    /// <summary>An open yard with the player on the left and "?" five cells to the right.</summary>
    public const string Yard = """
        #################
        #...............#
        #...............#
        #...............#
        #....P....?.....#
        #...............#
        #...............#
        #.X.............#
        #################
        """;

    public Arena(string map, string legend = "{}") : base("Arena", ("Scenes/Arena.yaml", Scene(map, legend))) => new Pilot(this).Ready();

    private Arena(PlayOptions options) : base(options) => new Pilot(this).Ready();

    public static PlayerController Hero => CoreRoot.sceneMgr.GetPlayerController()!;

    public static List<Enemy> Enemies => Stage.FindAll<Enemy>();

    public static float Gap(Component a, Component b) => GlobalFunctions.GetDistance(a.Entity.Position, b.Entity.Position);

    public static Arena Trial(string scene) => new(new PlayOptions { Scene = scene });

    /// <summary>One enemy of a legend letter, looking at the player across the yard.</summary>
    public static Arena Facing(char kind, string settings = "") =>
        new(Yard.Replace('?', kind), $"{{ {kind}: {{ rotation: 90, Enemy: {{ m_CDStateAgain: 0, {settings} }} }} }}");

    public static void Protect() => Hero.ActorBuff.DoBuff(BuffDef.Invincible);

    /// <summary>Puts the player behind an enemy and presses attack until it is dead.</summary>
    public void CutDown(Enemy enemy)
    {
        for (var tries = 0; enemy.IsAlive() && enemy.life > 0; tries++)
        {
            Assert.True(tries < 20, $"{enemy} will not die");
            Hero.Entity.Position = enemy.Entity.Position - enemy.Entity.Up * 0.8f;
            Hero.Entity.Up = enemy.Entity.Up;
            Play("tap J\nwait 24");
        }
    }

    private static string Scene(string map, string legend) =>
        $"inherits: Scenes/Base/Bamboo\nsettings: {{ hasDirect: false }}\nlegend: {legend}\nmap: |\n  {map.Replace("\n", "\n  ")}\n";
}
