/*
 * Defines the gallery command and runs the chosen sets in parallel, each with an album of its own.
 * Create limits the names to the keys of ShotSets.All, so Run can look them up without a check. A
 * set that throws is reported and counted while the others go on, and any failure makes the exit
 * code 1.
 */
using System.CommandLine;
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary><c>gallery</c>: a picture of every screen, popup and notable state, reached by playing.</summary>
static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where to write the pictures.",
            Required = true,
        };
        var only = new Option<string[]>("--only")
        {
            Description = "The sets to draw.",
            AllowMultipleArgumentsPerToken = true,
        };
        only.AcceptOnlyFromAmong([.. ShotSets.All.Keys]);
        var command = new Command("gallery", "Draw every screen and popup, with a contact sheet for each set.")
        {
            folder,
            only,
        };
        // The pattern needs at least one name, so both a missing and an empty list fall back to
        // all sets.
        command.SetAction(given =>
            Run(given.GetRequiredValue(folder), given.GetValue(only) is [_, ..] sets ? sets : ShotSets.All.Keys));
        return command;
    }

    static int Run(DirectoryInfo folder, IEnumerable<string> sets)
    {
        int failures = 0;
        Parallel.ForEach(sets, set =>
        {
            using var album = new Album(folder.FullName, set);
            try
            {
                ShotSets.All[set](album);
                AnsiConsole.MarkupLineInterpolated($"[green]{set}[/]: {album.Count} pictures");
            }
            catch (Exception exception)
            {
                // The sets run on several threads, where a plain increment could lose a count.
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"{set} failed after {album.Count} pictures: {exception}");
            }

            // Stands after the catch, so a set that failed halfway still gets sheets of the
            // pictures it took.
            album.WriteContactSheets();
        });
        return failures == 0 ? 0 : 1;
    }
}
