using System.Net.NetworkInformation;

namespace Beltworks.Desktop;

/// <summary>Asking the system about the network takes milliseconds, so it is done now and then, on another thread.</summary>
sealed class NetworkWatch : IDisposable
{
    readonly Timer timer;

    public NetworkWatch() => timer = new(_ => IsReachable = Ask(), null, TimeSpan.Zero, TimeSpan.FromSeconds(2));

    public bool IsReachable { get; private set; } = true;

    public void Dispose() => timer.Dispose();

    static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            // A system that will not say is given the benefit of the doubt.
            return true;
        }
    }
}
