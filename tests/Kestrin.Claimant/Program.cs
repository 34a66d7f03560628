// Holds what the player's folder is claimed by, as the tests' other processes: a copy of the game, or another user's process
// that takes the game's name or lock first. It says "holding" once it holds, or "refused" and why, and holds until its input
// ends.
//   game <folder>              a copy of the game, headless, in that folder
//   ending <folder>            a copy of the game that was asked to end and waits for its stalled disk to save
//   name <digest> listen|bind  the name that the game binds for a folder, listened on or only bound
//   lock <file>                the lock on the file, as the game takes it
using System.Net.Sockets;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

using var held = Hold(args);
Console.WriteLine(held == null ? "refused" : "holding");
if (held != null) Console.In.ReadToEnd();
return held == null ? 3 : 0;

static IDisposable? Hold(string[] args)
{
    try
    {
        return args[0] switch
        {
            "game" => Game(args[1]),
            "ending" => Ending(args[1]),
            "name" => Bound("kestrin-folder-" + args[1], listen: args[2] == "listen"),
            "lock" => Locked(args[1]),
            _ => throw new ArgumentException($"No such way to hold: {args[0]}"),
        };
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException or SocketException)
    {
        Console.Error.WriteLine(error.Message);
        return null;
    }
}

// Apart, so that the game's assembly is only loaded where it is played: another user's process runs this program alone.
[MethodImpl(MethodImplOptions.NoInlining)]
static IDisposable? Game(string folder)
{
    try
    {
        // Its first lines are in its log before it says that it holds, so that what the tests see of the folder stands still.
        var host = new HeadlessHost(playerFolder: folder);
        host.Disk.WaitUntilIdle(Timeout.InfiniteTimeSpan);
        return host;
    }
    catch (StartupException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return null;
    }
}

// A copy whose save waits on a disk that doesn't answer, as it ends; the disk answers once the holder is let go.
[MethodImpl(MethodImplOptions.NoInlining)]
static IDisposable? Ending(string folder)
{
    if (Game(folder) is not HeadlessHost host) return null;
    var stall = host.StallDisk();
    host.Disk.Post(() => { }, "writing save_data.bytes");
    host.MarkEnding();
    return new Ended(host, stall);
}

static Socket Bound(string name, bool listen)
{
    var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
    socket.Bind(new UnixDomainSocketEndPoint("\0" + name));
    if (listen) socket.Listen();
    return socket;
}

static FileStream Locked(string path)
{
    const int exclusiveNow = 2 | 4;
    var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
    if (Flock.Lock(stream.SafeFileHandle, exclusiveNow) == 0) return stream;
    stream.Dispose();
    throw new IOException($"{path} can't be locked: error {Marshal.GetLastPInvokeError()}.");
}

internal static class Flock
{
    [DllImport("libc", EntryPoint = "flock", SetLastError = true)]
    internal static extern int Lock(SafeHandle handle, int operation);
}
