using Microsoft.Data.Sqlite;
using static SQLitePCL.raw;

namespace Parapet.Platform;

/// <summary>An SQLite file of obscured rows: the profile, or its backup.</summary>
sealed class ProfileFile : IDisposable
{
    /// <summary>Added to a file's name, this names the log that holds its latest writes.</summary>
    public const string LogSuffix = "-wal";

    /// <summary>Added to a file's name, this names the index of that log, which SQLite rebuilds at will.</summary>
    public const string LogIndexSuffix = "-shm";

    readonly RowCodec codec = new();
    readonly SqliteConnection connection;
    readonly Statement begin;
    readonly Statement upsert;
    readonly Statement commit;
    readonly Statement rollBack;
    readonly Statement fold;

    /// <summary>So many commits, each a page or two, go into the log before a commit folds it into the file.</summary>
    const int LongestLog = 5000;

    int commitsUnfolded;

    ProfileFile(string path, params string[] setUp)
    {
        connection = ConnectionTo(path, SqliteOpenMode.ReadWriteCreate);
        try
        {
            connection.Open();
            // One by one: in a batch, an error that follows a statement with a result goes unreported.
            foreach (string statement in setUp)
            {
                using var command = new SqliteCommand(statement, connection);
                command.ExecuteNonQuery();
            }
            begin = new(connection, "BEGIN IMMEDIATE");
            upsert = new(connection, "INSERT OR REPLACE INTO entries VALUES (?, ?)");
            commit = new(connection, "COMMIT");
            rollBack = new(connection, "ROLLBACK");
            fold = new(connection, "PRAGMA wal_checkpoint(PASSIVE)");
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>Opens a file for play. The deletion of nothing fails now if the file can only be read.</summary>
    /// <remarks>
    /// A commit only adds to the log. Folding the log into the file waits for the disk (10 to 20 ms, and most of
    /// a second when the disk is busy), and would stall the step of the shot or kill whose commit fell due; so the
    /// file is not folded by its commits but when it is put on the disk, as at the end of every battle, or once the
    /// log has grown long.
    /// </remarks>
    public static ProfileFile Open(string path) =>
        new(
            path,
            "PRAGMA journal_mode = WAL",
            "PRAGMA synchronous = NORMAL",
            "PRAGMA wal_autocheckpoint = 0",
            "PRAGMA busy_timeout = 1000",
            "DELETE FROM entries WHERE 0"
        );

    /// <summary>
    /// Writes a whole file under another name first, and gives it its name only once it is on the disk, so that
    /// neither a kill nor a power cut ever leaves half of one. A failure leaves no draft behind.
    /// </summary>
    public static void Create(string path, List<StoredRow> rows)
    {
        const string Table = "CREATE TABLE entries (key BLOB PRIMARY KEY, value BLOB NOT NULL) WITHOUT ROWID";

        string draft = path + ".new";
        File.Delete(draft);
        try
        {
            using (
                var file = new ProfileFile(draft, "PRAGMA journal_mode = MEMORY", "PRAGMA synchronous = FULL", Table)
            )
                file.Write(rows);
            using (var written = new FileStream(draft, FileMode.Open, FileAccess.ReadWrite))
                written.Flush(flushToDisk: true);
            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            try
            {
                File.Delete(draft);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // What stopped the draft may keep it too; the next one deletes it first.
            }
            throw;
        }
        Durably.FlushFolderOf(path);
    }

    /// <summary>Every row of a file, or null if it is missing or damaged. The file is left as it is.</summary>
    public static List<StoredRow>? Read(string path)
    {
        if (!File.Exists(path) || !HasSoundHeader(path))
            return null;

        try
        {
            using var connection = ConnectionTo(path, SqliteOpenMode.ReadOnly);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            return check.ExecuteScalar() is "ok" ? ReadRows(connection) : null;
        }
        // Any other error is the disk's or the folder's, and says nothing against the file.
        catch (SqliteException error) when (error.SqliteErrorCode is SQLITE_ERROR or SQLITE_CORRUPT or SQLITE_NOTADB)
        {
            return null;
        }
    }

    /// <summary>Commits all of the rows or none.</summary>
    public void Write(List<StoredRow> rows)
    {
        begin.Run();
        try
        {
            foreach (var row in rows)
            {
                codec.Encode(row, out var key, out var value);
                upsert.Bind(1, key).Bind(2, value).Run();
            }
            commit.Run();
        }
        finally
        {
            // Some failures end the transaction themselves, and others leave it open.
            if (sqlite3_get_autocommit(connection.Handle) == 0)
                rollBack.Run();
        }
        FoldIfLong();
    }

    /// <summary>
    /// Folds the log into the file and puts both on the disk, so that a power cut after this leaves the file no
    /// older than a backup taken from it.
    /// </summary>
    public void PutOnDisk()
    {
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(FULL)", connection);
        command.ExecuteNonQuery();
        commitsUnfolded = 0;
    }

    /// <summary>
    /// Folds a long log into the file. It waits for the disk, but not for another connection: what one still reads
    /// stays in the log for the next fold.
    /// </summary>
    void FoldIfLong()
    {
        if (++commitsUnfolded < LongestLog)
            return;
        commitsUnfolded = 0;
        try
        {
            fold.Run();
        }
        catch (SqliteException error)
        {
            Log.Info($"The profile's log could not be folded into it: {error.Message}");
        }
    }

    public void Dispose()
    {
        foreach (var statement in new[] { begin, upsert, commit, rollBack, fold })
            statement?.Dispose();
        connection.Dispose();
    }

    /// <summary>
    /// Finds the damage that SQLite does not report: it takes an emptied file for a new one and deletes its log,
    /// and takes a file with an unknown write version for one that may only be read.
    /// </summary>
    static bool HasSoundHeader(string path)
    {
        const int WriteVersionAt = 18;

        using var stream = File.OpenRead(path);
        stream.Position = WriteVersionAt;
        return stream.ReadByte() is 1 or 2;
    }

    static List<StoredRow>? ReadRows(SqliteConnection connection)
    {
        using var select = new SqliteCommand("SELECT key, value FROM entries", connection);
        using var reader = select.ExecuteReader();
        List<StoredRow> rows = [];
        while (reader.Read())
        {
            if (reader[0] is not byte[] key || reader[1] is not byte[] value)
                return null;
            if (RowCodec.Decode(key, value) is not { } row)
                return null;
            rows.Add(row);
        }
        return rows;
    }

    static SqliteConnection ConnectionTo(string path, SqliteOpenMode mode)
    {
        // A pooled connection would keep the file open after it was closed here.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        return new SqliteConnection(settings.ConnectionString);
    }
}
