/*
 * Serves one HTTP caller from a background task, which reads once, sends the text, and then holds
 * the socket until Dispose completes the task it awaits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tolvane.Tests.Support;

/// <summary>A local web server that sends one caller a fixed text, and then keeps the line open in silence.</summary>
public sealed class OneAnswerServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource _closed = new();

    public OneAnswerServer(string answer)
    {
        _listener.Start();
        // The system picks the port, which is known only after Start.
        Address = $"http://{_listener.LocalEndpoint}/config";
        Task.Run(async () =>
        {
            using var caller = await _listener.AcceptSocketAsync();
            await caller.ReceiveAsync(new byte[4096]);
            await caller.SendAsync(Encoding.UTF8.GetBytes(answer));
            await _closed.Task;
        });
    }

    public string Address { get; }

    /// <summary>
    /// The length is in UTF-8 bytes ("é" counts 2) and tells a client where the body ends while the
    /// line stays open.
    /// </summary>
    public static string Answer(int status, string body) =>
        $"HTTP/1.1 {status} Status\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\n\r\n{body}";

    public void Dispose()
    {
        _closed.SetResult();
        _listener.Dispose();
    }
}
