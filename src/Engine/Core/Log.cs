/*
 * Sends messages to the current world's logger, each as its own state that the formatter returns
 * unchanged, so braces in it stay literal.
 */
using Microsoft.Extensions.Logging;

namespace Thurible.Engine.Core;

public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    static void Write(LogLevel level, string message) => World.Current.Logger.Log(level, default, message, null, static (text, _) => text);
}
