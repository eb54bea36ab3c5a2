using System.Collections;
using HttpStatusCode = System.Net.HttpStatusCode;

namespace CorvaneExtra;

/// <summary>Asks whether a web address can be reached.</summary>
public static class NetworkUtils
{
    private static DummyBehaviour? _pinger;

    /// <summary>Hosts the pings, so that they outlast scene loads.</summary>
    public static DummyBehaviour pinger
    {
        get
        {
            if (_pinger is not { IsAlive: true })
            {
                _pinger = DummyBehaviour.Create("Pinger", "pinger");
                _pinger.SceneObject.SurviveSceneLoads();
            }
            return _pinger;
        }
    }

    /// <param name="maxTimeout">Cut down to whole seconds; 0 is no limit.</param>
    /// <param name="onDone">Is told whether the address answered "200 OK" in time.</param>
    public static void Ping(string url, float maxTimeout = 3, string? pingName = null, Action<bool>? onDone = null)
    {
        pinger.StartRoutine(Send());

        IEnumerator Send()
        {
            var request = WebRequest.Head(url, (int)maxTimeout);
            yield return request;
            var succeeded = request is { Error: null, StatusCode: (int)HttpStatusCode.OK };
            request.Dispose();

            var outcome = succeeded ? "succeeded" : $"failed after {maxTimeout:N2}";
            SuperLog.Log($"Ping {pingName} {outcome}", prefix: "Ping", prefixColor: Color.Yellow);
            onDone?.Invoke(succeeded);
        }
    }
}
