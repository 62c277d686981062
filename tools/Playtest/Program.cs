/*
 * Builds the command line of the playtests. Each verb's action reads its parsed values and hands
 * them to a runner, whose report goes to Print, which writes one line of JSON and gives the exit
 * code. Options such as the seed and the size are declared once and shared by several verbs.
 * play-saving is the exception: it is hidden from the help and returns SavingGame's own result as
 * the exit code.
 */
using System.CommandLine;
using System.Text.Json;
using Homeground.Desktop;
using Homeground.Playtest;
using Homeground.Playtest.Endurance;
using Homeground.Playtest.Verbs;

// ToDictionary throws on a repeated key, so two playables with the same name would stop every
// verb, not just soak and bench. The same keys limit what the game argument accepts, so the
// lookups below cannot miss.
var games = Discovery.All<IPlayable>().ToDictionary(playable => playable.Name);
var game = new Argument<string>("game").AcceptOnlyFromAmong([.. games.Keys]);
var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
var size = CommandLine.SizeOption();

var matches = new Option<int>("--matches") { DefaultValueFactory = _ => 10 };
var bot = new Option<string>("--bot") { DefaultValueFactory = _ => "player" }.AcceptOnlyFromAmong("player", "idle");
var soak = new Command("soak", "Plays whole matches with a bot, headless.") { game, matches, seed, bot };
// The option admits only two words, so the comparison settles it: "idle" gives true and "player"
// gives false.
soak.SetAction(args =>
    Print(Soak.Run(games[args.GetRequiredValue(game)], args.GetValue(matches), args.GetValue(seed), args.GetValue(bot) == "idle")));

var minutes = new Option<double>("--minutes") { DefaultValueFactory = _ => 5 };
var scene = new Option<string>("--scene") { DefaultValueFactory = _ => Entrances.Default }.AcceptOnlyFromAmong([.. Entrances.Names]);
// It has no default of its own, so leaving it out gives the enum's zero value.
var sport = new Option<Sport>("--sport");
var profile = new Option<Profile>("--profile") { Description = "The saves to begin with." };
var seeds = new Option<int>("--seeds") { Description = "How many seeds to run, from --seed on.", DefaultValueFactory = _ => 1 };
var disk = new Option<bool>("--disk") { Description = "Saves in a real data folder, which each restart reads back." };
var monkey = new Command("monkey", "Clicks, drags and types at random, headless.") { minutes, seed, seeds, scene, sport, profile, disk };
monkey.SetAction(args => Print(Monkey.Run(new Launch { Scene = args.GetRequiredValue(scene), Sport = args.GetValue(sport) },
    args.GetValue(profile), args.GetValue(minutes), args.GetValue(seed), args.GetValue(seeds), args.GetValue(disk))));

var folder = new Argument<string>("dir");
var only = new Option<string?>("--only") { Description = "Walks only the legs whose names contain this." };
var tour = new Command("tour", "Saves a picture of every screen, in the real window.") { folder, size, only };
tour.SetAction(args => Print(Tour.Run(args.GetRequiredValue(folder), args.GetValue(size), args.GetValue(only))));

var draw = new Option<bool>("--draw") { Description = "Measures drawing, in the real window." };
var bench = new Command("bench", "Measures a game in open play.") { game, draw, seed, size };
// Only the drawing benchmark takes the size; without --draw it is accepted and has no effect.
bench.SetAction(args => Print(args.GetValue(draw)
    ? Bench.Drawing(games[args.GetRequiredValue(game)], args.GetValue(seed), args.GetValue(size))
    : Bench.Ticks(games[args.GetRequiredValue(game)], args.GetValue(seed))));

var marathon = new Command("marathon", "Plays many matches in one run of the real window, and looks for leaks.") { matches, seed, size };
marathon.SetAction(args => Print(Marathon.Run(args.GetValue(matches), args.GetValue(seed), args.GetValue(size))));

var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
var saves = new Command("saves", "Kills the real program while it saves, and starts it on damaged saves.") { kills, seed };
saves.SetAction(args =>
{
    // The report is printed first, so its figures come out whatever the verdict. The single | then
    // joins two exit codes: a report with no errors whose saves were not kept whole gives 0 | 1 =
    // 1.
    var report = Saves.Run(args.GetValue(kills), args.GetValue(seed));
    return Print(report) | (Saves.KeptWhole(report) ? 0 : 1);
});

// The accepted kinds come from the list of scenes itself, so a scene added there can be named here
// at once.
var kind = new Argument<string>("kind").AcceptOnlyFromAmong([.. SavingScenes.All.Select(scene => scene.Kind)]);
var inPlace = new Option<bool>("--in-place") { Description = "Writes each file over the old one." };
var playSaving = new Command("play-saving", "Plays up to a save on a data folder, for saves to kill.") { kind, folder, inPlace };
playSaving.Hidden = true;
playSaving.SetAction(args => SavingGame.Run(args.GetRequiredValue(kind), args.GetRequiredValue(folder), args.GetValue(inPlace)));

return new RootCommand("Homeground's playtests. Each ends with one line of JSON.") { soak, monkey, tour, bench, marathon, saves, playSaving }
    .Parse(args).Invoke();

// Writes the figures before it looks at the errors, so they are seen even when the run failed. The
// report must hold an int under "errors": a missing key or a number of another type throws here,
// after the line is out.
static int Print(Report report)
{
    Console.WriteLine(JsonSerializer.Serialize(report));
    return report.Errors == 0 ? 0 : 1;
}
