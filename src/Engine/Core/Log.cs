/*
 * Messages go to the current runtime's host logger as plain state that the formatter returns
 * unchanged, so braces in them aren't read as placeholders.
 */
using Microsoft.Extensions.Logging;

namespace Pelmarino.Engine;

/// <summary>The game's log.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message) =>
        Runtime.Current.Host.Logger.Log(level, default, message, null, static (text, _) => text);
}
