/*
 * Runs the real country client against a loopback TCP server and checks which flag, log line and
 * request result. Serve answers on a background thread while the menu, launched with a
 * WatchedService around the client, sends its request. The test blocks in real time until the
 * reply task ends, and only then ticks the game so that Locating can use the result.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Homeground.Desktop.Online;
using Homeground.Game.Services;
using Homeground.Game.Services.Platform;
using Homeground.Playtest.Shell;

namespace Homeground.Tests.Services;

public sealed class CountryLookupTests : IDisposable
{
    private const string Key = "abcdefghij0123456789";
    private const string Ok = "HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Each row holds the raw reply, the country expected on screen and a fragment of the expected
    /// log line. Atlantis is a well-formed answer that changes nothing and causes no complaint.
    /// </summary>
    [Theory]
    [InlineData(Ok + """{"country":"Ghana","status":"success"}""", "Ghana", null)]
    [InlineData(Ok + """{"country":"Atlantis"}""", "", null)]
    [InlineData(Ok + "<html>", "", "not a country record")]
    [InlineData("HTTP/1.1 403 Bad key " + Key + "\r\n\r\n", "", "403")]
    [InlineData(Key + "\r\n\r\n", "", "InvalidResponse")]
    [InlineData(Ok + "endless", "", "ConfigurationLimitExceeded")]
    [InlineData(null, "", "no answer")]
    public void OnlyAGoodReplyChangesTheFlagAndTheKeyIsNeverLogged(string? reply, string country, string? complaint)
    {
        server.Start();
        var request = "";
        new Thread(() => Serve(reply, seen => request = seen)) { IsBackground = true }.Start();
        // Only the silent server is meant to time out, so the other rows get a minute and do not
        // fail on a slow machine.
        var timeout = TimeSpan.FromSeconds(reply is null ? 0.3 : 60);
        using var client = new CountryClient(new Uri($"http://{server.LocalEndpoint}"), Key, timeout);
        var watched = new WatchedService(client);
        var launch = MenuStart.Launch();
        // Delegates joined with + run in order, so the watched service is provided after the
        // launch's own preparation.
        using var driver = new Driver(launch with { Prepare = launch.Prepare + (run => run.Provide<ICountryService>(watched)) });

        driver.WaitUntil(() => watched.Reply is not null);
        // The handle is signalled on success, fault and cancellation alike, so waiting on it does
        // not throw for the failing rows as Task.Wait would.
        Assert.True(((IAsyncResult)watched.Reply!).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(90)));
        driver.Tick(2);

        var locating = driver.Get<Locating>();
        Assert.Equal(country, locating.countryName);
        Assert.Equal(country == "" ? "World" : country, locating.countryImage.Sprite!.Name);
        var failure = driver.Log.Lines.SingleOrDefault(line => line.Contains("country lookup"));
        Assert.Contains(complaint ?? "nothing", failure ?? "nothing");
        Assert.DoesNotContain(driver.Log.Lines, line => line.Contains(Key));
        if (reply is not null)
            Assert.StartsWith($"POST /json/?key={Key} ", request);
    }

    [Fact]
    public void WithoutAnAddressThereIsNoClient() => Assert.Null(CountryClient.For(new DeploymentSettings { CountryServiceKey = Key }));

    private void Serve(string? reply, Action<string> received)
    {
        try
        {
            using var socket = server.AcceptSocket();
            var (request, buffer) = ("", new byte[4096]);
            // One Receive may return just a part of the request, so reading goes on until the
            // body's last field. With a null reply it goes on until the client hangs up.
            while ((reply is null || !request.EndsWith("myField=myData", StringComparison.Ordinal))
                && socket.Receive(buffer) is var count and > 0)
                request += Encoding.ASCII.GetString(buffer, 0, count);
            // Handed over before the answer is sent, so the test has the request by the time an
            // answered client finishes.
            received(request);
            socket.Send(Encoding.UTF8.GetBytes(reply ?? ""));
            // Runs until the client closes the connection, which makes Send throw and ends the
            // thread.
            while (reply?.EndsWith("endless", StringComparison.Ordinal) == true)
                socket.Send(buffer);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException or InvalidOperationException)
        {
            // The client has hung up, or the test is over.
        }
    }

    /// <summary>Lets the test wait for the real request, which takes real time, without running the game meanwhile.</summary>
    private sealed class WatchedService(ICountryService real) : ICountryService
    {
        public Task<string>? Reply { get; private set; }

        public Task<string> PostAsync(IReadOnlyDictionary<string, string> form, CancellationToken cancellation) =>
            Reply = real.PostAsync(form, cancellation);
    }
}
