namespace Parapet.Playtest;

/// <summary>A folder on the disk for a profile that is thrown away afterward.</summary>
sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("parapet-bench-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
