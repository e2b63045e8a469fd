/*
 * Serves a folder's files over HTTP on a loopback port and spoils the answers as Fault directs.
 * AcceptAsync hands each connection to its own ServeAsync task, which reads one request, counts it
 * and answers. The test and those tasks share Fault: ServeAsync copies it once to shape the answer
 * but reads it live around a stall, so a test can change the outcome of a request already waiting.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Beltworks.Tests;

public enum Fault
{
    None,
    NotFound,
    Refused,
    CutBody,

    /// <summary>Cut, with no declared length to give it away.</summary>
    ShortBody,
    WrongByte,
    LongBody,
    SilentStall,

    /// <summary>Sends half, and the rest only once the fault is lifted.</summary>
    Stall,

    /// <summary>A byte every 10 ms, never pausing long enough to count as a stall. Lifting the fault spares only later requests.</summary>
    Trickle,
}

/// <summary>A real HTTP server for a folder, on a bare socket so that it can misbehave.</summary>
public sealed class LoopbackOrigin : IDisposable
{
    readonly string folder;
    TcpListener listener = new(IPAddress.Loopback, 0);
    int requests;

    public LoopbackOrigin(string folder)
    {
        this.folder = folder;
        _ = AcceptAsync(listener);
        // AcceptAsync starts the listener before its first await, so the port that the system
        // chose for 0 is known by now.
        EndPoint = (IPEndPoint)listener.LocalEndpoint;
    }

    public string Address => $"http://{EndPoint}/content";

    public int Requests => Volatile.Read(ref requests);

    public Fault Fault
    {
        get;
        set
        {
            // Stopping makes the pending accept throw, which ends that AcceptAsync loop. Leaving
            // Refused binds a new listener to the same port, so Address stays valid.
            if (value == Fault.Refused) listener.Stop();
            else if (field == Fault.Refused) _ = AcceptAsync(listener = new(EndPoint));
            field = value;
        }
    }

    IPEndPoint EndPoint { get; }

    public void Dispose() => Fault = Fault.Refused;

    async Task AcceptAsync(TcpListener from)
    {
        from.Start();
        while (true)
        {
            var client = await from.AcceptTcpClientAsync().ConfigureAwait(false);
            _ = Task.Run(() => ServeAsync(client));
        }
    }

    async Task ServeAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var target = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is not (null or "")) { }
        Interlocked.Increment(ref requests);

        var fault = Fault;
        // A request line of "GET /content/a.bundle HTTP/1.1" has given "/content/a.bundle", and
        // this leaves "a.bundle".
        var body = await File.ReadAllBytesAsync(Path.Combine(folder, target["/content/".Length..]));
        // Flips one bit and keeps the length, so only a check of the content can notice.
        if (fault == Fault.WrongByte) body[^100] ^= 1;
        if (fault == Fault.LongBody) body = [.. body, 0];

        var status = fault == Fault.NotFound ? "404 Not Found" : "200 OK";
        // With no declared length, the closing of the connection marks the end of the body.
        var length = fault == Fault.ShortBody ? "" : $"Content-Length: {body.Length}\r\n";
        while (Fault == Fault.SilentStall) await Task.Delay(5);
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\n{length}Connection: close\r\n\r\n"));
        if (fault == Fault.Trickle)
        {
            await TrickleAsync(stream, body);
            return;
        }

        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        while (Fault == Fault.Stall) await Task.Delay(5);
        // Reads the live value, so CutBody set during a stall withholds the second half.
        if (Fault is not (Fault.CutBody or Fault.ShortBody)) await stream.WriteAsync(body.AsMemory(body.Length / 2));
    }

    static async Task TrickleAsync(NetworkStream stream, byte[] body)
    {
        try
        {
            for (var i = 0; i < body.Length; i++)
            {
                await stream.WriteAsync(body.AsMemory(i, 1));
                await Task.Delay(10);
            }
        }
        catch (IOException)
        {
            // The game hung up.
        }
    }
}
