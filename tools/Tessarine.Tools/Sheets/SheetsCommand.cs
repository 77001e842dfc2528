/*
 * Defines the command and runs the whole export. Run lists the picture keys, preloads them, then
 * writes a sheet for each folder and a clip sheet for each figure that has clips. The sounds
 * follow when no folder was named or when "sound" was. The exit code is 1 only when there is
 * nothing to write.
 */
using System.CommandLine;
using Tessarine.Engine;

namespace Tessarine.Tools.Sheets;

/// <summary>The verb "sheets": all art and sound as files to look at and listen to.</summary>
public static class SheetsCommand
{
    private const string SoundFolder = "sound";

    public static Command Create()
    {
        var output = new Option<DirectoryInfo>("--out") { Description = "The folder to write to.", Required = true };
        var only = new Option<string>("--only") { Description = $"One folder of content/art, or \"{SoundFolder}\"." };
        var command = new Command(
            "sheets", "Writes contact sheets of the art, a strip for each clip, and the sounds as WAV files.")
        {
            output,
            only,
        };
        // Without --only the value stays null, which Run takes as everything. Slashes at either
        // end are dropped, so "skins/" means the same as "skins".
        command.SetAction(result => Run(result.GetRequiredValue(output).FullName, result.GetValue(only)?.Trim('/')));
        return command;
    }

    private static int Run(string output, string? only)
    {
        var withSound = only is null or SoundFolder;
        var keys = Sprite.Keys(only ?? "").ToArray();
        // Asking for "sound" may find no pictures and is still a valid request.
        if (keys.Length == 0 && !withSound)
        {
            Console.Error.WriteLine($"There are no pictures in content/art/{only}.");
            return 1;
        }

        // Runs to its end before the parallel loops below start drawing from the same keys.
        foreach (var key in keys)
            Sprite.Preload(key);
        // Groups by what stands before the last slash: "weapons/Sword" goes to "weapons". A key
        // without a slash gives -1, which is raised to 0 and so to an empty folder name.
        var folders = keys.GroupBy(key => key[..Math.Max(key.LastIndexOf('/'), 0)]).ToArray();
        var figures = keys.Select(Figure.Load).Where(figure => figure.Rig.Clips.Count > 0).ToArray();
        Parallel.ForEach(folders, folder =>
            FolderSheet.Of(folder.Key, [.. folder]).Save(Path.Combine(output, $"{folder.Key.Replace('/', '-')}.png")));
        // A slash in a figure's key becomes a sub-folder of "clips", which Save creates.
        Parallel.ForEach(figures, figure => ClipSheet.Of(figure).Save(Path.Combine(output, "clips", $"{figure.Key}.png")));
        if (withSound)
            SoundExport.Write(Path.Combine(output, SoundFolder));

        Console.WriteLine($"Wrote {keys.Length} pictures and the clips of {figures.Length} figures to {output}");
        return 0;
    }
}
