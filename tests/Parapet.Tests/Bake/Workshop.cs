/*
 * Sources are written under "assets" in a scratch folder, and Bake turns them into "content"
 * beside it. Write returns the workshop, so calls chain into Bake.
 */
using Parapet.Bake;

namespace Parapet.Tests;

/// <summary>A throw-away folder of sources, and the content that is baked from it.</summary>
sealed class Workshop : IDisposable
{
    readonly ScratchFolder root = new();

    /// <summary>
    /// Opened anew on each access, so it shows the latest bake; keep no copy across one.
    /// </summary>
    public ContentFolder Content => new(root.PathOf("content"));

    public static string Sketch(string attributes = "", string body = """<rect width="4" height="4"/>""") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -50 40 60" {attributes}>{body}</svg>""";

    public string PathOf(string source) => Path.GetFullPath(root.PathOf("assets", source));

    public Workshop Write(string source, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(source))!);
        File.WriteAllText(PathOf(source), text);
        return this;
    }

    public BakeReport Bake() => Baker.Run(root.PathOf("assets"), root.Path);

    public void Dispose() => root.Dispose();
}
