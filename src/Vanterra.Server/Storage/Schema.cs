/*
 * Brings a database's tables to the version this code works with, or refuses the file. Database
 * calls Inspect on an existing file through a read-only connection before it opens the file for
 * writing, and then BringUpToDate on the writing connection. Both go by SQLite's user_version,
 * which counts the steps a file has been through.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace Vanterra.Server.Storage;

internal static class Schema
{
    /// <summary>Step n leads from version n to n + 1. Add steps; never change one that has shipped.</summary>
    private static readonly Action<Sql>[] Steps = [CreateTables];

    /// <summary>Looks a database over without writing to it, so that a damaged one stays as it is for its rescue.</summary>
    public static void Inspect(string path)
    {
        using var sql = new Sql(path, SqliteOpenMode.ReadOnly);
        if (sql.Value("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw Damaged(path, verdict.ReplaceLineEndings(" "));
        int version = Version(sql);
        if (version > Steps.Length)
            throw new StartupException($"The database {path} is from a newer version of Vanterra. Update the game.");
        // SQLite gives a new file version 0, so 0 with tables in it means another program's file,
        // while 0 without them is a fresh one for CreateTables to fill.
        if (version <= 0 && sql.Number("SELECT count(*) FROM sqlite_schema") > 0)
            throw new StartupException($"The database {path} is not Vanterra's. Choose another data folder.");
    }

    public static StartupException Damaged(string path, string detail, Exception? cause = null) =>
        new(
            $"The database {path} is damaged ({detail}). It was left as it is: "
                + "restore a copy of it, or move it away to start afresh.",
            cause
        );

    public static void BringUpToDate(Sql sql)
    {
        // Takes the write lock before the version is read, and commits steps and version together:
        // if a step throws, COMMIT is not reached and the old version stands.
        sql.Run("BEGIN IMMEDIATE");
        for (int version = Version(sql); version < Steps.Length; version++)
        {
            Steps[version](sql);
            sql.Run($"PRAGMA user_version = {version + 1}");
        }
        sql.Run("COMMIT");
    }

    private static int Version(Sql sql) => sql.Number("PRAGMA user_version")!.Value;

    private static void CreateTables(Sql sql)
    {
        // AUTOINCREMENT counts on from the number in sqlite_sequence, so the first player gets id
        // 1001.
        sql.Run(
            """
            CREATE TABLE players (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                device BLOB NOT NULL UNIQUE,
                xp INTEGER NOT NULL,
                shield INTEGER NOT NULL,
                json BLOB NOT NULL);
            CREATE INDEX players_by_xp ON players (xp, id, shield);
            -- The ids below are the rivals'.
            INSERT INTO sqlite_sequence VALUES ('players', 1000);
            CREATE TABLE offers (attacker INTEGER PRIMARY KEY, json BLOB NOT NULL);
            CREATE TABLE battles (id INTEGER PRIMARY KEY, json BLOB NOT NULL);
            CREATE TABLE receipts (hash BLOB PRIMARY KEY, player INTEGER NOT NULL) WITHOUT ROWID;
            CREATE TABLE signing (key BLOB NOT NULL);
            """
        );
        // Made once, with its table, so that later starts read the same key.
        sql.Run("INSERT INTO signing VALUES (?1)", RandomNumberGenerator.GetBytes(32));
    }
}
