/*
 * Drives the key-value Store against a real SQLite save in a temporary folder, through damaged
 * files, failed writes and places that cannot be written. Reopen acts as a new launch on the same
 * folder, while Sql reads or alters the file behind the store's back. A set value can be read at
 * once and reaches the file when a frame runs or the engine relaunches. Opening a good save also
 * leaves a backup of it, and that is what a later damaged launch falls back to.
 */
using Microsoft.Data.Sqlite;

namespace DariVor.Engine.Tests;

public sealed class StoreTests : EngineTest
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;

    private string SavePath => Path.Combine(folder, SqliteSaveFile.FileName);

    public override void Dispose()
    {
        // The base goes first, so that whatever it shuts down still finds the folder there.
        base.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Values_come_back_with_their_types_and_absent_differs_from_zero()
    {
        Reopen();
        Store.Set("zero", 0);
        Store.Set("whole float", 2f);
        // SQLite turns a NaN into NULL, so getting it back means the store saves it in some other
        // form.
        Store.Set("nan", float.NaN);
        Store.Set("digits", "12");
        Store.Set("gone", 1);
        // Puts the key in the file first, so the delete has a saved row to remove and not just a
        // pending value.
        Frames();
        Store.Delete("gone");
        Reopen();

        Assert.Equal(
            (0, 2f, "12"),
            (Store.GetInt("zero", 9), Store.GetFloat("whole float"), Store.GetString("digits"))
        );
        // A value of another type counts as absent: the text "12" and the float 2 both give the
        // default 9 when asked for as integers.
        Assert.Equal((9, 9, 9), (Store.GetInt("gone", 9), Store.GetInt("digits", 9), Store.GetInt("whole float", 9)));
        Assert.True(float.IsNaN(Store.GetFloat("nan")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void A_damaged_save_is_set_aside_and_the_last_good_launch_restored(int length)
    {
        var rubbish = new string('x', length);
        Reopen();
        Store.Set("coins", 5);
        Reopen();
        // Set after the launch that made the backup, so 6 is lost with the file and 5 comes back.
        Store.Set("coins", 6);

        // The second round shows that the backup survives being restored from, and that the
        // earlier damaged file is not overwritten.
        for (var time = 1; time <= 2; time++)
        {
            Store.Close();
            File.WriteAllText(SavePath, rubbish);
            Reopen();
            Assert.Equal(5, Store.GetInt("coins"));
            Assert.Equal(rubbish, File.ReadAllText(Path.Combine(folder, $"save.damaged-{time}.db")));
        }
    }

    [Fact]
    public void A_damaged_save_is_set_aside_with_the_journal_that_holds_its_newest_commits()
    {
        Reopen();
        // Long enough to spread over several database pages, so that the file's last page can be
        // ruined without touching the coins.
        Store.Set("filler", new string('f', 20_000));
        Store.Set("coins", 5);
        Reopen();
        Store.Set("coins", 6);
        Frames();
        // Copied while the store is open, as a killed process would leave them. A normal close
        // merges the journal into the main file and removes it, so the copies are written back
        // afterwards.
        var killed = Journalled.ToDictionary(path => path, File.ReadAllBytes);
        Store.Close();
        foreach (var (path, bytes) in killed)
            File.WriteAllBytes(path, bytes);
        Assert.True(File.Exists(SavePath + "-wal"));

        // The last page, one of the filler's, no longer leads anywhere; the journal holds the coins' page.
        var damaged = killed[SavePath].ToArray();
        damaged.AsSpan(damaged.Length - 4096).Fill(0xff);
        File.WriteAllBytes(SavePath, damaged);
        killed[SavePath] = damaged;
        Reopen();

        Assert.Equal(5, Store.GetInt("coins"));
        var setAside = Path.Combine(folder, "save.damaged-1.db");
        // The journal's index is rebuilt from the journal by whoever opens it next, so only its presence counts.
        foreach (var (path, bytes) in killed.Where(file => !file.Key.EndsWith("-shm")))
            Assert.Equal(bytes, File.ReadAllBytes(setAside + path[SavePath.Length..]));
        Assert.True(File.Exists(setAside + "-shm"));
        // The newest commit lives on only in the journal, so reading 6 here proves the two were
        // kept together under matching names.
        Assert.Equal(6L, Sql("SELECT value FROM store WHERE key = 'coins'", setAside));
    }

    [Fact]
    public void A_save_is_played_and_kept_where_nothing_can_be_made_in_the_temporary_folder()
    {
        Reopen();
        Store.Set("coins", 5);
        Reopen();
        var temporary = Environment.GetEnvironmentVariable("TMPDIR");
        // A path below an existing file cannot be created, so nothing can be made there. The
        // variable belongs to the whole process, hence the finally block.
        Environment.SetEnvironmentVariable("TMPDIR", SavePath);
        try
        {
            Reopen();
            Assert.Equal(5, Store.GetInt("coins"));
            Store.Set("coins", 6);
            Reopen();
            Assert.Equal(6, Store.GetInt("coins"));

            Store.Close();
            File.WriteAllText(SavePath, "this is not a database");
            Reopen();
            // The launch that read 6 ran with the temporary folder blocked, so its backup was made
            // without that folder.
            Assert.Equal(6, Store.GetInt("coins"));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", temporary);
        }
    }

    [Fact]
    public void What_was_wiped_never_comes_back_from_the_backup()
    {
        Reopen();
        Store.Set("coins", 5);
        Reopen();
        // The backup already holds 5 coins by now, so wiping must reach it as well as the save.
        Store.DeleteAll();
        Store.Close();
        File.WriteAllText(SavePath, "this is not a database");
        Reopen();

        Assert.Empty(Store.Keys);
    }

    [Fact]
    public void A_failed_write_saves_nothing_of_its_frame_and_is_made_up_later()
    {
        Reopen();
        Store.Set("coins", 100);
        Frames();
        // FAIL stops the statement but keeps what the transaction did before it, so a store that
        // does not roll back would leave 40 coins in the file without the hat.
        Sql("CREATE TRIGGER full BEFORE INSERT ON store WHEN new.key = 'hat' BEGIN SELECT RAISE(FAIL, 'full'); END");
        Store.Set("coins", 40);
        Store.Set("hat", 1);
        Frames();
        Assert.Equal(40, Store.GetInt("coins"));
        Assert.Equal(100L, Sql("SELECT value FROM store WHERE key = 'coins'"));

        Sql("DROP TRIGGER full");
        Reopen();
        Assert.Equal((40, 1), (Store.GetInt("coins"), Store.GetInt("hat")));
    }

    [Fact]
    public void The_game_plays_from_memory_where_no_folder_can_be_made()
    {
        File.WriteAllText(SavePath, "a file in the way");
        // The path given as the folder is a file, so no save can be opened and the values live in
        // memory alone.
        Store.Open(new SqliteSaveFile(SavePath));
        Store.Set("coins", 5);
        Frames();

        Assert.Equal(5, Store.GetInt("coins"));
    }

    [Fact]
    public void A_capped_file_keeps_the_newest_lines_within_its_cap()
    {
        var path = Path.Combine(folder, "logs", "game.log");
        var file = new CappedFile(path, maxBytes: 6);
        foreach (var line in new[] { "11", "22", "33", "44", "55" })
            file.AppendLine(line);

        // Each line takes 3 bytes with its newline, so two fill a file. "33" moves 11 and 22 to
        // the older file; "55" moves 33 and 44 there, replacing them. The cap holds for each file,
        // not for both together.
        Assert.Equal(("33\n44\n", "55\n"), (File.ReadAllText(file.OlderPath), File.ReadAllText(path)));
    }

    private void Reopen()
    {
        Relaunch();
        Store.Open(new SqliteSaveFile(folder));
    }

    private string[] Journalled => [SavePath, SavePath + "-wal", SavePath + "-shm"];

    private object? Sql(string text, string? path = null)
    {
        // Without pooling, disposing of the connection really closes the file; a pooled one would
        // keep it open after the query.
        using var connection = new SqliteConnection($"Data Source={path ?? SavePath};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(text, connection);
        return command.ExecuteScalar();
    }
}
