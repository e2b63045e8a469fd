namespace Beltworks.Engine;

public enum LogLevel
{
    Plain,
    Warning,
    Error,
}

/// <summary>The debug log of one game. Whoever runs the game decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogLevel, string>? Written;

    public void Info(string message) => Written?.Invoke(LogLevel.Plain, message);

    public void Warning(string message) => Written?.Invoke(LogLevel.Warning, message);

    public void Error(string message) => Written?.Invoke(LogLevel.Error, message);

    public void Error(Exception error) => Error(error.ToString());
}
