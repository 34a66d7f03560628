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

    /// <summary>How long a copy that finds the name taken waits for the holder to say whether it is ending.</summary>
    private static readonly TimeSpan s_AnswerPatience = TimeSpan.FromSeconds(0.5);

    private const string SavingWord = "saving ";

    /// <summary>
    /// Takes the name made from the folder's digest. Null where a process that isn't shown to be a copy holds it: anyone may
    /// take a name first, and only a process that may write the folder can be a copy of the game, so a note tells the log and
    /// the folder's locks decide.
    /// </summary>
    /// <exception cref="FolderHeldException">A process that may write the folder holds the name.</exception>
    /// <exception cref="SocketException">The system has no such names for the game to take.</exception>
    public static ProcessClaim? TryTake(string digest, string folder, FolderWriters writers, List<string> notes)
    {
        var name = NameOf(digest);
        return OperatingSystem.IsLinux() ? TryBind(name, folder, writers, notes) : TryOwn(name, folder);
    }

    /// <summary>
    /// What the copy that holds the name tells of itself: in seconds, how long it has waited for its disk as it ends. Null
    /// where it plays, or doesn't answer soon.
    /// </summary>
    public static double? AskSavingFor(string digest)
    {
        if (!OperatingSystem.IsLinux()) return null;
        using var probe = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified) { Blocking = false };
        try
        {
            probe.Connect(new UnixDomainSocketEndPoint("\0" + NameOf(digest)));
            if (!probe.Poll(s_AnswerPatience, SelectMode.SelectRead)) return null;
            var answer = new byte[64];
            var length = probe.Receive(answer);
            var text = System.Text.Encoding.ASCII.GetString(answer, 0, length);
            return text.StartsWith(SavingWord, StringComparison.Ordinal)
                && double.TryParse(text[SavingWord.Length..].Trim(), System.Globalization.CultureInfo.InvariantCulture, out var seconds)
                ? seconds
                : null;
        }
        catch (SocketException)
        {
            return null;
        }
    }

    /// <summary>
    /// In seconds: how long this copy has waited for its disk as it ends, told to each copy that finds the name taken; null
    /// while it plays.
    /// </summary>
    public Func<double?>? SavingFor { get; set; }

    private static string NameOf(string digest) => "kestrin-folder-" + digest;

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
    private static ProcessClaim? TryBind(string name, string folder, FolderWriters writers, List<string> notes)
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
        if (holder is { } copy && writers.MayWrite(copy, process)) throw new FolderHeldException(folder, copy);
        notes.Add(holder is { } user
            ? FormattableString.Invariant($"Process {process} of another user ({user}), who may not write the folder, holds the name that claims {OutsideText.Visible(folder)}, so it was passed by, and the folder's locks keep out a second copy.")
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

    /// <summary>
    /// Lets each copy that asks in, tells it whether this one is ending and how long it has waited for its disk, and closes
    /// it at once, so that the queue never fills.
    /// </summary>
    private async Task Answer()
    {
        try
        {
            while (true)
            {
                using var asking = await m_Socket!.AcceptAsync();
                if (SavingFor?.Invoke() is not { } seconds) continue;
                asking.Blocking = false;
                try
                {
                    asking.Send(System.Text.Encoding.ASCII.GetBytes(FormattableString.Invariant($"{SavingWord}{seconds:0.0}\n")));
                }
                catch (SocketException)
                {
                    // The copy that asked has gone already.
                }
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
