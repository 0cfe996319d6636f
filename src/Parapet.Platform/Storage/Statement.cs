using Microsoft.Data.Sqlite;
using SQLitePCL;
using static SQLitePCL.raw;

namespace Parapet.Platform;

/// <summary>A prepared SQL statement. Unlike a command it runs without allocating, and every shot is saved.</summary>
sealed class Statement : IDisposable
{
    readonly sqlite3 database;
    readonly sqlite3_stmt prepared;

    public Statement(SqliteConnection connection, string sql)
    {
        database = connection.Handle!;
        Check(sqlite3_prepare_v2(database, sql, out prepared));
    }

    /// <param name="position">The first parameter is 1.</param>
    public Statement Bind(int position, ReadOnlySpan<byte> blob)
    {
        Check(sqlite3_bind_blob(prepared, position, blob));
        return this;
    }

    public void Run()
    {
        sqlite3_step(prepared);
        // Resetting reports the step's failure.
        Check(sqlite3_reset(prepared));
    }

    public void Dispose() => prepared.Dispose();

    void Check(int result) => SqliteException.ThrowExceptionForRC(result, database);
}
