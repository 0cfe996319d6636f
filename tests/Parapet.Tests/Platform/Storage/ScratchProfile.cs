using Microsoft.Data.Sqlite;

namespace Parapet.Tests;

/// <summary>A profile folder on disk that lasts for one test.</summary>
sealed class ScratchProfile : IDisposable
{
    readonly ScratchFolder scratch = new();

    public string Folder => scratch.Path;
    public string ProfilePath => scratch.PathOf("profile.db");
    public string BackupPath => scratch.PathOf("backup.db");

    public ProfileFolder Open() => ProfileFolder.Open(Folder);

    /// <summary>One whole run of a game that ends with this much gold.</summary>
    public void Play(long gold)
    {
        using var folder = Open();
        folder.Preferences.SetLong("gold", gold);
        folder.Preferences.Save();
    }

    /// <summary>Reaches into the profile file behind the game's back.</summary>
    public void Tamper(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={ProfilePath};Pooling=false");
        connection.Open();
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }

    public void Dispose() => scratch.Dispose();
}
