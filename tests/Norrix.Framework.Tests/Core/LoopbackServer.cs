/*
 * Accepts real TCP connections, so that network code can be tested without leaving the machine.
 * The constructor starts listening and leaves Serve running in the background, where it handles
 * one client at a time: it records the path, asks the callback for an answer, writes it and closes
 * the connection.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Norrix.Framework.Tests.Core;

/// <summary>A web server on this machine that answers each path as it is told.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free one, so Address is usable only once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, (int Status, string Body)> m_Answer;

    public LoopbackServer(Func<string, (int Status, string Body)> answer)
    {
        m_Answer = answer;
        m_Listener.Start();
        Task.Run(Serve).FireAndForget();
    }

    public string Address => $"http://{m_Listener.LocalEndpoint}";
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Steps frames, leaving the network its real time, until a condition holds.</summary>
    public static void RunUntil(HeadlessHost host, Func<bool> condition) => host.Await(async () =>
    {
        while (!condition()) await Task.Delay(1);
    });

    public void Dispose() => m_Listener.Dispose();

    private async Task Serve()
    {
        while (true)
        {
            using var client = await m_Listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            // The request line reads like "GET /path HTTP/1.1", so the second word is the path.
            var path = (await reader.ReadLineAsync())!.Split(' ')[1];
            while (await reader.ReadLineAsync() is { Length: > 0 }) { }

            Requests.Enqueue(path);
            var (status, body) = m_Answer(path);
            // The length counts characters, which matches the bytes sent because ASCII writes one
            // byte for each.
            await reader.BaseStream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
        }
    }
}
