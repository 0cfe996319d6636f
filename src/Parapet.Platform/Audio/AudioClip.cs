namespace Parapet.Platform;

/// <summary>A baked sound: a 16-bit WAV file at 44,100 Hz, mono or stereo.</summary>
public sealed record AudioClip(string Name, string Path, float Seconds);
