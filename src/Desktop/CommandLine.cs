/*
 * Turns the arguments into an AppOptions and passes it to the play callback, whose result becomes
 * the exit code. Parsing comes first, and any parse error ends the run before play is called.
 * Choice and SizeOption check values as they are parsed, so the action can use them without
 * checking again. A StartUpException thrown by play is reported in the same one-line form.
 */
using System.CommandLine;
using Homeground.Content.Scenes;
using Homeground.Desktop.Windowing;
using Homeground.Game.Shell;

namespace Homeground.Desktop;

/// <summary>Reads the program's options. Whatever stops the game from starting becomes one line and a non-zero exit code.</summary>
public static class CommandLine
{
    private const int BadUsage = 2;
    private const int CannotStart = 1;

    /// <summary>
    /// The keys are the accepted words, matched case-sensitively, and they also supply the help
    /// text "football|table-tennis". Choice takes the first key as the default.
    /// </summary>
    private static readonly Dictionary<string,
    Sport> Sports = new() { ["football"] = Sport.Football, ["table-tennis"] = Sport.TableTennis };

    public static int Run(string[] args, Func<AppOptions, int> play, TextWriter errors)
    {
        var sport = Choice("--sport", "The match game.", Sports.Keys);
        var scene = Choice("--scene", "Where to start.", Entrances.Names);
        var dataDir = new Option<string>("--data-dir")
        {
            Description = "The folder for saves, settings and the log.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DataFolder.PerUser
        };
        // Nullable so that a missing seed differs from zero: "--seed 0" keeps 0, while no option
        // draws a random one.
        var seed = new Option<int?>("--seed") { Description = "The seed of the random numbers.", HelpName = "N" };
        var size = SizeOption();
        var fullscreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches." };

        var command = new RootCommand("Homeground: football, table tennis, carrom and mini-golf.")
            { sport, scene, dataDir, seed, size, fullscreen };
        // Only registers the action; it runs at Invoke. The lookup in Sports cannot miss, because
        // Choice has already rejected unknown names.
        command.SetAction(parsed => play(new AppOptions(
            new Launch { Sport = Sports[parsed.GetRequiredValue(sport)], Scene = parsed.GetRequiredValue(scene) },
            parsed.GetRequiredValue(dataDir), parsed.GetValue(seed)
                ?? Random.Shared.Next(), parsed.GetValue(size), parsed.GetValue(fullscreen))));

        var result = command.Parse(args);
        // Only the first error is told, to keep the output to one line.
        if (result.Errors is [var first, ..])
            return Fail($"{first.Message} See --help.", BadUsage);

        try
        {
            // With the library's own handler off, exceptions reach the catch below, and those of
            // other types leave Run. The null timeout keeps the library from handling termination
            // signals, which App.Play registers for itself.
            return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (StartUpException reason)
        {
            return Fail(reason.Message, CannotStart);
        }

        int Fail(string message, int code)
        {
            // Line breaks inside a message become spaces, so one failure stays one line.
            errors.WriteLine($"homeground: {message.ReplaceLineEndings(" ")}");
            return code;
        }
    }

    /// <summary>
    /// Makes a new option on each call, so separate commands can each own one.
    /// </summary>
    public static Option<WindowSize> SizeOption() => new("--size")
    {
        Description = "The window's size.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = result =>
        {
            if (!WindowSize.TryParse(result.Tokens[0].Value, out var size))
                result.AddError(
                    $"--size takes a width and a height from {WindowSize.Least} to {WindowSize.Most}, such as {WindowSize.Default}.");
            // After a failed parse this value goes unused by Run, which stops at the recorded
            // error.
            return size;
        },
    };

    private static Option<string> Choice(string name, string description, IReadOnlyCollection<string> choices) => new(name)
    {
        Description = description,
        HelpName = string.Join('|', choices),
        DefaultValueFactory = _ => choices.First(),
        CustomParser = result =>
        {
            var value = result.Tokens[0].Value;
            // For example, "--sport golf" gives: --sport takes one of football, table-tennis, not
            // "golf".
            if (!choices.Contains(value))
                result.AddError($"{name} takes one of {string.Join(", ", choices)}, not \"{value}\".");
            return value;
        },
    };
}
