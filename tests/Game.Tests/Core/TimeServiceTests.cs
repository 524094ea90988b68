/*
 * Runs pTimeService against a real loopback HTTP server while the run's own clock is moved by
 * hand. The constructor starts the listener and the service, but nothing answers until a test
 * calls Serve, which replies from a background task. StepUntil then steps the runtime until the
 * service has taken the answer in. The requests counter is shared by the server task and the
 * tests, and shows how often the service asked.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Hearthmarch.Core.Services.Clock;

namespace Hearthmarch.Tests.Core;

public sealed class TimeServiceTests : IDisposable
{
    private readonly BareRun run = new();
    /// <summary>
    /// Port 0 lets the system pick a free port. The number is known only after Start, so the
    /// constructor starts the listener before it builds the address.
    /// </summary>
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly pTimeService time;
    private int requests;
    private int callbacks;

    public TimeServiceTests()
    {
        server.Start();
        time = new pTimeService(run.Host(new NetworkTime($"http://{server.LocalEndpoint}/")));
        time.Init();
    }

    public void Dispose()
    {
        server.Dispose();
        run.Dispose();
    }

    /// <summary>
    /// The device clock reads 09:00:00 UTC when the answer comes. 10:59:29+02:00 is 08:59:29 UTC,
    /// so the second case lies 31 seconds behind, and that one logs a dissonance.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10T09:00:31Z", 31, 0)]
    [InlineData("2027-03-10T10:59:29+02:00", -31, 1)]
    public void TheClockFollowsTheServerAndAsksAgainAfterAnHour(string answer, int secondsAhead, int errors)
    {
        Serve(answer);
        StepUntil(() => time.IsTimeServiceLoaded);
        run.Clock.Advance(TimeSpan.FromMinutes(59));
        time.OnUpdate();

        Assert.Equal(GameTime.DeviceUtcNow.AddSeconds(secondsAhead), time.CurrentTime);
        Assert.Equal(errors, run.Errors.Count(error => error.StartsWith("Time dissonance")));

        // At the full hour the old offset is dropped, so the device clock serves until the second
        // answer arrives. That answer is still 09:00:31 while the device reads 10:00:00, so the
        // two clocks differ again and the wait ends.
        run.Clock.Advance(TimeSpan.FromMinutes(1));
        time.OnUpdate();
        Assert.Equal(GameTime.DeviceUtcNow, time.CurrentTime);
        StepUntil(() => time.CurrentTime != GameTime.DeviceUtcNow);
        Assert.Equal(2, requests);
    }

    /// <summary>
    /// The second case holds a valid time, but 2000 trailing spaces make the answer too long to be
    /// accepted.
    /// </summary>
    [Theory]
    [InlineData("<html>teapot</html>", 0)]
    [InlineData("2027-03-10T09:00:31Z", 2000)]
    public void NonsenseIsAskedFourTimesAndThenTheDeviceClockServes(string answer, int trailingSpaces)
    {
        Serve(answer + new string(' ', trailingSpaces));
        StepUntil(() => time.IsTimeServiceLoaded);

        Assert.Equal(4, requests);
        Assert.Equal(GameTime.DeviceUtcNow, time.CurrentTime);
    }

    [Fact]
    public void AnHourlyAnswerPastTheYearsTheClockKnowsLeavesItOnTheDeviceClock()
    {
        Serve("2027-03-10T09:00:31Z", "9999-12-30T00:00:00Z");
        StepUntil(() => time.IsTimeServiceLoaded);
        run.Clock.Advance(TimeSpan.FromHours(1));
        time.OnUpdate();
        // One good answer and four tries at the bad one make five requests. The other half of the
        // condition ends the wait early if the bad answer were accepted, and the next assertion
        // then fails.
        StepUntil(() => requests == 5 || time.CurrentTime != GameTime.DeviceUtcNow);

        Assert.Equal(GameTime.DeviceUtcNow, time.CurrentTime);
        run.Clock.Advance(TimeSpan.FromHours(1));
        time.OnUpdate();
        Assert.Equal(5, requests);
    }

    [Fact]
    public void ASlowServerHoldsUpTheStartForThreeSecondsAndStillCountsLater()
    {
        // Serve has not been called, so the connection is accepted by the system but gets no
        // reply. The callback must come between 2.9 and 3.1 seconds, from the timeout alone.
        time.AddCallbackToTimeSync(() => callbacks++);
        run.Wait(2.9f);
        Assert.Equal(0, callbacks);
        run.Wait(0.2f);
        Assert.Equal(1, callbacks);

        // The waiting request is answered now. The late time is still adopted, but the callback
        // does not run a second time.
        Serve("2027-03-10T23:59:30Z");
        StepUntil(() => time.IsTimeServiceLoaded);
        Assert.Equal(1, callbacks);
        Assert.Equal("00:00:30", time.TimeToNextDayTimerText());
        // At midnight itself the countdown reads zero, not a fresh 24 hours.
        run.Clock.Advance(TimeSpan.FromSeconds(30));
        Assert.Equal("00:00:00", time.TimeToNextDayTimerText());
    }

    // The last answer is given again to every later request.
    private void Serve(params string[] bodies) => Task.Run(async () =>
    {
        while (true)
        {
            using var client = await server.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // An empty line ends the headers of an HTTP request, and a null means the client hung
            // up; both end the loop.
            while (await reader.ReadLineAsync() is { Length: > 0 })
            {
                // The request's headers are of no interest.
            }

            // The increment is atomic because the test thread reads the counter while this task
            // writes it. With two bodies the fifth request gives Min(5, 2) - 1 = 1, the last body.
            var body = bodies[Math.Min(Interlocked.Increment(ref requests), bodies.Length) - 1];
            // Content-Length counts characters, which equals the byte count as long as the bodies
            // are ASCII. Closing the connection makes the next request come through a new accept.
            var response = $"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n{body}";
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(response));
        }
    });

    private void StepUntil(Func<bool> condition)
    {
        // The limit is measured in real time because the answer travels over a real socket. The
        // short sleep leaves the server task time to work between steps.
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The server was never heard.");
            Runtime.Current.Step();
        }
    }
}
