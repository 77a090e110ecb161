/*
 * Checks when StipendMoneyController pays, with the time taken from the device's clock or from a
 * web service. Start launches the services afresh on the same saves and begins one check.
 * StartWithService runs that check against a listener on the loopback address, which gives a
 * chosen answer or none. RunUntil keeps the engine's frames going on the test's own thread while
 * it waits for the socket or the check.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Game.Foundation.Analytics;
using Game.Foundation.Currency;
using Game.Foundation.Saving;
using Game.Progression.Stipend;

namespace Tests.Game.Progression;

public sealed class StipendTests : ServicesTest
{
    /// <summary>
    /// As a body, this makes StartWithService accept the request and send nothing back.
    /// </summary>
    private const string Hang = "no answer";

    private int Money => Get<IMoneyStorage>().Count;

    [Fact]
    public void TheDevicesClockPaysEveryTwentyHoursAndNeverForGoingBack()
    {
        var first = Clock.Now;
        // Hours count from the first moment, not from the row before. 19.98 is too early, -100
        // pays nothing and does not move the last payment, so 20.01 pays the second 3000, and
        // going back to 0 pays no more.
        foreach (
            var (hours, expected) in ((double, int)[])[(0, 3000), (19.98, 3000), (-100, 3000), (20.01, 6000), (0, 6000)]
        )
        {
            Clock.Now = first.AddHours(hours);
            Start(timeService: null);
            Assert.Equal(expected, Money);
        }
    }

    /// <summary>
    /// The device's clock pays the first 3000. Only a well-formed later time with status 200 pays
    /// again, and asking twice adds nothing more, hence 6000; an earlier time, an error status or
    /// an unreadable body leaves 3000.
    /// </summary>
    [Theory]
    [InlineData(200, """{"utc_datetime":"2030-01-01T10:00:00.123456+00:00"}""", 6000)]
    [InlineData(200, """{"utc_datetime":"1999-01-01T10:00:00Z"}""", 3000)]
    [InlineData(500, """{"utc_datetime":"2030-01-01T10:00:00Z"}""", 3000)]
    [InlineData(200, """{"utc_datetime":"soon"}""", 3000)]
    [InlineData(200, """{"utc_datetime":7}""", 3000)]
    [InlineData(200, "{}", 3000)]
    [InlineData(200, "<html>", 3000)]
    public void OnlyASoundAnswerOverrulesTheDeviceAndItPaysOnce(int status, string body, int expected)
    {
        Start(timeService: null);
        StartWithService(status, body);
        StartWithService(status, body);
        Assert.Equal(expected, Money);
    }

    [Fact]
    public void AServiceThatHangsLeavesItToTheDevice()
    {
        StartWithService(200, Hang);
        Assert.Equal(3000, Money);
    }

    private void StartWithService(int status, string body)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint then gives as address and
        // port for the service's address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        var check = Start(new Uri($"http://{server.LocalEndpoint}"));
        // AcceptTcpClient and ReadLine block this thread, which also runs the frames, so each is
        // called only once there is something to take.
        RunUntil(server.Pending);
        using var client = server.AcceptTcpClient();
        RunUntil(() => client.Available > 0);
        using var request = new StreamReader(client.GetStream());
        Assert.Equal("GET /api/timezone/Etc/UTC HTTP/1.1", request.ReadLine());
        if (body != Hang)
        {
            // Content-Length counts characters, which equals the bytes sent because the bodies are
            // plain ASCII.
            client
                .GetStream()
                .Write(Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }

        // When no answer is sent the connection stays open, so the check must give up by itself
        // and still complete without an error.
        RunUntil(() => check.IsCompleted);
        Assert.True(check.IsCompletedSuccessfully);
    }

    private Task Start(Uri? timeService)
    {
        Launch(new MoneyStorageInstaller());
        // A new clock for each check keeps an earlier service's answer out of the next one.
        var clock = new WorldClock(Settings with { TimeServiceAddress = timeService });
        var stipend = new StipendMoneyController(
            Get<ISaveLoadService>(),
            Get<IMoneyStorage>(),
            Get<GameAnalytic>(),
            clock
        );
        return stipend.CheckAsync();
    }

    /// <summary>
    /// Runs a frame before each look at the condition; after thirty seconds SpinUntil returns false
    /// and the test fails instead of hanging.
    /// </summary>
    private void RunUntil(Func<bool> holds) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    Frames();
                    return holds();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
