using Homeground.Desktop;
using Homeground.Desktop.Rendering;
using Homeground.Desktop.Windowing;
using Homeground.Playtest.Services;
using SkiaSharp;

namespace Homeground.Playtest.Verbs;

/// <summary>Walks through the game in the real window and saves named pictures, smoothed as they are on a real GPU.</summary>
public sealed class Tour : IDisposable
{
    private readonly string folder;
    private readonly GameWindow window;
    private readonly Presenter presenter;
    private Driver? driver;
    private string leg = "";
    private int shots;
    private int covered;
    private int unreadable;
    private float smallestText = float.PositiveInfinity;

    private Tour(string folder, WindowSize size)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        window = new GameWindow(size);
        presenter = new Presenter(window) { Smooths = true };
    }

    public static Report Run(string folder, WindowSize size, string? only)
    {
        using var tour = new Tour(folder, size);
        var errors = 0;
        foreach (var leg in Discovery.All<ITourLeg>().Where(leg => leg.Name.Contains(only ?? "", StringComparison.Ordinal)))
        {
            try
            {
                tour.leg = leg.Name;
                leg.Walk(tour);
            }
            catch (Exception error) when (error is not StartUpException)
            {
                errors++;
                Console.Error.WriteLine($"{leg.Name}: {error}");
            }
        }
        return new Report
        {
            ["shots"] = tour.shots,
            ["covered_by_banners"] = tour.covered,
            ["errors"] = errors,
            // A tour of no text has no smallest.
            ["smallest_text_px"] = float.IsFinite(tour.smallestText) ? MathF.Round(tour.smallestText, 1) : null!,
            ["cut_texts"] = tour.unreadable,
        };
    }

    /// <summary>Starts the game afresh, with no saves.</summary>
    public Driver Start(Launch launch, int seed = 1)
    {
        driver?.Dispose();
        driver = new Driver(launch, seed);
        driver.Run.Display.Resize(window.Pixels.Width, window.Pixels.Height);
        return driver;
    }

    /// <summary>Saves the screen, after letting entrances finish for some seconds.</summary>
    public void Shot(string name, float settle = 0.5f)
    {
        driver!.Wait(settle);
        foreach (var cover in BannerAudit.Covered(driver.Run))
        {
            covered++;
            Console.Error.WriteLine($"{leg}-{name}: {cover}");
        }

        using var picture = Capture();
        Audit(name);
        Save(name, picture);
    }

    /// <summary>Saves consecutive moments side by side, to check a motion.</summary>
    /// <param name="name">The picture's name.</param>
    /// <param name="frames">How many moments; they are set four to a row.</param>
    /// <param name="ticksApart">The ticks between two of them.</param>
    /// <param name="zoom">How much the middle of the screen is enlarged.</param>
    /// <param name="bot">Plays meanwhile.</param>
    public void Strip(string name, int frames = 8, int ticksApart = 4, float zoom = 1, IBot? bot = null)
    {
        const int Columns = 4;
        var (width, height) = window.Pixels;
        var (cellWidth, cellHeight) = (width * 3 / 8, height * 3 / 8);
        using var sheet = SKSurface.Create(new SKImageInfo(cellWidth * Columns, cellHeight * ((frames + Columns - 1) / Columns)));
        var middle = SKRect.Create(width * (1 - 1 / zoom) / 2, height * (1 - 1 / zoom) / 2, width / zoom, height / zoom);
        for (var i = 0; i < frames; i++)
        {
            using var picture = Capture();
            sheet.Canvas.DrawImage(picture, middle, SKRect.Create(i % Columns * cellWidth, i / Columns * cellHeight, cellWidth, cellHeight),
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            for (var tick = 0; tick < ticksApart; tick++)
            {
                bot?.Act();
                driver!.Tick();
            }
        }

        using var whole = sheet.Snapshot();
        Save(name, whole);
    }

    public void Dispose()
    {
        driver?.Dispose();
        presenter.Dispose();
        window.Dispose();
    }

    private SKImage Capture()
    {
        presenter.Draw(driver!.Run, 1);
        var picture = presenter.Capture();
        window.Swap();
        return picture;
    }

    /// <summary>Tells of the smallest text on the screen just drawn, and of every text that cannot be read whole.</summary>
    private void Audit(string name)
    {
        var (smallest, faults) = TextAudit.Check(presenter.Painted(), new Vector2(window.Pixels.Width, window.Pixels.Height));
        unreadable += faults.Count;
        if (smallest is { } least)
        {
            smallestText = MathF.Min(smallestText, least.TextPixels);
            Console.Error.WriteLine($"{leg}-{name}: smallest text {TextAudit.Describe(least)}");
        }
        faults.ForEach(fault => Console.Error.WriteLine($"{leg}-{name}: {fault}"));
    }

    private void Save(string name, SKImage picture)
    {
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        File.WriteAllBytes(Path.Combine(folder, $"{leg}-{name}.png"), data.AsSpan());
        shots++;
    }
}
