using System.Net.Sockets;

namespace Kestrin.Engine;

/// <summary>
/// A name that the system keeps for one process and frees when that process ends, however it ends. Unlike a file in the
/// player's folder it is no entry of the folder, so it stands while the folder is removed, moved or replaced.
/// </summary>
internal sealed class ProcessClaim : IDisposable
{
    // The system's own numbers for asking a socket who is at its other end.
    private const int SocketLevel = 1;
    private const int PeerCredentials = 17;

    private readonly Socket? m_Socket;
    private readonly Mutex? m_Mutex;

    private ProcessClaim(Socket socket)
    {
        m_Socket = socket;
        _ = Task.Run(Answer);
    }

    private ProcessClaim(Mutex mutex) => m_Mutex = mutex;

    /// <summary>
    /// Takes the name made from the folder's digest. Null where a process that isn't shown to be this user's holds it: anyone
    /// may take a name first, and only this user's copies of the game may keep the player out, so a note tells the log and
    /// the folder's locks decide.
    /// </summary>
    /// <exception cref="FolderHeldException">A process of this user's holds the name.</exception>
    /// <exception cref="SocketException">The system has no such names for the game to take.</exception>
    public static ProcessClaim? TryTake(string digest, string folder, List<string> notes)
    {
        var name = "kestrin-folder-" + digest;
        return OperatingSystem.IsLinux() ? TryBind(name, folder, notes) : TryOwn(name, folder);
    }

    public void Dispose()
    {
        m_Socket?.Dispose();
        if (m_Mutex == null) return;
        try
        {
            m_Mutex.ReleaseMutex();
        }
        catch (ApplicationException)
        {
            // Released on another thread than the one that took it: closing it still frees it once no other copy has it open.
        }
        m_Mutex.Dispose();
    }

    /// <remarks>
    /// A socket's name that begins with a zero byte lies in Linux's abstract namespace: no file stands for it, and the kernel
    /// frees it with the process. It listens, so that a copy that finds it taken can ask the system whose it is.
    /// </remarks>
    private static ProcessClaim? TryBind(string name, string folder, List<string> notes)
    {
        var endPoint = new UnixDomainSocketEndPoint("\0" + name);
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            socket.Bind(endPoint);
            socket.Listen();
            return new ProcessClaim(socket);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.AddressAlreadyInUse)
        {
            socket.Dispose();
        }
        catch
        {
            socket.Dispose();
            throw;
        }

        var holder = UserListeningAt(endPoint, out var process);
        if (holder != null && holder == SystemUser.Id) throw new FolderHeldException(folder);
        notes.Add(holder is { } user
            ? FormattableString.Invariant($"Process {process} of another user ({user}) holds the name that claims {OutsideText.Visible(folder)}, so it was passed by, and the folder's locks keep out a second copy.")
            : $"Something holds the name that claims {OutsideText.Visible(folder)} without answering, so it was passed by, and the folder's locks keep out a second copy.");
        return null;
    }

    /// <summary>
    /// The user of the process that listens at the name, as the system tells it. Null where the name is only bound, or its
    /// queue is full: the process doesn't answer as a copy of the game does. Nothing waits, whatever the process does.
    /// </summary>
    private static uint? UserListeningAt(UnixDomainSocketEndPoint endPoint, out int process)
    {
        process = 0;
        using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { Blocking = false };
        try
        {
            probe.Connect(endPoint);
        }
        catch (SocketException)
        {
            return null;
        }

        // The process, user and group that listened, as three numbers of four bytes.
        var credentials = new byte[12];
        if (probe.GetRawSocketOption(SocketLevel, PeerCredentials, credentials) != credentials.Length) return null;
        process = BitConverter.ToInt32(credentials, 0);
        return BitConverter.ToUInt32(credentials, 4);
    }

    /// <summary>Lets each copy that asks in, and closes it at once, so that the queue never fills.</summary>
    private async Task Answer()
    {
        try
        {
            while (true)
            {
                using var asking = await m_Socket!.AcceptAsync();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The claim was let go.
        }
    }

    /// <remarks>Elsewhere a named mutex does the same, shared by everyone logged in to the machine.</remarks>
    private static ProcessClaim? TryOwn(string name, string folder)
    {
        var mutex = new Mutex(initiallyOwned: false, @"Global\" + name);
        try
        {
            if (mutex.WaitOne(0)) return new ProcessClaim(mutex);
        }
        catch (AbandonedMutexException)
        {
            // The copy that held it ended without letting go, and this one has it now.
            return new ProcessClaim(mutex);
        }

        mutex.Dispose();
        throw new FolderHeldException(folder);
    }
}
