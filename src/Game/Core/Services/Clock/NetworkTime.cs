using System.Globalization;
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Core.Services.Clock;

/// <summary>Asks a web endpoint, which answers with a date and time as text, what time it is.</summary>
public sealed class NetworkTime(string? endpoint) : Component
{
    // A date and time as text is a few dozen bytes; anything much longer is not one.
    private const int AnswerSizeLimit = 1024;

    // The clock's sums (days, seasons, timers) stay far from the calendar's ends inside these years.
    private const int FirstYear = 2000;
    private const int LastYear = 2200;

    public delegate void TimeCallback(bool isSuccess, string? error, DateTime utcTime);

    /// <summary>Without an endpoint the device clock answers, at once and quietly.</summary>
    public void GetUtcTimeAsync(TimeCallback callback)
    {
        if (endpoint is null)
        {
            callback(true, null, GameTime.DeviceUtcNow);
            return;
        }

        Log.Info($"Requesting network time from: {endpoint}");
        StartRoutine(Request(endpoint, answer =>
        {
            if (!answer.IsSuccess)
            {
                callback(false, answer.Error, DateTime.MinValue);
            }
            else if (DateTimeOffset.TryParse(answer.Text, CultureInfo.InvariantCulture, out var time)
                && time.UtcDateTime.Year is >= FirstYear and <= LastYear)
            {
                callback(true, null, time.UtcDateTime);
            }
            else
            {
                callback(false, $"The answer is not a date and time between the years {FirstYear} and {LastYear}.", DateTime.MinValue);
            }
        }));
    }

    public void HasConnection(Action<bool> callback)
    {
        if (endpoint is null)
        {
            callback(false);
        }
        else
        {
            StartRoutine(Request(endpoint, answer => callback(answer.IsSuccess)));
        }
    }

    private static IEnumerable<Wait> Request(string address, Action<HttpAnswer> done)
    {
        var call = Device.Http.Get(address, sizeLimit: AnswerSizeLimit);
        yield return Wait.Until(() => call.IsCompleted);
        done(call.Result);
    }
}
