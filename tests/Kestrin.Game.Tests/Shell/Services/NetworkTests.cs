/*
 * Runs the time and version clients against local UDP and TCP servers that answer well, badly or
 * not at all. Start builds the host and installs the offline services, and some tests then replace
 * one client in Services.Current to shorten its timeout or script its answer. Servers run on
 * background tasks in real time while the host's clock is stepped by hand, and Finish brings the
 * two together. Results are checked as the value returned, the errors logged and the state
 * VersionInfoRetriever keeps.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Kestrin.Game.Tests;

/// <summary>The time and version clients against real servers on the loopback interface.</summary>
public sealed class NetworkTests
{
    /// <summary>
    /// Used only where no usable answer will come, so that the real wait for the timeout stays
    /// short.
    /// </summary>
    private static readonly TimeSpan s_ShortLimit = TimeSpan.FromMilliseconds(300);
    private static readonly DateTime s_ServerTime = new(2031, 5, 6, 7, 8, 9, 123, DateTimeKind.Utc);

    [Theory]
    [InlineData("well", null)]
    [InlineData("zeros", "isn't a time server's")]
    [InlineData("short", "20 bytes")]
    [InlineData("stranger", "didn't answer in time")]
    [InlineData("never", "didn't answer in time")]
    public void Only_a_good_answer_from_the_server_asked_gives_a_time(string answer, string? error)
    {
        // Port 0 lets the system pick a free port, which is read back below and put into the
        // settings.
        using var server = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var stranger = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        var port = ((IPEndPoint)server.Client.LocalEndPoint!).Port;
        using var host = Start(new BuildSettings { TimeServerHost = "127.0.0.1", TimeServerPort = port });
        // Done after Start, whose installation of services would otherwise overwrite this client.
        if (answer is "stranger" or "never")
            Services.Current = Services.Current with { TimeServer = new UdpTimeServer("127.0.0.1", port) { Timeout = s_ShortLimit } };
        byte[]? request = null;
        _ = Task.Run(async () =>
        {
            var received = await server.ReceiveAsync();
            request = received.Buffer;
            // The "stranger" case gets a well-formed reply too; only its sender is wrong, so the
            // client must check where an answer comes from.
            var reply = answer switch { "zeros" => new byte[48], "short" => new byte[20], _ => Sntp.CreateReply(s_ServerTime) };
            if (answer != "never")
                await (answer == "stranger" ? stranger : server).SendAsync(reply, received.RemoteEndPoint);
        });

        var time = Finish(host, TimeFetcher.GetCurrentServerTime());

        if (error is not null)
        {
            Assert.Null(time);
            Assert.Contains(error, Assert.Single(host.Errors));
            return;
        }

        // The request was stored before the reply was sent, so it is there once a time has come
        // back. It is 48 bytes long, with all but the first zero.
        Assert.Equal([0x1B, .. new byte[47]], request);
        Assert.Equal((s_ServerTime.ToLocalTime(), DateTimeKind.Local), (time!.Value, time.Value.Kind));
    }

    [Theory]
    [InlineData("200 OK", """{ "versions": [{ "version": "99.0", "description": { "en": "More toys" } }] }""", true)]
    [InlineData("200 OK", "<html>Sign in to the hotel's network</html>", false)]
    [InlineData("404 Not Found", """{ "versions": [{ "version": "99.0" }] }""", false)]
    [InlineData(null, "", false)]
    public void Only_a_good_download_gives_a_version_list_and_a_failed_one_is_tried_again(string? status, string body, bool succeeds)
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var address = $"http://{server.LocalEndpoint}/versions.json";
        using var host = Start(new BuildSettings { VersionListUrl = address });
        // With no status nobody accepts the connection. The listener's backlog still lets the
        // client connect, so it waits for a response until its own timeout.
        if (status is null)
            Services.Current = Services.Current with { VersionList = new HttpDocument(address) { Timeout = s_ShortLimit } };
        else
            _ = Task.Run(() => Serve(server, status, body));

        Assert.Equal(succeeds, Finish(host, VersionInfoRetriever.RequestVersionFetchAsync()));
        Assert.Equal(succeeds, VersionInfoRetriever.VersionUpgradeAvailable());
        Assert.Equal(succeeds ? 0 : 1, host.Errors.Count());

        // The scripted list has no versions, which tells the two outcomes apart. After a success
        // the downloaded list with 1 version is kept, while after a failure the second request
        // really fetches and leaves 0.
        Services.Current = Services.Current with { VersionList = Services.Scripted.Network };
        Assert.True(host.Await(VersionInfoRetriever.RequestVersionFetchAsync()));
        Assert.Equal(succeeds ? 1 : 0, VersionInfoRetriever.m_VersionList!.m_Versions.Length);
    }

    [Theory]
    [InlineData("""[{ "version": "99.9" }, { "version": "99.10" }, { "version": "next" }]""", "99.10", true)]
    [InlineData("""[{ "version": "0.9" }, { "version": "0.9.0" }]""", "0.9.0", false)]
    [InlineData("""[{ "version": "next" }, null, {}]""", "next", false)]
    [InlineData("[]", null, false)]
    [InlineData("null", null, false)]
    public void Versions_compare_as_numbers_and_nonsense_is_no_upgrade(string versions, string? highest, bool upgrade)
    {
        using var host = new ShellHost();
        // With two dollar signs only the doubled braces insert a value, so the single ones stay as
        // JSON.
        Services.Scripted.Network.VersionList = $$"""{ "versions": {{versions}} }""";

        host.Await(VersionInfoRetriever.RequestVersionFetchAsync());

        // As numbers 99.10 beats 99.9, since 10 is more than 9, though as text it would lose. An
        // unreadable version can still be the highest of its list, but is no upgrade.
        Assert.Equal(highest, VersionInfoRetriever.m_VersionList!.GetMaxVersionData()?.m_Version);
        Assert.Equal(upgrade, VersionInfoRetriever.VersionUpgradeAvailable());
    }

    [Fact]
    public void With_no_addresses_the_device_clock_answers_a_frame_later_and_the_bundled_list_describes_this_version()
    {
        using var host = Start(new BuildSettings());

        var fetch = TimeFetcher.GetCurrentServerTime();
        // The answer must not be there within the call, so callers meet the same delayed
        // completion as with a real server.
        Assert.False(fetch.IsCompleted);
        Assert.Equal(host.LaunchedAtUtc.ToLocalTime(), host.Await(fetch)!.Value, TimeSpan.FromSeconds(0.1));

        Assert.True(host.Await(VersionInfoRetriever.RequestVersionFetchAsync()));
        var newest = VersionInfoRetriever.m_VersionList!.GetMaxVersionData()!;
        Assert.Equal(App.Version, newest.m_Version);
        Assert.False(VersionInfoRetriever.VersionUpgradeAvailable());
        // Each language needs a description in the bundled list, drawn only with characters that
        // the default font has.
        foreach (var language in Enum.GetNames<LanguageType>())
            Assert.Empty(Fonts.Default.MissingCharacters(newest.m_Description[language]));
    }

    private static ShellHost Start(BuildSettings settings)
    {
        var host = new ShellHost(settings: settings);
        OfflineServices.Install();
        return host;
    }

    // The sockets live in real time, which the manual clock would outrun.
    private static T Finish<T>(ShellHost host, Task<T> task)
    {
        // Each check between frames waits up to 2 ms of real time, which gives the sockets a
        // chance to answer before the manual clock moves on.
        host.RunUntil(() => SpinWait.SpinUntil(() => task.IsCompleted, millisecondsTimeout: 2));
        return host.Await(task);
    }

    private static async Task Serve(TcpListener server, string status, string body)
    {
        using var client = await server.AcceptTcpClientAsync();
        using var reader = new StreamReader(client.GetStream());
        // Reads the request up to the blank line that ends its headers, so the response isn't sent
        // in the middle of it.
        while (await reader.ReadLineAsync() is { Length: > 0 }) { }
        // The length counts characters, which equals the number of bytes only while the body is
        // ASCII, as the bodies in these cases are.
        await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }
}
