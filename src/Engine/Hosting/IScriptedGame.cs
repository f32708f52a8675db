using System.Text.Json.Nodes;

namespace Engine.Hosting;

/// <summary>What an input script asks of the game itself.</summary>
public interface IScriptedGame
{
    IEnumerable<string> OpenWindows { get; }

    /// <summary>Adds the game's own fields to the answer of "state".</summary>
    void Describe(JsonObject state);

    /// <exception cref="ScriptException">The console is not there, or refused the line.</exception>
    void RunConsoleLine(string line);
}

/// <summary>A script command is malformed or did not come true.</summary>
public sealed class ScriptException(string message) : Exception(message);
