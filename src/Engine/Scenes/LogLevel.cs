/*
 * Levels rise in severity, because Log.Passes compares them by value.
 */
namespace Engine.Scenes;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}
