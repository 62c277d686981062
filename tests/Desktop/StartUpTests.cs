/*
 * Runs the command line with bad options, malformed settings or a data folder already in use, and
 * expects a non-zero result and a single line of error text that names the cause.
 */
using Homeground.Desktop;

namespace Homeground.Tests.Desktop;

public sealed class StartUpTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--scene nowhere", "nowhere")]
    [InlineData("--sport cricket", "table-tennis")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--seed many", "many")]
    [InlineData("--loud", "--loud")]
    public void ABadOptionIsOneClearLine(string args, string mention) => AssertRefused(args.Split(' '), mention);

    [Theory]
    [InlineData("{")]
    [InlineData("null")]
    [InlineData("{\"ads\": \"no\"}")]
    public void MalformedSettingsAreOneClearLine(string json)
    {
        File.WriteAllText(folder["settings.json"], json);
        AssertRefused([], "settings.json");
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderSaysSo()
    {
        // Stays open until the method ends, so the run below meets a folder that is already held.
        using var first = new DataFolder(folder.Root);
        AssertRefused([], "already running");
    }

    private void AssertRefused(string[] args, string mention)
    {
        using var errors = new StringWriter();
        Assert.NotEqual(0, CommandLine.Run([.. args, "--data-dir", folder.Root], App.Play, errors));
        // Empty pieces are dropped, so the final newline does not count as a second line and
        // Single fails on any extra message.
        Assert.Contains(mention, Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }
}
