/*
 * Reports the player, the enemies still afoot and the exit as JSON for input scripts, lists open
 * windows and forwards console lines to whatever handler is installed. Everything with a position
 * goes through At.
 */
using System.Text.Json.Nodes;

namespace Game.Flow;

/// <summary>What an input script can see of the game. Looking changes nothing.</summary>
public sealed class GameState : IScriptedGame
{
    /// <summary>Runs a line of the debug console; set by the debug tools when they are on offer.</summary>
    public static Action<string>? Console { get; set; }

    /// <summary>
    /// The filter runs during enumeration, so a window's activity is judged then, not when the
    /// property is read.
    /// </summary>
    public IEnumerable<string> OpenWindows =>
        UIManager.ShownWindows().Where(window => window.Entity.ActiveInHierarchy).Select(window => window.Entity.Name);

    public void Describe(JsonObject state)
    {
        // With no running core the scene is null, yet all three keys are still written: player and
        // exit as null, enemies as an empty array.
        var scene = CoreRoot.IsRunning ? CoreRoot.sceneMgr : null;
        var enemies = scene?.characterSet.OfType<EnemyActor>().Where(IsAfoot) ?? [];
        state["player"] = scene?.GetPlayer()?.Get<PlayerController>() is { } player ? Describe(player) : null;
        state["enemies"] = new JsonArray([.. enemies.Select(enemy => At(enemy.Entity, new() { ["name"] = enemy.Entity.Name }))]);
        state["exit"] = scene?.GetTargetPortal() is { } exit ? At(exit.Entity, new() { ["open"] = CoreRoot.gameMgr.IsPassLevel() }) : null;
    }

    /// <summary>
    /// Throws while no handler is set, so the script's line fails rather than being silently
    /// dropped.
    /// </summary>
    public void RunConsoleLine(string line) => (Console ?? throw new ScriptException("The console needs --debug."))(line);

    private static bool IsAfoot(CharacterActor actor) =>
        actor.Entity.ActiveInHierarchy && actor.CharacterCurrentState != CharacterState.Dead;

    private static JsonObject Describe(PlayerController player) =>
        At(player.Entity, new() { ["life"] = player.life, ["strength"] = player.strength });

    /// <summary>
    /// Fills and returns the very object passed in, so each call needs a fresh one.
    /// </summary>
    private static JsonObject At(Entity entity, JsonObject fields)
    {
        fields["x"] = Round(entity.Position.X);
        fields["y"] = Round(entity.Position.Y);
        return fields;
    }

    /// <summary>
    /// Keeps three decimals: 1.23456 becomes 1.235.
    /// </summary>
    private static double Round(float value) => Math.Round(value, 3);
}
