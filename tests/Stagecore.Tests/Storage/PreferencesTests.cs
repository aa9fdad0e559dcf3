/*
 * Checks how saved values, the claim on a home folder and stored credentials hold up against
 * damage, obstacles and restarts, using real files in a temporary folder. Most tests set values,
 * let a step, a save or a restart bring them to disk, and then restart the host, often with a
 * callback that swaps or spoils files. What is read afterwards must therefore come from those
 * files. Tests that could hang on a pipe run the work as a task and race it against a time limit.
 */
using Stagecore.Storage;

namespace Stagecore.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private const string FileName = "preferences.json";

    private readonly TestHost test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void Values_reach_the_disk_unasked_and_keep_their_kinds()
    {
        // Save is not called in this test, so the step alone has to bring the values to the disk.
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("save", "{\"name\":\"é\n\"}");
        Preferences.SetString("gone", "soon");
        Preferences.DeleteKey("gone");
        test.Step();
        var written = File.ReadAllText(test.Home[FileName]);

        // The text captured after the step is put back during the restart, so the reads below test
        // what the step wrote and not something that the restart may have saved.
        test.Restart(() => test.Home.Write(FileName, written));

        Assert.Equal((-3, 0.25f), (Preferences.GetInt("count"), Preferences.GetFloat("volume")));
        Assert.Equal("{\"name\":\"é\n\"}", Preferences.GetString("save"));
        Assert.False(Preferences.HasKey("gone"));
        // A value asked for as the wrong kind gives the fallback: "save" holds a string, so GetInt
        // gives 7, and "count" holds a number, so GetString gives "none".
        Assert.Equal((7, "none"), (Preferences.GetInt("save", 7), Preferences.GetString("count", "none")));
    }

    /// <summary>
    /// Not every case is broken syntax: an array is valid JSON but no object, a repeated key leaves
    /// two values to choose from, and an escaped lone surrogate is no character.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"diamonds\": 5")]
    [InlineData("[1]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_is_used(string damaged)
    {
        Preferences.SetInt("diamonds", 120);
        // With the first name already taken, the new damage must go to ".damaged-2" and leave the
        // earlier evidence as it was.
        test.Home.Write(FileName + ".damaged-1", "earlier damage");

        test.Restart(() => test.Home.Write(FileName, damaged));

        Assert.Equal(120, Preferences.GetInt("diamonds"));
        Assert.Contains(test.LogLines, line => line.Contains("is damaged"));
        Assert.Equal("earlier damage", File.ReadAllText(test.Home[FileName + ".damaged-1"]));
        Assert.Equal(damaged, File.ReadAllText(test.Home[FileName + ".damaged-2"]));
    }

    /// <summary>
    /// The file damaged in its first value, and the copy cut before its last: each value that either holds whole is kept,
    /// and the one that neither holds whole is gone, not a part of it.
    /// </summary>
    [Fact]
    public void Two_damaged_files_keep_every_value_that_either_holds_whole()
    {
        Preferences.SetString("id", "abc123");
        Preferences.SetInt("count", 7);
        Preferences.SetString("last", "zz");
        Assert.True(Preferences.Save());
        var written = File.ReadAllText(test.Home[FileName]);

        test.Restart(() =>
        {
            // The added quote makes the id read as "abc" with rubbish after it. That shorter value
            // must not be kept, so the expected "abc123" can only come from the copy, as does the
            // count, while "last" is cut from the copy and lies behind the damage here.
            test.Home.Write(FileName, written.Replace("abc123", "abc\"123", StringComparison.Ordinal));
            test.Home.Write(FileName + ".bak", written[..written.IndexOf("\"last\"", StringComparison.Ordinal)]);
        });

        Assert.Equal(("abc123", 7, false), (Preferences.GetString("id"), Preferences.GetInt("count"), Preferences.HasKey("last")));
        Assert.True(File.Exists(test.Home[FileName + ".damaged-1"]) && File.Exists(test.Home[FileName + ".bak.damaged-1"]));
    }

    /// <summary>A folder in the file's place, found when the file is first read or only when it is written.</summary>
    [Theory]
    [InlineData(true, "cannot be read")]
    [InlineData(false, "cannot be saved")]
    public void A_refused_write_is_reported_once_and_made_up_for_later(bool isThereAtStart, string report)
    {
        // The report has to reach the log lines even with logging switched off.
        Log.Enabled = false;
        var obstacle = isThereAtStart ? Directory.CreateDirectory(test.Home[FileName]) : null;
        // Asking for a key makes the store read its file. In the second case the folder is created
        // only after this, so the write is the first to meet it.
        Assert.False(Preferences.HasKey("diamonds"));
        obstacle ??= Directory.CreateDirectory(test.Home[FileName]);

        Preferences.SetInt("diamonds", 1);
        Assert.False(Preferences.Save());
        Preferences.SetInt("diamonds", 2);
        Assert.False(Preferences.Save());
        test.Step();

        Assert.Contains(report, Assert.Single(test.LogLines));
        // GetFiles does not list folders, so the obstacle does not count, but a temporary file
        // left by a failed write would.
        Assert.Empty(Directory.GetFiles(test.Home.Path));
        // Delete works on an empty folder only, so it also fails if a save put something inside.
        // The restart must then write the latest value, 2, with no further call to Save.
        obstacle.Delete();
        test.Restart();
        Assert.Equal(2, Preferences.GetInt("diamonds"));
    }

    /// <summary>A pipe where a file was, with the other file holding what it held, or nothing.</summary>
    [Theory]
    [InlineData(FileName, 120)]
    [InlineData(FileName + ".bak", 0)]
    public async Task A_pipe_in_place_of_a_file_is_set_aside_and_not_waited_for(string pipe, int expected)
    {
        Preferences.SetInt("diamonds", 120);
        Preferences.Save();

        // Opening a pipe to read can block until a writer comes, so the restart runs as a task
        // that the test can give up on.
        var reading = Task.Run(() =>
        {
            test.Restart(() =>
            {
                // The main file goes in both cases. With the pipe in its place, the copy still
                // gives 120; with the pipe in place of the copy, nothing holds the value and the
                // default 0 is expected.
                File.Delete(test.Home[FileName]);
                if (pipe != FileName)
                {
                    File.Delete(test.Home[pipe]);
                }

                test.Home.Pipe(pipe);
            });
            return Preferences.GetInt("diamonds");
        });
        var isAnswered = await Task.WhenAny(reading, Task.Delay(TimeSpan.FromSeconds(10))) == reading;
        // The release must come before the asserts and the await below, or a reader stuck on the
        // pipe would never end.
        var wasWaiting = TempFolder.Release(test.Home[pipe]);

        Assert.True(isAnswered && !wasWaiting, "The store waited on the pipe.");
        Assert.Equal(expected, await reading);
        Assert.Equal(FileKind.Kind.Other, FileKind.Of(test.Home[pipe + ".damaged-1"]));
        Assert.Contains(test.LogLines, line => line.Contains("not a file"));
        Preferences.SetInt("diamonds", 7);
        Assert.True(Preferences.Save());
        // One save must put a regular file back in the pipe's place, also when that place is the
        // copy's.
        Assert.Equal(FileKind.Kind.File, FileKind.Of(test.Home[pipe]));
    }

    /// <summary>A folder in place of the last good copy leaves only the copy unsaved, and the player has nothing to hear.</summary>
    [Fact]
    public void A_copy_that_cannot_be_written_is_not_told_as_progress_lost()
    {
        Preferences.SetInt("diamonds", 120);
        Preferences.Save();
        test.Restart(() =>
        {
            File.Delete(test.Home[FileName + ".bak"]);
            Directory.CreateDirectory(test.Home[FileName + ".bak"]);
        });

        // Both saves count as successful because the main file is written, yet the missing copy is
        // logged once, not once per save.
        Preferences.SetInt("diamonds", 130);
        Assert.True(Preferences.Save());
        Preferences.SetInt("diamonds", 140);
        Assert.True(Preferences.Save());

        Assert.Null(Notices.Take());
        Assert.Contains("no spare copy", Assert.Single(test.LogLines, line => line.Contains(".bak")));
        test.Restart();
        Assert.Equal(140, Preferences.GetInt("diamonds"));
    }

    /// <summary>What a reader finds at some moment is what a kill at that moment would leave.</summary>
    [Fact]
    public async Task The_file_is_whole_at_every_moment_of_a_save()
    {
        // Each text repeats one letter and the lengths differ, so a mixed or half-written file can
        // equal neither.
        string[] saves = [new('a', 200_000), new('b', 300_000)];
        Preferences.SetString("save", saves[0]);
        Preferences.Save();

        var saving = Task.Run(() =>
        {
            // Starting at 1 makes the first save here differ from the one already on disk, and
            // each later save changes the text again.
            for (var i = 1; i <= 40; i++)
            {
                Preferences.SetString("save", saves[i % 2]);
                Preferences.Save();
            }
        });
        // On Windows the loop does not run, and the test shows only that the saves end without an
        // exception.
        while (!saving.IsCompleted && !OperatingSystem.IsWindows())
        {
            Assert.Contains((string?)Json.ReadObject(File.ReadAllText(test.Home[FileName]))["save"], saves);
        }

        await saving;
    }

    [Fact]
    public void Only_one_copy_holds_a_home_and_it_clears_what_a_kill_left()
    {
        // Only the hidden name made of a GUID marks a leftover. The song ends in ".part" too and
        // must survive, so clearing by extension alone would delete a user's file.
        var leftover = test.Home.Write($"data/.{Guid.NewGuid():N}.part", "half");
        var song = test.Home.Write("data/second.part", "whole");

        using (var first = Home.Claim(test.Home.Path))
        {
            Assert.Null(first!.Problem);
            // Null means that another holder has the home. A folder that cannot be used gives a
            // claim with a Problem instead, as the last assert shows.
            Assert.Null(Home.Claim(test.Home.Path));
        }

        using var next = Home.Claim(test.Home.Path);
        Assert.NotNull(next);
        Assert.Equal((false, true), (File.Exists(leftover), File.Exists(song)));
        Assert.Contains("cannot be written", Home.Claim(Path.Combine(song, "below a file"))!.Problem);
    }

    /// <summary>Nothing can be held on a folder or a pipe, so whatever takes the lock's name is moved out of its way.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_lock_that_is_no_file_is_set_aside_and_still_keeps_a_second_copy_out(bool isPipe)
    {
        var odd = isPipe ? test.Home.Pipe(".lock") : Directory.CreateDirectory(test.Home[".lock"]).FullName;

        var claiming = Task.Run(() => Home.Claim(test.Home.Path));
        var isAnswered = await Task.WhenAny(claiming, Task.Delay(TimeSpan.FromSeconds(10))) == claiming;
        var wasWaiting = TempFolder.Release(odd);
        Assert.True(isAnswered && !wasWaiting, "The claim waited on the pipe.");

        using var first = await claiming;
        Assert.Null(first!.Problem);
        Assert.Contains(".lock.damaged-1", first.Remark);
        // Moving the odd entry away is not enough: the first claim must then hold a real lock, or
        // this second one would succeed.
        Assert.Null(Home.Claim(test.Home.Path));
        Assert.Equal(isPipe ? FileKind.Kind.Other : FileKind.Kind.Folder, FileKind.Of(odd + ".damaged-1"));
    }

    [Fact]
    public void Credentials_are_stored_unreadably_and_damage_only_forgets_them()
    {
        Credentials.Set("token", "open sesame");
        test.Restart();

        Assert.Equal("open sesame", Credentials.Get("token"));
        Assert.All(Directory.GetFiles(test.Home.Path), file =>
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file));
            // The check for Windows comes first because GetUnixFileMode throws there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        });

        // One added character is enough to lose the token, and reading it must not throw.
        test.Restart(() => File.AppendAllText(test.Home["credentials"], "!"));
        Assert.Equal("", Credentials.Get("token"));
    }
}
