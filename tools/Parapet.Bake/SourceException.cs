using System.Text.Json;
using System.Xml;

namespace Parapet.Bake;

/// <summary>A fault in a source file.</summary>
sealed class SourceException(string path, string message, long line = 1) : Exception(message)
{
    public string BuildError => $"{path}({line}): error BAKE: {Message.ReplaceLineEndings(" ")}";

    /// <summary>Does some work on a source, and lays whatever goes wrong at that file's door.</summary>
    public static T Blame<T>(string path, Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception e) when (Within(e) is [])
        {
            var line = e switch
            {
                XmlException xml => xml.LineNumber,
                JsonException { LineNumber: { } fromZero } => fromZero + 1,
                _ => 1,
            };
            throw new SourceException(path, e.Message, line);
        }
    }

    public static void Blame(string path, Action work) =>
        Blame(
            path,
            () =>
            {
                work();
                return true;
            }
        );

    /// <summary>The source faults in an exception, which parallel work may have wrapped.</summary>
    public static SourceException[] Within(Exception e) =>
        e switch
        {
            SourceException fault => [fault],
            AggregateException many => [.. many.InnerExceptions.SelectMany(Within)],
            _ => [],
        };
}
