using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pelmarino.Playtest;

/// <summary>A real HTTP server on a free port of this machine, which answers 404 for what it hasn't been given.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> files = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(AnswerAll) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>The paths that were asked for, in order.</summary>
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>While it is reset, requests get no answer.</summary>
    public ManualResetEventSlim Answers { get; } = new(true);

    /// <summary>Hangs up halfway through each answer.</summary>
    public bool CutsShort { get; set; }

    /// <summary>Plays frames at a pace that gives real requests the time to finish.</summary>
    public static void PlayUntil(Player player, Func<bool> condition) =>
        player.WaitUntil(
            () =>
            {
                Thread.Sleep(1);
                return condition();
            },
            within: 600
        );

    public void Serve(string path, byte[] bytes) => files[path] = bytes;

    public void Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public void Dispose()
    {
        listener.Dispose();
        Answers.Set();
    }

    void AnswerAll()
    {
        try
        {
            while (true)
            {
                using TcpClient client = listener.AcceptTcpClient();
                Answer(client.GetStream());
            }
        }
        catch (Exception exception) when (exception is SocketException or InvalidOperationException)
        {
            // The listener has been closed.
        }
    }

    void Answer(NetworkStream stream)
    {
        try
        {
            var reader = new StreamReader(stream);
            string path = reader.ReadLine()?.Split(' ')[1] ?? "";
            while (reader.ReadLine() is { Length: > 0 }) { }
            Requests.Enqueue(path);
            Answers.Wait();
            string status = files.TryGetValue(path, out byte[]? body) ? "200 OK" : "404 Not Found";
            body ??= [];
            string head = $"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            stream.Write([.. Encoding.ASCII.GetBytes(head), .. CutsShort ? body[..(body.Length / 2)] : body]);
        }
        catch (IOException)
        {
            // The game that asked has ended.
        }
    }
}
