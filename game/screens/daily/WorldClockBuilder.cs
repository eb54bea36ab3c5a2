/*
 * Asks a world-time service for the date, retrying on failure, and leaves the outcome in static
 * fields. InitializeWorldClock is a routine that has to be stepped to its end; currentState then
 * tells whether worldClockDate and instance hold an answer. TryAdopt parses each answer and fills
 * both. The failure count is shared by the calls of a run and returns to zero between runs.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Brindlecove;

/// <summary>Fetches the date from a world-time service, once in a run.</summary>
public static class WorldClockBuilder
{
    public static string errorMessage = "";

    /// <summary>The attempts that have failed in this run.</summary>
    public static int connectrionRetries;

    public static WorldClock? instance;
    public static DateTime worldClockDate;
    public static State currentState;

    /// <summary>
    /// WorldClock holds its data in public fields, which the serializer skips by default; without
    /// this option both dates would stay null.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    static WorldClockBuilder() => Runtime.ResetBetweenRuns(() =>
        (errorMessage, connectrionRetries, instance, worldClockDate, currentState) = ("", 0, null, default, default));

    public enum State
    {
        /// <summary>
        /// Has to stay the zero member, because the reset between runs sets the state to its
        /// default.
        /// </summary>
        NotInitialized,
        Initializing,
        Initialized,
        FailedToInitialize,
    }

    /// <param name="timeout">Seconds after which an attempt without an answer has failed.</param>
    public static IEnumerator InitializeWorldClock(
        string worldClockUrl, int maxRetries, string worldClockFMT, float timeout = WebRequest.DefaultTimeout)
    {
        currentState = State.Initializing;
        // The limit counts attempts: with maxRetries at 3, the third failure ends the loop, and a
        // later call in that run fails without a request.
        while (connectrionRetries < maxRetries)
        {
            using var request = WebRequest.Get(worldClockUrl, timeout);
            yield return request;

            if (request.Error is null && TryAdopt(request.Text, worldClockFMT))
            {
                Log.Info(string.Create(
                    CultureInfo.InvariantCulture, $"World Clock Time: {worldClockDate:yyyy/MM/dd HH:mm:ss}"));
                currentState = State.Initialized;
                yield break;
            }

            errorMessage = request.Error ?? "The answer holds no date in the expected form.";
            Log.Warning($"Error Loading World Clock. Retrying connection {++connectrionRetries}");
        }

        Log.Warning($"Error Loading World Clock:{errorMessage}");
        currentState = State.FailedToInitialize;
    }

    /// <summary>
    /// A rejected answer leaves both fields as they were, since parsing throws before either is
    /// assigned.
    /// </summary>
    private static bool TryAdopt(string answer, string format)
    {
        try
        {
            var clock = JsonSerializer.Deserialize<WorldClock>(answer, Json);
            var text = string.IsNullOrEmpty(clock?.currentDateTime) ? clock?.datetime : clock.currentDateTime;

            // Some services tell the time only to the minute.
            worldClockDate = DateTime.ParseExact(text ?? "", format, CultureInfo.InvariantCulture)
                .AddSeconds(Device.Now.Second);
            instance = clock;
            return true;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or ArgumentOutOfRangeException)
        {
            return false;
        }
    }
}
