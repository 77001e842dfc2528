using System.CommandLine;
using SkiaSharp;

namespace Tessarine.Tools.Tour;

/// <summary>The verb "tour": a picture of every screen, overview sheets, and the problems with their text.</summary>
public static class TourCommand
{
    private const int SheetColumns = 5;
    private const int ScreensOnASheet = 10;
    private const int ThumbWidth = 378;
    private const int ThumbHeight = 672;
    private const int CaptionHeight = 28;

    public static Command Create()
    {
        var language = new Option<string>("--lang") { Description = "The language.", DefaultValueFactory = _ => "en" }
            .AcceptOnlyFromAmong([.. ScreenTour.DeviceLanguages.Keys]);
        var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
        var only = new Option<string[]>("--only") { Description = $"Legs to walk: {string.Join(", ", ScreenTour.Legs.Keys)}." };
        var command = new Command("tour", "Opens every screen, takes its picture and checks its text.")
        {
            language, folder, only,
        };
        command.SetAction(result => Run(result.GetValue(language)!, result.GetValue(folder)!, result.GetValue(only) ?? []));
        return command;
    }

    private static int Run(string language, string folder, string[] only)
    {
        if (only.FirstOrDefault(leg => !ScreenTour.Legs.ContainsKey(leg)) is { } unknown)
        {
            Console.Error.WriteLine($"The tour has no leg {unknown}.");
            return 2;
        }

        var (pictures, leg) = (new List<string>(), "");
        var tour = new ScreenTour(language, (game, name) =>
        {
            pictures.Add(Path.Combine(folder, $"{leg}-{name}.png"));
            game.Screenshot(pictures[^1]);
        });
        foreach (var next in only.Length > 0 ? only : ScreenTour.Legs.Keys)
            tour.Walk(leg = next);
        foreach (var (index, sheet) in pictures.Chunk(ScreensOnASheet).Index())
            WriteOverview(sheet, Path.Combine(folder, $"overview-{index + 1:00}.png"));

        tour.Problems.ForEach(Console.WriteLine);
        Console.WriteLine($"{tour.Screens} screens, {tour.Problems.Count} problems");
        return tour.Problems.Count == 0 ? 0 : 1;
    }

    private static void WriteOverview(string[] pictures, string path)
    {
        var cell = new SKSizeI(ThumbWidth + 8, ThumbHeight + CaptionHeight);
        var rows = (pictures.Length + SheetColumns - 1) / SheetColumns;
        using var surface = SKSurface.Create(
            new SKImageInfo(cell.Width * Math.Min(SheetColumns, pictures.Length), cell.Height * rows));
        using var font = new SKFont { Size = 18 };
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            var (x, y) = (index % SheetColumns * cell.Width, index / SheetColumns * cell.Height);
            using var image = SKImage.FromEncodedData(picture);
            surface.Canvas.DrawText(Path.GetFileNameWithoutExtension(picture), x + 4, y + 21, SKTextAlign.Left, font, ink);
            surface.Canvas.DrawImage(
                image,
                SKRect.Create(x, y + CaptionHeight, ThumbWidth, ThumbHeight),
                new SKSamplingOptions(SKCubicResampler.Mitchell));
        }
        using var sheet = surface.Snapshot();
        using var data = sheet.Encode();
        File.WriteAllBytes(path, data.ToArray());
    }
}
