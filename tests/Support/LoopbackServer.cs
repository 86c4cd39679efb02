using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vroomery.Tests;

/// <summary>A real HTTP server on this machine, which answers as it is told and remembers what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener _listener;

    public sealed record Request(string Method, string Path, string? ContentType, string Body);

    public sealed record Reply(int Status, byte[] Body)
    {
        public Reply(int status, string text = "") : this(status, Encoding.UTF8.GetBytes(text)) { }

        public string? Location { get; init; }
    }

    /// <summary>Other processes on this machine may take the free port that was found before the server takes it.</summary>
    const int Tries = 20;

    public LoopbackServer()
    {
        for (var tries = 1; ; tries++)
        {
            Address = FreeAddress();
            _listener = new();
            _listener.Prefixes.Add(Address + "/");
            try
            {
                _listener.Start();
                break;
            }
            catch (HttpListenerException) when (tries < Tries)
            {
                _listener.Close();
            }
        }
        new Thread(Serve) { IsBackground = true }.Start();
    }

    /// <summary>Scheme, host and port, with no slash after them.</summary>
    public string Address { get; }

    static string FreeAddress()
    {
        using var spare = new TcpListener(IPAddress.Loopback, 0);
        spare.Start();
        return $"http://{spare.LocalEndpoint}";
    }

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <summary>Called on the server's thread. Null leaves the request hanging.</summary>
    public Func<Request, Reply?> Answer { get; set; } = _ => new(204);

    public void Dispose() => _listener.Close();

    void Serve()
    {
        while (_listener.IsListening)
        {
            try
            {
                Handle(_listener.GetContext());
            }
            catch (Exception error) when (error is HttpListenerException or InvalidOperationException or IOException)
            {
                // The caller hung up, or the test is over.
            }
        }
    }

    void Handle(HttpListenerContext call)
    {
        using var body = new StreamReader(call.Request.InputStream);
        var request = new Request(call.Request.HttpMethod, call.Request.RawUrl!, call.Request.ContentType, body.ReadToEnd());
        Requests.Enqueue(request);
        if (Answer(request) is not { } reply)
            return;

        call.Response.StatusCode = reply.Status;
        call.Response.RedirectLocation = reply.Location;
        call.Response.Close(reply.Body, willBlock: true);
    }
}
