/*
 * Publishes the chosen songs in parallel, then writes the shared sound effects and the tables. A
 * song that fails with one of the caught errors is reported and counted while the others carry on.
 * The exit code is 2 for wrong arguments, 1 for a failed song and 0 for success.
 */
using System.ComponentModel;
using Composer;
using Composer.Output;

// Except leaves the names that match no song, so one misspelt or wrongly cased name stops the run
// before anything is written.
if (args is not [var resources, .. var names] || names.Except(Soundtrack.Songs.Select(song => song.Name)).Any())
{
    Console.Error.WriteLine("Usage: Composer <resources folder> [song ...]");
    Console.Error.WriteLine("Songs: " + string.Join(' ', Soundtrack.Songs.Select(song => song.Name)));
    return 2;
}

int failures = 0;
var chosen = Soundtrack.Songs.Where(song => names.Length == 0 || names.Contains(song.Name));

// A song in the making holds some 300 MB of samples.
Parallel.ForEach(chosen, new ParallelOptions { MaxDegreeOfParallelism = 4 }, song =>
{
    try
    {
        Console.WriteLine(Publisher.Publish(song, resources));
    }
    catch (Exception error) when (error is InvalidDataException or FormatException or IOException or Win32Exception)
    {
        Console.Error.WriteLine($"{song.Title}: {error.Message}");
        Interlocked.Increment(ref failures);
    }
});

// Leaves before the shared output, so a failed run does not touch the tables.
if (failures > 0)
{
    return 1;
}

SoundEffects.WriteShared(Path.Combine(resources, "SoundEffects"));
// Takes the whole soundtrack even when only some songs were chosen, or the tables would lose the
// rest.
Tables.Write(Path.Combine(resources, "Tables"), Soundtrack.Songs);
return 0;
