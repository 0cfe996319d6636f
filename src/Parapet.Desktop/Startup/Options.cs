namespace Parapet.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record Options(string ProfileFolder, int Seed, bool Offline, bool Developer);
